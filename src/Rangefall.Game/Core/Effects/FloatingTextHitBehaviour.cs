using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>A text that is stamped down large and askew, rights itself, and goes.</summary>
public class FloatingTextHitBehaviour : FloatingTextBaseBehaviour
{
    // Degrees. The pitch turns the text to the play camera.
    private const float Pitch = 70;
    private const float Skew = 18;

    public required Label floatingText;
    public float delay;
    public float disableDelay = 0.3f;
    public float startScale = 1.5f;
    public float time = 0.2f;
    public Ease.Type easing = Ease.Type.QuadOut;
    public float scaleTime = 0.2f;
    public Ease.Type scaleEasing = Ease.Type.QuadOut;

    private Vector3 defaultScale;
    private TweenCase? stage;
    private TweenCase? shrinking;

    public override void Activate(string text, float scale = 1, bool isHitCrit = false)
    {
        floatingText.Text = text;
        Owner.LocalScale = defaultScale * startScale * scale;
        Owner.LocalAngles = new Vector3(Pitch, 0, Rng.Range(0, 2) == 0 ? Skew : -Skew);

        // With no delay the call is made at once, and has set the stage itself.
        stage = Tween.DelayedCall(delay, () => Settle(RestingScale(scale))) ?? stage;
    }

    /// <summary>What a text that was asked for at this scale shrinks to.</summary>
    protected virtual float RestingScale(float scale) => scale;

    protected override void OnCreated() => defaultScale = Owner.LocalScale;

    // A text that is called back early must not be switched off in the middle of its next use.
    protected override void OnDisabled()
    {
        stage.KillActive();
        shrinking.KillActive();
    }

    private void Settle(float scale)
    {
        stage = Owner
            .DOLocalRotate(Quaternion.FromAngles(Pitch, 0, 0), time)
            .SetEasing(easing)
            .OnComplete(() => stage = Tween.DelayedCall(disableDelay, () => Owner.Active = false));
        shrinking = Owner.DOScale(defaultScale * scale, scaleTime).SetEasing(scaleEasing);
    }
}
