using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.Actors.Enemies.Shooters;

/// <summary>The basic shooter: each shot of its clip is one bullet straight ahead.</summary>
public class RangeEnemyBehaviour : ShootingEnemyBehavior
{
    public required SceneObject shootPointTransform;
    public required ParticleEmitter gunFireParticle;

    /// <summary>Whether an attack lasts until the gun is reloaded, and not only until the shot is over.</summary>
    public bool canReload;

    protected override void Shoot(EnemyCallbackType cue) =>
        FireAhead(shootPointTransform, gunFireParticle, AudioController.Sounds.enemyShot);
}

/// <summary>Shoots as the basic shooter does, but opens fire without a clear line.</summary>
public sealed class RifleEnemyBehavior : RangeEnemyBehaviour
{
    public SceneObject shootingPoint => shootPointTransform;
}

/// <summary>Fights as the basic shooter does; its bullet is a broad wave.</summary>
public sealed class ShockWave_EnemyBehavior : RangeEnemyBehaviour;
