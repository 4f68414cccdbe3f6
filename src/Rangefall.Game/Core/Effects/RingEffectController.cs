namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>Sends rings out across the floor.</summary>
public sealed class RingEffectController : Component
{
    private static RingEffectController? ringEffectController;

    /// <summary>Has a mesh of unit size on its root.</summary>
    public required Template ringEffectTemplate;
    public required Gradient defaultGradient;

    private static RingEffectController Instance =>
        ringEffectController ?? throw new InvalidOperationException("The scene has no ring effect controller.");

    private Pool RingEffectPool => field ??= new Pool(new PoolSettings(ringEffectTemplate, size: 1, container: Owner));

    public static RingEffectCase SpawnEffect(Vector3 position, float targetSize, float time, Ease.Type easing) =>
        SpawnEffect(position, Instance.defaultGradient, targetSize, time, easing);

    public static RingEffectCase SpawnEffect(
        Vector3 position,
        Gradient gradient,
        float targetSize,
        float time,
        Ease.Type easing
    )
    {
        var ring = Instance.RingEffectPool.Take(new PooledObjectSettings().SetPosition(position).SetLocalScale(0));
        var ringCase = new RingEffectCase(ring.Get<Drawable>(), targetSize, gradient);
        ringCase.SetDuration(time).SetEasing(easing).StartTween();
        return ringCase;
    }

    protected override void OnCreated()
    {
        ringEffectController = this;
        RingEffectPool.Initialize();
    }
}

/// <summary>Grows one ring through the colours of a gradient, then gives it back.</summary>
public sealed class RingEffectCase : TweenCase
{
    private const float StartSize = 0.1f;

    private readonly Drawable ring;
    private readonly float targetSize;
    private readonly Gradient targetGradient;

    public RingEffectCase(Drawable ring, float targetSize, Gradient targetGradient)
    {
        (this.ring, this.targetSize, this.targetGradient) = (ring, targetSize, targetGradient);
        ring.Tint = targetGradient.Evaluate(0);
    }

    public override bool Validate() => true;

    public override void Invoke(float deltaTime) => Show(Interpolate(State));

    public override void DefaultComplete()
    {
        Show(1);
        ring.Owner.Active = false;
    }

    private void Show(float progress)
    {
        ring.Tint = targetGradient.Evaluate(progress);
        ring.Owner.LocalScale = new Vector3(float.Lerp(StartSize, targetSize, progress));
    }
}
