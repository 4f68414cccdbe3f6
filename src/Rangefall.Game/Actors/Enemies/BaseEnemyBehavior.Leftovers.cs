using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies;

// Tweens and pooled shots live outside the enemy's object, so they would go on into the next room or the menu.
public abstract partial class BaseEnemyBehavior
{
    /// <summary>A delayed call that ends with the enemy's room.</summary>
    public TweenCase? Later(float seconds, SimpleCallback callback) =>
        Tween.DelayedCall(seconds, callback) is { } call ? Keep(call) : null;

    /// <summary>Has a tween end with the enemy's room. A <see cref="Motion"/> does so if it belongs to the enemy.</summary>
    public TweenCase Keep(TweenCase tweenCase)
    {
        pendingCases.RemoveAll(static earlier => !earlier.IsActive);
        pendingCases.Add(tweenCase);
        return tweenCase;
    }

    /// <summary>A growing pool whose copies, in flight or not, go with the enemy's room.</summary>
    protected PoolGeneric<T> OwnPool<T>(Template template, int size)
        where T : class
    {
        var pool = new PoolGeneric<T>(new PoolSettings(template, size));
        pool.Initialize();
        ownPools.Add(pool);
        return pool;
    }

    private void ClearLeftovers()
    {
        hitShineTweenCase.KillActive();
        Motion.KillAllOf(this);
        foreach (var pending in pendingCases)
            pending.KillActive();
        foreach (var pool in ownPools)
            pool.Clear();

        pendingCases.Clear();
    }
}
