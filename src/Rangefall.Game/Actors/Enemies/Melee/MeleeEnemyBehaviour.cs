/*
 * Handles the swing of a melee enemy and the slowdown that comes with it. MeleeFollowAttackState
 * calls Attack, and the animation answers with Hit, which may hurt the robot, and HitFinish, which
 * frees the enemy to swing again. The slowdown runs on its own timer in OnFixedStep, so it may end
 * before or after the swing.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Actors.Enemies.Melee;

/// <summary>Strikes on the run. Each swing slows it for a while, which is the robot's chance to get away.</summary>
public sealed class MeleeEnemyBehaviour : BaseEnemyBehavior
{
    private const float SwingVolume = 0.5f;

    private static readonly int HitParticleHash = ParticlesController.GetHash("Enemy Melee Hit");

    public required float hitRadius;
    public required DuoFloat slowDownDuration;
    public required float slowDownSpeedMult;
    public required SceneObject hitParticlePosition;

    private float slowRunningTimer;
    private bool isHitting;
    private bool isSlowRunning;

    protected override bool Flinches => true;

    public override void Attack()
    {
        // A call during a swing is ignored, so it neither restarts the animation nor extends the
        // slowdown.
        if (isHitting)
            return;

        isHitting = true;
        ApplySlowDown();
        AudioController.PlaySound(AudioController.Sounds.enemyMeleeHit, SwingVolume);
        Animator.Fire(EnemyParameters.Attack);
    }

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        // Distance is checked when the blow lands, not when the swing starts, so a robot that has
        // got beyond hitRadius by then takes no damage.
        if (enemyCallbackType == EnemyCallbackType.Hit && DistanceToTarget <= hitRadius)
        {
            characterBehaviour.TakeDamage(GetCurrentDamage());
            ParticlesController.PlayParticle(HitParticleHash)?.SetPosition(hitParticlePosition.Position);
        }
        else if (enemyCallbackType == EnemyCallbackType.HitFinish)
        {
            isHitting = false;
            // Comes after the flag is cleared, so that a listener that attacks again at once is
            // not turned away.
            InvokeOnAttackFinished();
        }
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (!isSlowRunning)
            return;

        slowRunningTimer -= Clock.Delta;
        if (slowRunningTimer <= 0)
            DisableSlowDown();
    }

    private void ApplySlowDown()
    {
        (isSlowRunning, IsWalking) = (true, true);
        slowRunningTimer = slowDownDuration.Random();
        // Worked out from the base speed, not the current one, so repeated swings do not add up: 4
        // with a multiplier of 0.5 gives 2 each time.
        NavMeshAgent.Speed = Stats.MoveSpeed * slowDownSpeedMult;
    }

    private void DisableSlowDown()
    {
        (isSlowRunning, IsWalking) = (false, false);
        NavMeshAgent.Speed = Stats.MoveSpeed;
    }
}
