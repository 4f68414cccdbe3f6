/*
 * Runs the loading screen from its registration to its disappearance. StartFakeLoad must come
 * first, as it sets the static instance that AnimLoading plays on and throws without. PlayAnim
 * then chains delayed steps, each started by the completion of the one before, and the last calls
 * back into GameLoading, which only then runs its tasks and loads the scene. The screen hides
 * itself when GameLoading announces the finish.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>The loading screen: a bar fills, two doors part, and it stays up until the game scene is ready.</summary>
public sealed class LoadingGraphics : Component
{
    public required SlicedFilledImage loadingFillProgress;
    public float durationFill = 5;
    public float fillDelay = 0.3f;

    /// <summary>The seconds that the doors take, and then the icon.</summary>
    public float DoorMoveSpeed = 1.5f;

    public required Widget DoorLeft;
    public required Widget DoorRight;
    public required Widget FramBottom;
    public required Widget Icon;
    public required TextTool textTool;
    public required CanvasScaler canvasScaler;
    public required Camera loadingCamera;

    public static LoadingGraphics? instance { get; private set; }

    public static void AnimLoading(SimpleCallback callback) =>
        (instance ?? throw new InvalidOperationException("The boot scene has no loading screen.")).PlayAnim(callback);

    public void StartFakeLoad()
    {
        instance = this;
        Owner.SurvivesSceneLoad = true;
        // A match of 1 or 0 picks one axis outright for scaling the canvas, with no blend between
        // the two.
        canvasScaler.Match = UIUtils.IsWideScreen(loadingCamera) ? 1 : 0;
    }

    /// <summary>
    /// With the default values the callback comes after about 0.3 + 5 + 1.5 + 1.5 = 8.3 seconds, so
    /// longer durations here put off the real loading too.
    /// </summary>
    public void PlayAnim(SimpleCallback callback)
    {
        loadingFillProgress.fillAmount = 0;
        Tween.DelayedCall(fillDelay, Fill);

        void Fill()
        {
            textTool.DoAnimText_USeCharTypeSpeed();
            loadingFillProgress.DOFillAmount(1, durationFill).SetEasing(Ease.Type.CubicIn).OnComplete(OpenDoors);
        }

        void OpenDoors()
        {
            FramBottom.DOMoveY(-(Screen.Height / 2), DoorMoveSpeed).SetEasing(Ease.Type.CircInOut);
            DoorLeft.DOMoveX(-(Screen.Width / 2), DoorMoveSpeed).SetEasing(Ease.Type.CircInOut);
            // The three moves start together and last equally long, so one completion stands for
            // all. On a screen 1920 wide the left door goes to -960 and this one to 2880.
            DoorRight.DOMoveX(1.5f * Screen.Width, DoorMoveSpeed).SetEasing(Ease.Type.CircInOut).OnComplete(RaiseIcon);
        }

        void RaiseIcon() =>
            Icon.DOMoveY(1.5f * Screen.Height, DoorMoveSpeed).SetEasing(Ease.Type.BackInOut).OnComplete(callback);
    }

    /// <summary>
    /// The event is static and would keep a reference to this screen, hence the matching removal in
    /// OnDisabled.
    /// </summary>
    protected override void OnEnabled() => GameLoading.OnLoadingFinished += OnLoadingFinished;

    protected override void OnDisabled() => GameLoading.OnLoadingFinished -= OnLoadingFinished;

    private void OnLoadingFinished() => Owner.Active = false;
}
