/*
 * Adds the mine to the lobbed bomb's flight and blast. After landing, LightFuse opens the mine and
 * books RaiseCore, whose upward movement calls Explode when it ends. The bomb is pooled, so
 * Initialise must close the mine before each throw.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Bosses.Trapper;

/// <summary>The trap boss's bomb. It opens into a mine, whose core jumps up just before the blast.</summary>
public sealed class BossTrapBehaviour : LobbedBomb
{
    public const float CoreRiseSeconds = 0.2f;

    private const float CoreHeight = 0.6f;
    private const float ExplosionHeight = 0.25f;
    private const float MarkerLifeInFuses = 3;

    public required SceneObject mineTrap;
    public required SceneObject trapCore;
    public required ParticleEmitter mineCoreFX;

    public Vector3 radiusScale => new(radius / BossParticles.MarkerRadius);

    public override void Initialise(WalkingBossBehaviour boss, float duration, float damage, float radius)
    {
        base.Initialise(boss, duration, damage, radius);
        // The last blast left the core raised, so it has to be lowered before the bomb flies
        // again.
        trapCore.LocalPosition = Vector3.Zero;
        mineTrap.Active = false;
    }

    protected override void LightFuse()
    {
        MarkFloor(radiusScale, duration * MarkerLifeInFuses);
        // The tumble stops at a random angle, and the mine has to open level.
        Owner.Rotation = Quaternion.Identity;
        mineTrap.Active = true;
        AudioController.PlaySound(AudioController.Sounds.explosion);
        // Starting early by the length of the rise makes the blast come as the fuse ends: with a
        // duration of 1.5 the core starts at 1.3 and Explode runs at 1.5.
        Boss.Later(duration - CoreRiseSeconds, RaiseCore);
    }

    protected override void ShowExplosion() =>
        ParticlesController
            .PlayParticle(BossParticles.TrapExplosion)
            ?.SetPosition(Position + Vector3.Up * ExplosionHeight);

    private void RaiseCore()
    {
        mineCoreFX.Play();
        Motion.Move(trapCore, Position.SetY(CoreHeight), CoreRiseSeconds).BelongingTo(Boss).OnComplete(Explode);
    }
}
