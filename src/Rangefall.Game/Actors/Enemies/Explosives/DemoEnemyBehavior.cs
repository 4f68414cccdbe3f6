/*
 * Adds a fuse, a growing warning circle and its own handling of the body to the shared explosive
 * enemy. DemoStateMachine lights the fuse as the enemy leaves its patrol, and Attack then starts
 * the charge. The blast comes with the base class's animation callback, not with the end of the
 * circle's growth.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies.Explosives;

/// <summary>Lights the bomb that it carries, runs up to the robot, and goes up with it.</summary>
public sealed class DemoEnemyBehavior() : ExplosiveEnemyBehavior("Bomber Explosion")
{
    public const float ChargeSeconds = 1.66f;

    private const float FireballHeight = 0.1f;

    public required SceneObject bombBone;
    public required SceneObject bombObj;
    public required SceneObject fuseObj;
    public required WeaponRigBehavior weaponRigBehavior;

    protected override SoundClip BlastSound => AudioController.Sounds.explode;
    protected override (float Scale, float Seconds) Decal => (10, 5);
    protected override Vector3 FireballPosition => bombBone.Position.SetY(FireballHeight);
    protected override Vector3 HurtPosition => bombObj.Position;

    public override void Initialise()
    {
        base.Initialise();
        weaponRigBehavior.Enabled = true;
        fuseObj.Active = false;
    }

    public void LightUpFuse() => fuseObj.Active = true;

    public override void Attack()
    {
        base.Attack();
        explosionCircle.LocalScale = ClosedCircle;
        // The end scale is the diameter of the blast, so a radius of 3 gives a scale of 6.
        Keep(explosionCircle.DOScale(2 * explosionRadius, ChargeSeconds).SetEasing(Ease.Type.QuadOut));
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        fuseObj.Active = false;
        // The base callback sets this flag before it calls OnDeath, which tells a bomb that went
        // off from a carrier killed first.
        if (exploded)
        {
            bombObj.Active = false;
            ragdollCase.KillActive();
        }
        else
        {
            weaponRigBehavior.Enabled = false;
        }
    }
}
