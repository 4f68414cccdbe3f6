namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

// The hand. It comes from the middle of the screen, so that it never hangs over an edge.
public sealed partial class TutorialCanvasController
{
    public const string DefaultState = "Default";
    public const string TopDownState = "Top Down";

    public static readonly int POINTER_DEFAULT = Animator.Hash(DefaultState);
    public static readonly int POINTER_TOPDOWN = Animator.Hash(TopDownState);

    private static readonly Vector3 TimedPointerOffset = new(0, 0.1f, 0);

    /// <summary>Its object's origin is the place that the finger taps.</summary>
    public required Animator pointerAnimator;

    public static SceneObject Pointer => instance.pointerAnimator.Owner;

    public static void ActivatePointer(Vector3 position, int animationHash)
    {
        Log.Info($"<color=blue>position pointer</color>{position}");
        Pointer.Active = true;
        Pointer.Position = position;
        DebugHelper.CutLog(":: ActivatePointer");
        Log.Info($"{position.X} {position.Y} {Screen.Width} {Screen.Height}");

        var (degrees, quadrant) = (position.X < Screen.Width / 2, position.Y < Screen.Height / 2) switch
        {
            (true, true) => (-55, "dưới trái"),
            (false, true) => (0, "dưới phải"),
            (true, false) => (175, "trên trái"),
            (false, false) => (135, "trên phải"),
        };
        Log.Info($"<color=green>Góc phần tư {quadrant}</color>");
        Pointer.Rotation = Quaternion.Around(Vector3.Forward, degrees);
        Pointer.MoveToLastSibling();
        instance.pointerAnimator.Play(animationHash);
    }

    public static void ResetPointer() => Pointer.Active = false;

    public static void ShowPointerByTime(float time, Widget target) => instance.Run(PointFor(time, target));

    // In real time, or pausing the game would leave the hand over the pause menu.
    private static IEnumerator<Wait> PointFor(float seconds, Widget target)
    {
        ActivatePointer(target.WorldRect.Centre.OnScreen + TimedPointerOffset, POINTER_TOPDOWN);
        yield return Wait.RealSeconds(seconds);
        ResetPointer();
    }
}
