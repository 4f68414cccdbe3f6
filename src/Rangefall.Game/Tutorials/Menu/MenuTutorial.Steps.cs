using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

// The steps that chains are made of. Each one is watched, and a step that cannot be taken gives the screen back.
public abstract partial class MenuTutorial
{
    /// <summary>Far longer than any popup takes to open.</summary>
    private const float PatienceSeconds = 2;

    /// <summary>Darkens all but a button, and whatever is shown along with it, until it is clicked.</summary>
    /// <param name="line">What to do, in a few words, beside the hand.</param>
    protected void Highlight(Button? button, string line, Action next, SceneObject? alongWith = null)
    {
        EndStep();
        if (button?.Owner.FindAbove<TutorialHighlight>() is not { } highlight)
        {
            Stop();
            return;
        }

        // The hole follows its control, so the list must not carry that out of sight.
        var list = button.Owner.FindAbove<ScrollView>();
        list?.BringIntoView(button.Widget);
        list?.IsLocked = true;
        undoStep += () => list?.IsLocked = false;

        TutorialCanvasController.ActivateTutorialCanvas(
            alongWith?.Find<TutorialHighlight>() is { } companion ? [companion, highlight] : [highlight]
        );
        PointAt(button, line, next);
    }

    /// <summary>Shows the hand on a button, and a line of what to do, until it is clicked.</summary>
    protected void PointAt(Button button, string line, Action next)
    {
        Layout.Flush();
        TutorialCanvasController.ActivatePointer(button.Widget, TutorialCanvasController.POINTER_TOPDOWN, line);
        undoStep += MainMenu.Run(Attend(button)).Stop;
        AwaitClick(button, next);
    }

    protected void AwaitClick(Button button, Action next) =>
        Await(listener => button.Clicked += listener, listener => button.Clicked -= listener, next);

    /// <summary>Keeps the screen dark until the popup or tab that is opening has come to rest.</summary>
    protected void AwaitPopup(Action next) =>
        AwaitInTheDark(
            static listener => UIController.OnOpenPopupUI += listener,
            static listener => UIController.OnOpenPopupUI -= listener,
            next
        );

    protected void AwaitInTheDark(Action<Action> subscribe, Action<Action> unsubscribe, Action next)
    {
        TutorialCanvasController.ActiveFadeImage(true);
        undoStep += MainMenu.Run(StopUnlessInTime()).Stop;
        Await(subscribe, unsubscribe, next);
    }

    /// <summary>Turns buttons off until <see cref="UnlockButtons"/>, or until the chain stops.</summary>
    protected void Lock(params ReadOnlySpan<Button> buttons)
    {
        lockedButtons.AddRange(buttons);
        lockedButtons.ForEach(static button => button.IsInteractable = false);
    }

    protected void UnlockButtons()
    {
        lockedButtons.ForEach(static button => button.IsInteractable = true);
        lockedButtons.Clear();
    }

    /// <summary>Gives up for this run. The tutorial stays unfinished, and is offered again in the next.</summary>
    protected void Stop()
    {
        EndStep();
        UnlockButtons();
        UIController.OnPageOpenedEvent -= OnMainMenuPageOpened;
    }

    private static bool IsWithinReach(Button button) =>
        button.CanBePressed
        && PointerRouter.HandlerFor<IClickHandler>(PointerRouter.TargetAt(button.Widget.WorldRect.Centre))
            == button.Owner;

    /// <summary>A level-up or an advertisement lies over the darkening, and will go again by itself or by a click.</summary>
    private static bool IsInterrupted() =>
        TutorialCanvasController.OrderOf(PointerRouter.TargetAt(Screen.Bounds.Centre))
        > TutorialCanvasController.OrderOf(TutorialCanvasController.GetTutorialFadeImage().Owner);

    private void Await(Action<Action> subscribe, Action<Action> unsubscribe, Action next)
    {
        Action listener = () =>
        {
            EndStep();
            next();
        };
        subscribe(listener);
        undoStep += () => unsubscribe(listener);
    }

    private void EndStep()
    {
        Interlocked.Exchange(ref undoStep, null)?.Invoke();
        TutorialCanvasController.ResetTutorialCanvas();
        TutorialCanvasController.ActiveFadeImage(false);
        TutorialCanvasController.ResetPointer();
    }

    private IEnumerator<Wait> Attend(Button button)
    {
        for (var lastInReach = Clock.Now; Clock.Now < lastInReach + PatienceSeconds; )
        {
            yield return Wait.Frame;
            TutorialCanvasController.FollowTarget(button.Widget);
            if (IsWithinReach(button) || IsInterrupted())
                lastInReach = Clock.Now;
        }
        Stop();
    }

    private IEnumerator<Wait> StopUnlessInTime()
    {
        yield return Wait.Seconds(PatienceSeconds);
        Stop();
    }
}
