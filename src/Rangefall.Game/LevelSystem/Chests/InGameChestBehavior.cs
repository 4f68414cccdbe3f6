/*
 * Opens the chest through a routine that fills a circle frame by frame. ChestApproached starts the
 * routine and ChestLeft stops it; if it runs to its end, it calls Unlock, after which both methods
 * return early. The routine and circleTween are kept in fields so that a later call can cancel
 * them.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem.Drops;

namespace Quenta.Rangefall.Game.LevelSystem.Chests;

/// <summary>The standard chest: it opens once the robot has stood by it for a while without leaving.</summary>
public sealed class InGameChestBehavior : AbstractChestBehavior
{
    private const float CircleSeconds = 0.2f;

    public float openDuration = 3;
    public required SceneObject fillCircleHolder;
    public required Image fillCircleImage;

    private Routine? opening;
    private TweenCase? circleTween;

    protected override bool isRewarded => false;

    public override void Init(List<DropData> dropData)
    {
        base.Init(dropData);
        HideCircle();
        fillCircleImage.FillAmount = 0;
    }

    public override void ChestApproached()
    {
        if (opened)
            return;

        // Two routines at once would both write the fill and both reach Unlock.
        opening?.Stop();
        opening = Run(FillAndOpen());
    }

    public override void ChestLeft()
    {
        if (opened)
            return;

        ScaleCircle(0);
        ShowIdle();
        opening?.Stop();
    }

    private IEnumerator<Wait> FillAndOpen()
    {
        ShowShake();
        ScaleCircle(1);
        // The timer is local, so each approach starts from zero. An openDuration of 0 skips the
        // loop, and with it the division, and opens at once.
        for (var timer = 0f; timer < openDuration; )
        {
            timer += Clock.Delta;
            fillCircleImage.FillAmount = timer / openDuration;
            yield return Wait.Frame;
        }

        HideCircle();
        Unlock(endsIdleEffect: true);
    }

    private void ScaleCircle(float scale)
    {
        circleTween.KillActive();
        circleTween = fillCircleHolder.DOScale(scale, CircleSeconds).SetEasing(Ease.Type.CubicOut);
    }

    private void HideCircle()
    {
        // A tween still running would overwrite the zero scale.
        circleTween.KillActive();
        fillCircleHolder.LocalScale = Vector3.Zero;
    }
}
