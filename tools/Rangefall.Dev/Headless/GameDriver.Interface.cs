using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Dev.Headless;

// Objects are named by loose paths: "Popup/Decline" is any Decline somewhere below a Popup. The last name is the object's.
public sealed partial class GameDriver
{
    /// <summary>As a player would, a click waits this long for a dialog to finish opening or a fade to lift.</summary>
    private const float ClickPatienceSeconds = 3;

    /// <summary>The live objects on a path; those that are shown come first.</summary>
    public List<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return [.. LiveObjects().Where(thing => IsOnPath(thing, names)).OrderByDescending(IsShown)];
    }

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault()
        ?? throw new InvalidOperationException($"No live object is on the path '{path}'.{Log.DescribeErrors()}");

    /// <summary>The first component of that kind on or below the object, the live ones before the others.</summary>
    public T Find<T>(string path)
        where T : Component =>
        Find(path).FindAllBelow<T>().OrderByDescending(component => component.IsLive).FirstOrDefault()
        ?? throw new InvalidOperationException($"'{Find(path)}' holds no {typeof(T).Name}.");

    /// <summary>What the label on or below the object reads, without markup.</summary>
    public string TextOf(string path) => Find<Label>(path).PlainText;

    public bool IsShown(string path) => FindAll(path).Exists(IsShown);

    /// <summary>Live, on a shown canvas and not faded out. It may still be covered or scrolled away.</summary>
    public bool IsShown(SceneObject thing) =>
        thing.IsLive && thing.FindAbove<Canvas>() is { IsShown: true } && Inherited.Of(thing).Tint.A > 0;

    /// <summary>Whether a click would reach it as things stand, without waiting or scrolling.</summary>
    public bool CanClick(string path) => FindAll(path).Exists(CanClick);

    public bool CanClick(Component target) => CanClick(target.Owner);

    public bool CanClick(SceneObject target) => Aim(target).Obstacle is null;

    public void Click(string path)
    {
        TryWaitUntil(() => FindAll(path).Exists(IsShown), ClickPatienceSeconds);
        Click(FindAll(path).Find(CanClick) ?? Find(path));
    }

    public void Click(Component target) => Click(target.Owner);

    /// <summary>Scrolls to the target, moves the pointer there and clicks. Throws if a player could not.</summary>
    public void Click(SceneObject target)
    {
        var lastPoint = Aim(target).Point;
        if (!CanClick(target) || target.FindAbove<ScrollView>() is { IsMoving: true })
            TryWaitUntil(IsReady, ClickPatienceSeconds);

        var (point, obstacle) = Aim(target);
        if (obstacle is not null)
            throw new InvalidOperationException($"'{target}' cannot be clicked: {obstacle}.{Log.DescribeErrors()}");

        PressAt(point);

        // The hand follows a button that is still sliding in.
        if (Aim(target) is (var movedTo, null))
            Input.PointerPosition = movedTo;
        Release();

        bool IsReady()
        {
            ScrollTowards(target);
            var (now, inTheWay) = Aim(target);
            var hasSettled = Vector2.Distance(now, lastPoint) < PointerRouter.DragThreshold / 2;
            lastPoint = now;
            return inTheWay is null && hasSettled;
        }
    }

    /// <summary>Clicks where the target is at this moment, whatever has become of it when the click arrives.</summary>
    public void Tap(Component target) => ClickAt(Aim(target.Owner).Point);

    /// <summary>The buttons that a click would reach now.</summary>
    public List<Button> PressableButtons() => [.. LiveComponents<Button>().Where(CanClick)];

    /// <summary>The shown labels whose text sticks out of their rectangle.</summary>
    public List<Label> OverflowingLabels() =>
        [.. LiveComponents<Label>().Where(label => label is { IsShown: true, Overflows: true })];

    /// <summary>The shown columns whose children stick out of them, as those of a page too full do under its bars.</summary>
    /// <remarks>A row's text gives way across it, and a label that cannot is one of the <see cref="OverflowingLabels"/>.</remarks>
    public List<ColumnLayout> OverflowingColumns() =>
        [
            .. LiveComponents<ColumnLayout>()
                .Where(column => column.Enabled && IsShown(column.Owner) && column.Overflow > 0.5f),
        ];

    /// <summary>The shown text set smaller than the kit allows, and the shown buttons lower than it allows.</summary>
    public List<string> UndersizedThings()
    {
        const float SmallestText = 34;
        const float LowestButton = 112;

        // Half a pixel is rounding; a pop-in that is still under way is not the size a screen is drawn at.
        return
        [
            .. LiveComponents<Label>()
                .Where(label => label is { IsShown: true, Text: not "" } && IsOnTheInterface(label))
                .Select(label => (label, Size: label.ShownSize * label.Widget.WorldScale.Y))
                .Where(text => text.Size is > 0 and < SmallestText - 0.5f)
                .Select(text => $"text of {text.Size:0} in {text.label.Owner} \"{text.label.PlainText}\""),
            .. LiveComponents<Button>()
                .Where(button => IsShown(button.Owner) && IsOnTheInterface(button) && IsDrawn(button))
                .Select(button => (button, Height: button.Widget.WorldRect.Height))
                .Where(button => button.Height < LowestButton - 0.5f)
                .Select(button => $"button {button.Height:0} high: {button.button.Owner}"),
        ];

        static bool IsOnTheInterface(Component thing) =>
            thing.Owner.FindAbove<Canvas>()?.Root.Space != CanvasSpace.World;

        // A secret spot over a picture is no button that the player sees.
        static bool IsDrawn(Button button) =>
            button.Owner.FindAllBelow<Graphic>().Exists(graphic => graphic is { IsShown: true, Alpha: > 0 });
    }

    private static List<SceneObject> LiveObjects()
    {
        List<SceneObject> live = [];
        foreach (var root in World.Roots)
            Collect(root);

        return live;

        void Collect(SceneObject thing)
        {
            if (!thing.IsLive)
                return;

            live.Add(thing);
            for (var i = 0; i < thing.Children.Count; i++)
                Collect(thing.Children[i]);
        }
    }

    internal static IEnumerable<T> LiveComponents<T>()
        where T : Component => LiveObjects().Select(thing => thing.Find<T>()).OfType<T>();

    private static bool IsOnPath(SceneObject thing, string[] names)
    {
        if (thing.Name != names[^1])
            return false;

        var unmatched = names.Length - 1;
        for (var above = thing.Parent; above is not null && unmatched > 0; above = above.Parent)
        {
            if (above.Name == names[unmatched - 1])
                unmatched--;
        }

        return unmatched == 0;
    }

    /// <summary>The widget that answers for a target: itself, the button inside it, or the button that it is part of.</summary>
    private static Widget? Clickable(SceneObject target) =>
        (
            target.Find<IPointerHandler>() is not null
                ? target
                : target.FindAllBelow<Button>().Find(button => button.IsLive)?.Owner
                    ?? PointerRouter.HandlerFor<IClickHandler>(target)
        ) as Widget;

    private (Vector2 Point, string? Obstacle) Aim(SceneObject target)
    {
        if (!IsShown(target))
            return (default, "it is hidden");
        if (Clickable(target) is not { } widget)
            return (default, "it is no button");

        var middle = widget.LocalToScreen(widget.Rect.Centre);
        if (widget.Find<Button>() is { CanBePressed: false })
            return (middle, "it is not interactable");

        // A button in the world gets its clicks from whatever covers the play area.
        if (widget.FindAbove<Canvas>()?.Root.Space == CanvasSpace.World)
            return (middle, Screen.Bounds.Contains(middle) ? null : "it is off the screen");

        foreach (var fraction in AimPoints)
        {
            var point = widget.LocalToScreen(widget.Rect.Min + widget.Size * fraction);
            if (PointerRouter.HandlerFor<IPointerHandler>(PointerRouter.TargetAt(point)) == widget)
                return (point, null);
        }

        return (
            middle,
            PointerRouter.TargetAt(middle) is { } cover
                ? $"the pointer meets '{cover}' there"
                : $"the pointer meets nothing at {middle}"
        );
    }

    /// <summary>Turns the wheel over the list that the target is in, for the next frame, if it is out of view.</summary>
    private void ScrollTowards(SceneObject target)
    {
        if (target is not Widget widget || target.Parent?.FindAbove<ScrollView>() is not { IsMoving: false } list)
            return;

        var (window, middle) = (list.Widget.WorldRect.Intersect(Screen.Bounds), widget.WorldRect.Centre);
        if (CanClick(target) || !IsShown(target))
            return;

        var distance = (middle - window.Centre).Along(list.Direction) / ScrollView.WheelStep;
        Input.PointerPosition = window.Centre;
        Input.Wheel = MathF.Round(list.Direction == Axis.Vertical ? distance : -distance);
    }
}
