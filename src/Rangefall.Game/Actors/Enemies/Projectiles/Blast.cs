using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Game.Actors.Enemies.Projectiles;

/// <summary>What the enemies' explosions share. A blast passes walls, and does not care whose side anyone is on.</summary>
public sealed class Blast(string particleName)
{
    private static readonly Quaternion FacingUp = Quaternion.FromAngles(-90, 0, 0);

    private readonly int explosionParticleHash = ParticlesController.GetHash(particleName);
    private readonly int explosionDecalParticleHash = ParticlesController.GetHash($"{particleName} Decal");

    /// <summary>Hurts the robot and every living enemy within <paramref name="radius"/> of the centre.</summary>
    /// <param name="source">What the limbs of those it kills fly away from.</param>
    /// <param name="damage">Asked once for each victim.</param>
    public static void Hurt(
        Vector3 centre,
        float radius,
        Vector3 source,
        Func<float> damage,
        BaseEnemyBehavior? spared = null
    )
    {
        var robot = LevelController.Player;
        if (Vector3.Distance(centre, robot.Position) <= radius)
            robot.TakeDamage(damage());

        foreach (var enemy in ActiveRoom.GetAliveEnemies())
        {
            if (enemy != spared && Vector3.Distance(centre, enemy.Position) <= radius)
                enemy.TakeDamage(damage(), source, (enemy.Position - centre).Flat.Normalised, isTakeDameCrit: false);
        }
    }

    public ParticleCase? ShowFireball(Vector3 position) =>
        ParticlesController.PlayParticle(explosionParticleHash)?.SetPosition(position);

    public ParticleCase? ShowDecal(Vector3 position, float scale) =>
        ParticlesController
            .PlayParticle(explosionDecalParticleHash)
            ?.SetRotation(FacingUp)
            .SetScale(new Vector3(scale))
            .SetPosition(position);
}
