/*
 * Takes an enemy out of its fight and gets it ready to stand up again. OnDeath leaves the fight
 * first, then swaps the animator for the ragdoll, drops the loot and reports the kill last.
 * Initialise calls Reassemble if hasFallen is set, and itself restores the collider, the health
 * and the state machine.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.Actors.Enemies;

public abstract partial class BaseEnemyBehavior
{
    private const float RagdollSeconds = 2;

    /// <summary>Lets the limbs go with a blast from <paramref name="point"/>.</summary>
    public void EnableRagdoll(float force, Vector3 point) =>
        ragdoll.ActivateWithForce(point, force, deathExplosionRadius);

    protected virtual void OnDeath()
    {
        LeaveFight();
        Animator.Enabled = false;
        ActivateRagdollOnDeath();
        DropResources();
        AudioController.PlaySound(Rng.Pick(AudioController.Sounds.enemyScreems));
        AnnounceDeath();
    }

    /// <summary>From now on the enemy does nothing, blocks nothing and cannot be hit.</summary>
    protected void LeaveFight()
    {
        (isDead, hasFallen, HasTakenDamage) = (true, true, false);
        StopMachine();
        navigationIndicator.Hide();
        NavMeshAgent.Enabled = false;
        parts.BaseHitCollider.Enabled = false;
        BossBar?.DisableBar();
        healthbarBehaviour?.DisableBar();
    }

    protected void ActivateRagdollOnDeath()
    {
        SetWeaponRigsEnabled(false);
        EnableRagdoll(deathExplosionForce, lastProjectilePosition);
        ragdollCase = Later(RagdollSeconds, ragdoll.Disable);
    }

    protected void AnnounceDeath()
    {
        LevelController.OnEnemyKilled(this);
        OnDiedEvent?.Invoke(this);
    }

    private void Reassemble()
    {
        // Cleared before Initialise reaches the nav mesh, because OnNavMeshUpdated leaves the
        // agent off while it is set.
        hasFallen = false;
        // Otherwise the timer of the last death could still fire and cut short the ragdoll of a
        // quick second one.
        ragdollCase.KillActive();
        ragdoll.Disable();
        ragdoll.Reset();
        Animator.Enabled = true;
        healthbarBehaviour?.EnableBar();
        Owner.Active = true;
    }
}
