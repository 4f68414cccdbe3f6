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

    private static readonly int IDLE_HASH = Animator.Hash("Idle");
    private static readonly int SHAKE_HASH = Animator.Hash("Shake");
    private static readonly int OPEN_HASH = Animator.Hash("Open");

    public bool isOldChest;
    public required Animator animatorRef;
    public required SceneObject chestVisuals;
    public required SceneObject chestCover;
    public required ParticleEmitter openVFX;
    public Vector3 smallScale = Vector3.One;
    public Vector3 initScale = Vector3.One;
    public Vector3 initVisualRotation;
    public Vector3 openAngle;
    public Vector3 closeAngle;
    public Vector3 leftRotateAngle;
    public Vector3 rightRotateAngle;

    /// <summary>One swing from left to right and back.</summary>
    public float shakeDuration;

    private Motion? shakeSequence;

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
        openVFX.Owner.Active = true;
        openVFX.Play();
        Tween.DelayedCall(OpenEffectSeconds, () => openVFX.Stop(ParticleStop.StopEmitting));
    }
}
