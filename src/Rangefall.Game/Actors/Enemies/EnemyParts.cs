using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>The pieces that every enemy's template has.</summary>
/// <param name="AimingPoint">What the robot's line-of-sight test aims at.</param>
/// <param name="MeshRenderer">The body, which flashes when it is hit.</param>
/// <param name="BaseHitCollider">On the enemy's own object.</param>
public sealed record EnemyParts(
    SceneObject AimingPoint,
    Animator Animator,
    EnemyAnimationCallback AnimationCallback,
    MeshView MeshRenderer,
    Collider BaseHitCollider,
    EliteCase EliteCase
);
