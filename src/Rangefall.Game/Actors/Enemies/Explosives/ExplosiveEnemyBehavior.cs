/*
 * Carries an exploding enemy from its charge to its blast or its early death. Attack halts it for
 * good and starts the animation, whose HitFinish cue then does the damage and runs OnDeath. An
 * enemy killed before that cue reaches OnDeath directly, so nobody is hurt. Subclasses supply the
 * sound, sizes and positions, and extend Attack and OnDeath with their own effects.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies.Explosives;

/// <summary>An enemy whose one attack is to stop, charge up and explode. Killed before that, it hurts nobody.</summary>
public abstract class ExplosiveEnemyBehavior(string particleName) : BaseEnemyBehavior
{
    /// <summary>The scale from which a warning circle grows.</summary>
    protected static readonly Vector3 ClosedCircle = new(0, 0.2f, 0);

    private const float FireballSeconds = 1;

    public required float explosionRadius;

    /// <summary>Shown on the floor while the enemy charges.</summary>
    public required SceneObject explosionCircle;

    protected bool exploded;

    private readonly Blast blast = new(particleName);

    protected virtual SoundClip BlastSound => AudioController.Sounds.explosion;
    protected virtual (float Scale, float Seconds) Decal => (5, 1);
    protected virtual Vector3 FireballPosition => Position;

    /// <summary>What the limbs of those it kills fly away from.</summary>
    protected virtual Vector3 HurtPosition => Position;

    public override void Attack()
    {
        Animator.Fire(EnemyParameters.Attack);
        NavMeshAgent.Speed = 0;
        NavMeshAgent.IsStopped = true;
        NavMeshAgent.Enabled = false;
        (CanPursue, CanMove) = (false, false);
        explosionCircle.Active = true;
    }

    public sealed override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        if (enemyCallbackType != EnemyCallbackType.HitFinish)
            return;

        AudioController.PlaySound(BlastSound);
        ShowBlast();
        // Reach is measured from Position, while HurtPosition only steers the limbs. The damage is
        // passed as a function because Blast asks for it anew for each victim.
        Blast.Hurt(Position, explosionRadius, HurtPosition, () => GetCurrentDamage(), spared: this);
        // Must be set before OnDeath, where DemoEnemyBehavior reads it.
        exploded = true;
        OnDeath();
        Owner.Active = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CanPursue = true;
        explosionCircle.Active = false;
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        explosionCircle.Active = false;
        // Ends the motions tied to this enemy with BelongingTo, among them the spider's glow,
        // which loops and has no end of its own.
        Motion.KillAllOf(this);
    }

    protected void ShowBlast()
    {
        blast.ShowFireball(FireballPosition)?.SetDuration(FireballSeconds);
        blast.ShowDecal(Position, Decal.Scale)?.SetDuration(Decal.Seconds);
    }
}
