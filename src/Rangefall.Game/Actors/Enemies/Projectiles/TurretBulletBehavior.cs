/*
 * Moves a group of bullets by moving their parent. Init places the group and readies each bullet,
 * and OnFixedStep then flies the parent along its forward direction until the range is used up.
 * Hits are still handled by the bullets themselves, one by one.
 */
namespace Quenta.Rangefall.Game.Actors.Enemies.Projectiles;

/// <summary>Carries the bullets among its children along as one group.</summary>
public sealed class TurretBulletBehavior : Component
{
    private bool shoot;
    private float speed;
    private float selfDestroyDistance;
    private float distanceTraveled;

    public void Init(
        SceneObject? parent,
        Vector3 position,
        Quaternion rotation,
        float speed,
        float selfDestroyDistance,
        float damage
    )
    {
        Owner.SetParent(parent);
        Position = position;
        (this.speed, this.selfDestroyDistance, distanceTraveled) = (speed, selfDestroyDistance, 0);
        foreach (var bullet in Owner.FindAllBelow<EnemyBulletBehavior>())
            bullet.Initialise(damage, speed: 0, selfDestroyDistance);

        Owner.Rotation = rotation;
        shoot = true;
    }

    protected override void OnFixedStep()
    {
        if (shoot && EnemyBulletBehavior.Fly(Owner, speed, selfDestroyDistance, ref distanceTraveled))
            (shoot, Owner.Active) = (false, false);
    }
}
