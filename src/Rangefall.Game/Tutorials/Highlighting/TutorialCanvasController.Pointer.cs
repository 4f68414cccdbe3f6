using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

// The hand. It taps a control from beside it, on the side where it hides the least.
public sealed partial class TutorialCanvasController
{
    public const string DefaultState = "Default";
    public const string TopDownState = "Top Down";

    public static SceneObject Pointer => instance.pointerAnimator.Owner;

    public static void ActivatePointer(Widget target, int animationHash)
    {
        placement = HandPlacement.Beside(target, instance.handReach, Pointer, FadeImage.Owner, instance.Owner);
        var position = placement.SpotOn(target.WorldRect);
        Log.Info($"<color=blue>position pointer</color>{position}");
        Pointer.Active = true;
        Pointer.Position = position;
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
        Pointer.Rotation = Quaternion.Around(Vector3.Forward, placement.Turn);
        Pointer.MoveToLastSibling();
        instance.pointerAnimator.Play(animationHash);
    }

    /// <summary>Keeps the hand on a control that moves, on the side it came from.</summary>
    public static void FollowTarget(Widget target) => Pointer.Position = placement.SpotOn(target.WorldRect);

    public static void ResetPointer() => Pointer.Active = false;

    public static void ShowPointerByTime(float time, Widget target) => instance.Run(PointFor(time, target));

    // In real time, or pausing the game would leave the hand over the pause menu.
    private static IEnumerator<Wait> PointFor(float seconds, Widget target)
    {
        ActivatePointer(target, POINTER_TOPDOWN);
        yield return Wait.RealSeconds(seconds);
        ResetPointer();
    }
}
