/*
 * Serves static spawn calls through the one controller that OnCreated has stored. SpawnEffect
 * takes a ring from that controller's pool, wraps its Drawable in a RingEffectCase and starts the
 * tween, whose completion switches the ring off again. A controller must therefore have been
 * created before the first spawn, or Instance throws.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Tweening;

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

    /// <summary>
    /// Built on first use, because the template and Owner are instance members that a field
    /// initialiser could not read.
    /// </summary>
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
        // Scale 0 keeps the ring from showing at full size before its case first sets a scale.
        var ring = Instance.RingEffectPool.Take(new PooledObjectSettings().SetPosition(position).SetLocalScale(0));
        var ringCase = new RingEffectCase(ring.Get<Drawable>(), targetSize, gradient);
        ringCase.SetDuration(time).SetEasing(easing).StartTween();
        return ringCase;
    }

    protected override void OnCreated()
    {
        // A controller created later takes over the static calls from an earlier one.
        ringEffectController = this;
        RingEffectPool.Initialize();
    }
}
