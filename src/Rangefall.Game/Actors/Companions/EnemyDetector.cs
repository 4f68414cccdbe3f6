/*
 * Builds a list of enemies from contacts and explicit calls, and picks from it the nearest living
 * one with a clear line to it. Contacts and deaths change the list, and the fixed step repeats the
 * choice because movement alters distance and sight without any contact. The listener hears only
 * of a choice that differs from the last. Initialise has to run first, since it sets the listener
 * and subscribes to the static death event; OnDestroyed ends that subscription.
 */
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Actors.Companions;

/// <summary>A trigger sphere of the gun's range. It lists the enemies inside and reports the closest one in sight.</summary>
public sealed class EnemyDetector : Component, IContactListener
{
    public required SphereShape detectorCollider;

    private readonly List<BaseEnemyBehavior> detectedEnemies = [];
    private IEnemyDetector? listener;

    public IReadOnlyList<BaseEnemyBehavior> DetectedEnemies => detectedEnemies;
    public BaseEnemyBehavior? ClosestEnemy { get; private set; }
    public float DetectorRadius => detectorCollider.Radius;

    public void Initialise(IEnemyDetector owner)
    {
        listener = owner;
        BaseEnemyBehavior.OnDiedEvent += RemoveEnemy;
    }

    public void SetRadius(float radius) => detectorCollider.Radius = radius;

    public void SetHeight(float height) => Owner.LocalPosition = Owner.LocalPosition.SetY(height);

    /// <summary>For an enemy that appears inside the sphere without crossing it.</summary>
    public void TryAddClosestEnemy(BaseEnemyBehavior enemy)
    {
        if (Vector3.Distance(enemy.Position, Position) <= DetectorRadius)
            Add(enemy);

        UpdateClosestEnemy();
    }

    public void RemoveEnemy(BaseEnemyBehavior enemy)
    {
        // The death event reports enemies that were not listed here too; for those Remove returns
        // false and no new search is made.
        if (detectedEnemies.Remove(enemy))
            UpdateClosestEnemy();
    }

    public void Reload()
    {
        detectedEnemies.Clear();
        ClosestEnemy = null;
    }

    public void OnContactBegan(Collider other)
    {
        if (EnemyOf(other) is not { EnemyType: not EnemyType.MineTrap } enemy)
            return;

        Add(enemy);
        UpdateClosestEnemy();
    }

    public void OnContactEnded(Collider other)
    {
        if (EnemyOf(other) is { } enemy)
            RemoveEnemy(enemy);
    }

    protected override void OnFixedStep() => UpdateClosestEnemy();

    protected override void OnDestroyed() => BaseEnemyBehavior.OnDiedEvent -= RemoveEnemy;

    private static BaseEnemyBehavior? EnemyOf(Collider collider) =>
        collider.Owner.Tag == PhysicsHelper.TAG_ENEMY ? collider.Owner.Find<BaseEnemyBehavior>() : null;

    private void Add(BaseEnemyBehavior enemy)
    {
        // An enemy can arrive both by contact and through TryAddClosestEnemy. Holding it once lets
        // a single Remove clear it.
        if (!detectedEnemies.Contains(enemy))
            detectedEnemies.Add(enemy);
    }

    private void UpdateClosestEnemy()
    {
        BaseEnemyBehavior? closest = null;
        var shortest = float.PositiveInfinity;
        foreach (var enemy in detectedEnemies)
        {
            var distance = Vector3.Distance(enemy.Position, Position);
            // The cheap tests come first, so a ray is cast only for an enemy nearer than the best
            // so far. With distances 5, 3 and 4 and all in sight, the third is not tested by ray.
            // On a tie the earlier entry wins.
            if (distance < shortest && enemy is { IsDead: false, Owner.IsLive: true } && IsInSight(enemy, distance))
                (closest, shortest) = (enemy, distance);
        }

        if (closest == ClosestEnemy)
            return;

        ClosestEnemy = closest;
        listener?.OnCloseEnemyChanged(closest);
    }

    /// <summary>
    /// A turret counts as seen without a ray. For the others the hit must belong to the enemy's own
    /// object, so a wall in between hides it.
    /// </summary>
    private bool IsInSight(BaseEnemyBehavior enemy, float distance) =>
        enemy.EnemyType == EnemyType.Turret
        || (
            Probe.Cast(new Ray(Position, enemy.AimingPoint.Position - Position), distance, out var hit)
            && hit.Owner == enemy.Owner
        );
}
