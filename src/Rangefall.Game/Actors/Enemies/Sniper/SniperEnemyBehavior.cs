using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Actors.Enemies.Sniper;

/// <summary>Shows its line of fire with a laser, first yellow and then red, and sends one fast bullet along it.</summary>
public sealed class SniperEnemyBehavior : ShootingEnemyBehavior
{
    private const float LaserReach = 150;
    private const float LaserWidth = 0.05f;

    private static readonly int ObstacleMask = Layers.MaskOf(PhysicsHelper.LAYER_OBSTACLE);

    public required SceneObject weaponExit;
    public required ParticleEmitter gunFireParticle;

    /// <summary>Its mesh is one unit long on z, and centred.</summary>
    public required MeshView laserRenderer;
    public required Color alertColor;
    public required Color redColor;
    public required float yellowAimingDuration;
    public required float redAimingDuration;

    /// <summary>Whether the sniper stops following the robot once the laser is red.</summary>
    public bool isRedStatic;

    private SceneObject laserTransform => laserRenderer.Owner;

    public void EnableLaser()
    {
        // Until it is first aimed, the beam would lie where the last shot left it.
        laserTransform.LocalScale = Vector3.Zero;
        laserTransform.Active = true;
        laserRenderer.Tint = alertColor;
    }

    public void MakeLaserRed() => laserRenderer.Tint = redColor;

    public void DisableLaser() => laserTransform.Active = false;

    public void AimLaser()
    {
        var (start, direction) = (weaponExit.Position, Owner.Forward);
        var length = Probe.Cast(new Ray(start, direction), LaserReach, ObstacleMask, out var hit)
            ? hit.Distance
            : LaserReach;
        laserTransform.Position = start + direction * (length / 2);
        laserTransform.Forward = direction;
        laserTransform.LocalScale = new Vector3(LaserWidth, LaserWidth, length);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DisableLaser();
    }

    protected override void Shoot(EnemyCallbackType cue) =>
        FireAhead(weaponExit, gunFireParticle, AudioController.Sounds.enemySniperShoot);
}
