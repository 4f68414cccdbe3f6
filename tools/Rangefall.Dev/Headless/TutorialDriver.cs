using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.Tutorials.Arrows;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>A player who knows nothing of the game, and only does as the arrows and the hand say.</summary>
public sealed class TutorialDriver(GameDriver game)
{
    /// <summary>Longer than the gap between any two steps of a tutorial.</summary>
    private const float NextStepSeconds = 0.6f;

    /// <summary>What no hand points at, because there is nothing else to press.</summary>
    private static readonly string[] OnlyWaysOn =
    [
        "LevelUpPopup/Collect",
        "OpenChestPopup/Skip",
        "OpenChestPopup/Claim",
    ];

    /// <summary>Where the hand points, while it is shown.</summary>
    public Vector2? Hand => TutorialCanvasController.Pointer is { IsLive: true } hand ? hand.Position.XY : null;

    /// <summary>The button that a click would press where the hand points.</summary>
    public Button? ButtonUnderHand =>
        Hand is { } hand
        && PointerRouter.HandlerFor<IClickHandler>(PointerRouter.TargetAt(hand))?.Find<Button>()
            is { CanBePressed: true } button
            ? button
            : null;

    public bool IsTutorialDark => TutorialCanvasController.GetTutorialFadeImage().IsLive;

    /// <summary>Where the newest guidance arrow leads.</summary>
    public Vector3? ArrowTarget =>
        NavigationArrowController.ActiveArrows.LastOrDefault(arrow => !arrow.IsTargetReached)?.DistancePointPosition;

    /// <summary>The texts that float in the level.</summary>
    public List<string> TutorialLabels =>
        [
            .. GameDriver
                .LiveComponents<TutorialLabelBehaviour>()
                .Where(sign => sign.IsLive)
                .Select(sign => sign.Label.PlainText),
        ];

    private static bool IsTalentRolling => UIController.GetPage<UITalentPage>().isRunningAnimation;

    private static PopupBase? TopDialog =>
        Enum.GetValues<UIPopUpType>()
            .Where(type => type > UIPopUpType.OtherUI && UIController.IsPopupOpen(type))
            .Select(UIController.GetPopUpUIReference)
            .LastOrDefault();

    public bool HasFinished(TutorialID tutorial) => TutorialBaseSave.Of(tutorial).isFinished;

    /// <summary>Plays the scripted level by walking where its arrows lead. The level-complete page is next.</summary>
    public void FollowArrows()
    {
        game.WaitUntil(() => game.IsPlaying);
        while (LevelController.IsGameplayActive)
            FollowArrow();
    }

    /// <summary>Walks along the arrow until another takes its place, or none.</summary>
    public void FollowArrow()
    {
        game.WaitUntil(
            () => ArrowTarget is not null && game.IsPlaying && game.Robot.IsActive,
            what: "an arrow to follow"
        );
        var arrow = NavigationArrowController.ActiveArrows[^1];
        game.Bot.Follow(() => arrow.DistancePointPosition, until: () => arrow.IsTargetReached);
    }

    /// <summary>
    /// From anywhere in the menus, goes through every tutorial that is due and closes what they and a level-up leave
    /// open. Ends on the home screen with nothing over it; or, as the first one ends on the play button, in the level.
    /// </summary>
    /// <param name="beforeClick">Is told of each button that the hand points at.</param>
    public void FollowTutorials(Action<Button>? beforeClick = null)
    {
        const int MostClicks = 100;
        for (var clicks = 0; clicks < MostClicks; clicks++)
        {
            if (!TakeTutorialStep(beforeClick))
                return;
        }
        throw new TimeoutException(
            $"The tutorials were not over after {MostClicks} clicks.{game.Log.DescribeErrors()}"
        );
    }

    /// <summary>Waits until the hand points at a button, and clicks there.</summary>
    public void ClickUnderHand()
    {
        game.WaitUntil(() => ButtonUnderHand is not null, what: "the hand to point at a button");
        game.ClickAt(Hand.GetValueOrDefault());
    }

    /// <summary>The records of these tutorials as finished. What they leave outside the save is written here.</summary>
    internal static Dictionary<string, ISaveObject> PassTutorials(IEnumerable<TutorialID> tutorials)
    {
        Dictionary<string, ISaveObject> records = [];
        foreach (var tutorial in tutorials)
        {
            records[TutorialBaseSave.NameOf(tutorial)] = new TutorialBaseSave { isFinished = true };
            if (tutorial == TutorialID.WeaponEquip)
                KeyValueStore.SetInt(WeaponEquipSlot.SlotHideKey, 1);
            if (tutorial == TutorialID.Shop)
                KeyValueStore.SetInt(BuyChestpopup.FirstChestKey, 0);
        }
        KeyValueStore.Flush();
        return records;
    }

    /// <summary>Makes one click, and says whether there was one to make.</summary>
    private bool TakeTutorialStep(Action<Button>? beforeClick)
    {
        game.Wait(NextStepSeconds);
        if (GameController.currentGameStates == GameStates.InGame)
        {
            game.WaitUntil(() => game.IsPlaying);
            return false;
        }

        game.WaitUntil(
            () =>
                ButtonUnderHand is not null
                || WayOutOfDialog() is not null
                || (Hand is null && !IsTutorialDark && TopDialog is null && !IsTalentRolling),
            what: "something to press"
        );
        if (ButtonUnderHand is { } button)
        {
            beforeClick?.Invoke(button);
            ClickUnderHand();
        }
        else if (WayOutOfDialog() is { } wayOut)
        {
            game.Click(wayOut);
        }
        else if (UIController.CurrentNavigation != NavigationType.Home)
        {
            game.Menus.GoToTab(NavigationType.Home);
        }
        else
        {
            return false;
        }
        return true;
    }

    private SceneObject? WayOutOfDialog() =>
        TopDialog is not { } dialog ? null
        : dialog.CloseButton is { } close && game.CanClick(close) ? close.Owner
        : OnlyWaysOn.SelectMany(game.FindAll).FirstOrDefault(game.CanClick);
}
