/*
 * Holds what a walking boss can do, while its state machine decides when. Initialise hides the
 * boss and marks it dead; Enter shows it and plays the entrance, and the states then call Idle,
 * ChasePlayer, PerformKick and PerformHit. Those only set up movement and animation: the effects
 * come later, when the clips call OnAnimatorCallback, which throws bombs, lands kicks and ends the
 * entrance. The isDead flag is shared by the time before landing and the time after death, and
 * much of the code relies on it.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.Actors.Bosses.Walking;

/// <summary>
/// A boss that waits unseen, drops in when the robot comes near, and then chases it, kicks it and lobs bombs at it.
/// Until it has landed it counts as dead, so that nothing aims at it or hurts it.
/// </summary>
public abstract partial class WalkingBossBehaviour : BaseEnemyBehavior
{
    public const string EnterState = "Enter";
    public const string DeathState = "Death";
    public const string KickTrigger = "Kick";
    public const string ShootingFlag = "Shooting";

    private const float TurnRate = 50;
    private const float KickSoundDelay = 0.3f;
    private const float ScreamDelay = 0.4f;
    private const float ScreamVolume = 0.6f;
    private const float ShakeFadeSeconds = 0.04f;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeGain = 1.4f;

    public required WalkingBossTuning tuning;
    public required WalkingBossBody body;

    /// <summary>
    /// Tells a boss that has not landed from one that was killed, since isDead is true for both. It
    /// keeps HoldsExit true for a boss that is still to come.
    /// </summary>
    private bool isYetToLand;

    /// <summary>The entrance is over.</summary>
    public event SimpleCallback? OnEntered;

    public required Template bombPrefab;

    private PoolGeneric<LobbedBomb>? bulletPool;
    private Vector3 bombPoint;
    private int shotsAmount;

    public float KickDistance => tuning.kickDistance;
    public float AttackDistanceMin => tuning.attackDistanceMin;
    public float AttackDistanceMax => tuning.attackDistanceMax;
    public float HitCooldown => tuning.hitCooldown;
    public float VisionRange => visionRange;

    public override bool HoldsExit => isYetToLand || base.HoldsExit;

    protected override bool Flinches => true;

    public override void Initialise()
    {
        base.Initialise();
        (isDead, isYetToLand) = (true, true);
        body.graphicsObject.Active = false;

        // What cannot be seen must not stop shots either.
        parts.BaseHitCollider.Enabled = false;
        StowLauncher();
    }

    public void Enter()
    {
        body.graphicsObject.Active = true;
        // The boss still counts as dead here; the clip's BossEnterFall callback brings it to life,
        // and BossEnterFallFinished ends the entering state.
        Animator.Play(EnterState);
    }

    public void Idle()
    {
        NavMeshAgent.Destination = Position;
        Halt();
    }

    /// <summary>
    /// Heads for where the robot is at this moment and does not follow it, so a chase needs this
    /// called again and again.
    /// </summary>
    public void ChasePlayer()
    {
        MoveToPoint(TargetPosition);
        Animator.Set(EnemyParameters.Running, true);
    }

    public void PerformKick()
    {
        FaceRobot();
        Halt();
        // The cooldown can end before a volley does, and only the last throw clears this flag, so
        // a kick that cuts a volley short has to clear it.
        Animator.Set(ShootingFlag, false);
        Animator.Fire(KickTrigger);
        // The sound keeps its own time and plays whether or not the kick lands.
        Later(KickSoundDelay, static () => AudioController.PlaySound(AudioController.Sounds.punch1));
    }

    /// <summary>Its states start its attacks by name.</summary>
    public override void Attack() { }

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        switch (enemyCallbackType)
        {
            case EnemyCallbackType.Hit:
                ThrowBomb();
                break;
            case EnemyCallbackType.BossLeftStep:
                Show(BossParticles.Step, body.leftFootTransform);
                break;
            case EnemyCallbackType.BossRightStep:
                Show(BossParticles.Step, body.rightFootTransform);
                break;
            case EnemyCallbackType.BossDeathFall:
                Show(BossParticles.DeathFall, body.backTransform);
                Shake(ShakeSeconds, ShakeGain);
                break;
            case EnemyCallbackType.BossEnterFall:
                OnBossEnterFall();
                break;
            // The distance is checked again as the foot strikes, so the robot can step away: with
            // a KickDistance of 2, a kick begun at 1.8 does nothing if the robot is at 2.3 by now.
            case EnemyCallbackType.BossKick when DistanceToTarget <= KickDistance:
                Show(BossParticles.Kick, body.leftFootTransform);
                LandKick(characterBehaviour);
                break;
            case EnemyCallbackType.BossEnterFallFinished:
                // EnteringState listens to this only while it runs, and finishes on it, which lets
                // the state machine choose the first real action.
                OnEntered?.Invoke();
                characterBehaviour.TryAddClosestEnemy(this);
                break;
        }
    }

    protected abstract void LandKick(CharacterBehaviour robot);

    /// <summary>
    /// Life starts at touchdown, not at the end of the clip, so the boss can be hurt for a moment
    /// before its states let it attack. An override should call this base method, or the boss stays
    /// dead.
    /// </summary>
    protected virtual void OnBossEnterFall()
    {
        (isDead, isYetToLand) = (false, false);
        parts.BaseHitCollider.Enabled = true;
        body.weaponTransform.Active = true;
        characterBehaviour.TryAddClosestEnemy(this);

        Show(BossParticles.EnterFall, Owner);
        Shake(ShakeSeconds, ShakeGain);
        AudioController.PlaySound(AudioController.Sounds.jumpLanding);
        Later(ScreamDelay, Scream);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        parts.BaseHitCollider.Enabled = false;
        bulletPool = OwnPool<LobbedBomb>(bombPrefab, BombPoolSize);
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        // This also holds back a boss that has not landed, because it counts as dead.
        if (isDead || !LevelController.IsGameplayActive)
            return;

        // On the move the agent does the steering; only a halted boss has to be turned here.
        if (NavMeshAgent.IsStopped)
            TurnTowardsTarget(TurnRate);

        var sqrSpeed = Stats.MoveSpeed * Stats.MoveSpeed;
        // Comparing squares saves a square root, but the value is not linear: at half of MoveSpeed
        // the animator gets 0.25, and at full speed 1.
        Animator.Set(EnemyParameters.MovementSpeed, NavMeshAgent.Velocity.LengthSquared() / sqrSpeed);
    }

    // The animator stays on: only the loose armour flies, while the body reels and topples.
    protected override void OnDeath()
    {
        LeaveFight();
        Animator.Play(DeathState);
        body.deathParticle.Play();
        Scream();
        DropResources();
        AnnounceDeath();
        ActivateRagdollOnDeath();
    }

    private static void Scream() => AudioController.PlaySound(AudioController.Sounds.bossScream, ScreamVolume);

    private static void Show(string particle, SceneObject place) =>
        ParticlesController.PlayParticle(particle)?.SetPosition(place.Position);

    private static void Shake(float seconds, float gain) =>
        CameraController.GetCamera(CameraType.Main).Shake(ShakeFadeSeconds, ShakeFadeSeconds, seconds, gain);

    /// <summary>
    /// Turns at once, where OnFixedStep turns gradually, so that an attack starts in the right
    /// direction. Dropping the height keeps the boss upright.
    /// </summary>
    private void FaceRobot() => Rotation = Quaternion.Facing((TargetPosition - Position).Flat);

    /// <summary>
    /// Stopping the agent also lets OnFixedStep turn the boss on the spot.
    /// </summary>
    private void Halt()
    {
        NavMeshAgent.IsStopped = true;
        Animator.Set(EnemyParameters.Running, false);
    }
}
