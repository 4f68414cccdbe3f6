using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Game.Actors.Bosses.Walking;

/// <summary>The pieces of a walking boss's template that its rules reach for.</summary>
public sealed class WalkingBossBody
{
    /// <summary>All that is seen of the boss. It is inactive until the entrance.</summary>
    public required SceneObject graphicsObject;
    public required SceneObject leftFootTransform;
    public required SceneObject rightFootTransform;
    public required SceneObject backTransform;
    public required ParticleEmitter deathParticle;

    /// <summary>The bomb launcher's mount, the launcher and its muzzle.</summary>
    public required SceneObject weaponHolderTransform;
    public required SceneObject weaponTransform;
    public required SceneObject shootPointTransform;
    public required ParticleEmitter shootParticleSystem;

    /// <summary>Eases a bomb from the muzzle's height (0) to the floor (1), so an arc goes below 0 first.</summary>
    public required Curve yBombMovementCurve;
}
