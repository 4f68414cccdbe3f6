/*
 * Gives the chest its closed, idle, shaking and open looks. Show sends each request either to an
 * animator trigger or to a tween method, depending on isOldChest. The tween methods share
 * chestVisuals and the shakeSequence handle, so a new look has to end the running shake or the two
 * would turn the same body.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.LevelSystem.Chests;

// A chest moves by its animator's clips if it is an old-style one, and otherwise by tweens on its body and lid.
public abstract partial class AbstractChestBehavior
{
    private const float SnapSeconds = 0.02f;
    private const float CloseSeconds = 0.05f;
    private const float CrouchSeconds = 0.3f;
    private const float SpringSeconds = 0.1f;
    private const float LidSeconds = 0.3f;
    private const float OpenEffectSeconds = 2;

    /// <summary>
    /// The steps run in order: 0.02 s to straighten the body, 0.3 s to crouch, then the spring back
    /// with the lid. Unlock's throw, due after 0.3 s, thus falls at about the end of the crouch.
    /// </summary>
    public void OpenChest()
    {
        animatorRef.Enabled = false;
        Motion.KillAllOf(chestVisuals);
        shakeSequence?.Kill();
        Motion
            .Sequence()
            .Then(Motion.LocalTurn(chestVisuals, initVisualRotation, SnapSeconds))
            .Then(Motion.Scale(chestVisuals, smallScale, CrouchSeconds))
            .Then(Motion.Scale(chestVisuals, initScale, SpringSeconds))
            .With(Motion.LocalTurn(chestCover, openAngle, LidSeconds))
            .BelongingTo(chestVisuals)
            .OnStart(PlayOpenEffect);
    }

    public void ShakeChest()
    {
        animatorRef.Enabled = false;
        // The field keeps just the latest shake, so an earlier one must be killed before its
        // handle is overwritten.
        shakeSequence?.Kill();
        shakeSequence = Motion
            .Sequence()
            .Then(Motion.LocalTurn(chestVisuals, leftRotateAngle, shakeDuration / 2))
            .Then(Motion.LocalTurn(chestVisuals, rightRotateAngle, shakeDuration / 2))
            .BackAndForth();
    }

    public void ResetChest()
    {
        chestVisuals.LocalScale = initScale;
        Motion.KillAllOf(chestVisuals);
        Motion.LocalTurn(chestVisuals, initVisualRotation, SnapSeconds);
        shakeSequence?.Kill();
    }

    protected void ShowIdle() => Show(IDLE_HASH, ResetChest);

    protected void ShowShake() => Show(SHAKE_HASH, ShakeChest);

    private void ShowOpen() => Show(OPEN_HASH, OpenChest);

    private void ShowClosed()
    {
        // The tweened shake and opening switch the animator off, so a reused chest needs it on
        // again before the idle look.
        animatorRef.Enabled = true;
        ShowIdle();
        Motion.LocalTurn(chestCover, closeAngle, CloseSeconds);
        openVFX.Owner.Active = false;
    }

    private void Show(int oldStyleTrigger, Action newStyleLook)
    {
        if (isOldChest)
            animatorRef.Fire(oldStyleTrigger);
        else
            newStyleLook();
    }

    private void PlayOpenEffect()
    {
        // ShowClosed left the emitter's object inactive, so it is activated before playing.
        openVFX.Owner.Active = true;
        openVFX.Play();
        Tween.DelayedCall(OpenEffectSeconds, () => openVFX.Stop(ParticleStop.StopEmitting));
    }
}
