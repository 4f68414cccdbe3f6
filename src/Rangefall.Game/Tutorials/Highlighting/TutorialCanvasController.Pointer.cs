using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

// The hand, and its line of what to do. It taps a control from beside it, on the side where the two hide the least.
public sealed partial class TutorialCanvasController
{
    public const string DefaultState = "Default";
    public const string TopDownState = "Top Down";

    public static SceneObject Pointer => instance.pointerAnimator.Owner;

    private static Rect lastSeen;
    private static bool isTargetMoving;

    /// <summary>The pill that holds the line's words.</summary>
    private static Widget Line => (Widget)instance.pointerLine.Owner.Parent!;

    public static void ActivatePointer(Widget target, int animationHash, string line)
    {
        instance.pointerLine.Text = line;
        var position = Place(target);
        Log.Info($"<color=blue>position pointer</color>{position}");
        DebugHelper.CutLog(":: ActivatePointer");
        Log.Info($"{position.X} {position.Y} {Screen.Width} {Screen.Height}");

        var quadrant = (position.X < Screen.Width / 2, position.Y < Screen.Height / 2) switch
        {
            (true, true) => "dưới trái",
            (false, true) => "dưới phải",
            (true, false) => "trên trái",
            (false, false) => "trên phải",
        };
        Log.Info($"<color=green>Góc phần tư {quadrant}</color>");
        Pointer.MoveToLastSibling();
        instance.pointerAnimator.Play(animationHash);
    }

    /// <summary>The order of the canvas that draws the thing.</summary>
    internal static int OrderOf(SceneObject? thing) =>
        thing is null ? 0 : thing.Find<Canvas>()?.Order ?? OrderOf(thing.Parent);

    /// <summary>
    /// Keeps the hand and its line on a control that moves, on the side they came from; and looks again for the best
    /// side once it has come to rest, as what lay around it may have moved with it.
    /// </summary>
    public static void FollowTarget(Widget target)
    {
        var rect = target.WorldRect;
        if (rect != lastSeen)
            isTargetMoving = true;
        else if (isTargetMoving)
            Place(target);

        lastSeen = rect;
        Pointer.Position = placement.SpotOn(rect);
        Line.Position = Pointer.Position + placement.LineOffset.OnScreen;
    }

    /// <summary>Shows the hand and its line where they hide the least, and gives the place that the finger taps.</summary>
    private static Vector3 Place(Widget target)
    {
        Line.Active = true;
        Layout.Flush();
        SceneObject[] own = [Pointer, Line, FadeImage.Owner, instance.Owner];
        var covered = Coverage.Of(target, instance.handRoom, OrderOf(Pointer), own);
        placement = HandPlacement.Beside(
            target,
            covered,
            instance.handReach,
            (Line.WorldRect.Size, instance.lineRoom),
            FadeImage.HoleRects
        );

        (lastSeen, isTargetMoving) = (target.WorldRect, false);
        var position = placement.SpotOn(lastSeen);
        Pointer.Active = true;
        (Pointer.Position, Pointer.Rotation) = (position, Quaternion.Around(Vector3.Forward, placement.Turn));
        Line.Position = position + placement.LineOffset.OnScreen;
        return position;
    }

    public static void ResetPointer() => Pointer.Active = Line.Active = false;

    public static void ShowPointerByTime(float time, Widget target, string line) =>
        instance.Run(PointFor(time, target, line));

    // In real time, or pausing the game would leave the hand over the pause menu.
    private static IEnumerator<Wait> PointFor(float seconds, Widget target, string line)
    {
        ActivatePointer(target, POINTER_TOPDOWN, line);
        yield return Wait.RealSeconds(seconds);
        ResetPointer();
    }
}
