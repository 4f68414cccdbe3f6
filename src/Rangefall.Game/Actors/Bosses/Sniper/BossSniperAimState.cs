/*
 * Runs the sniper boss's aim on two timers in a row: the first covers the yellow stage, and
 * TurnRed starts the second, which only sets a flag. OnUpdate acts on that flag, so the path is
 * cast afresh from the boss's current pose just before the state reports that it has finished.
 * OnEnd hides the laser but leaves the path for the shot.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.StateMachines;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Bosses.Sniper;

/// <summary>Turns after the robot with a yellow laser and then a red one, and finishes when it is time to shoot.</summary>
public sealed class BossSniperAimState(BossSniperBehavior boss) : StateBehavior<BossSniperBehavior>(boss)
{
    private const float TurnRate = 5;
    private const float SecondsToLowerGun = 0.25f;

    private bool isYellow;
    private bool isAimingFinished;
    private float startAimingTime;
    /// <summary>
    /// Holds whichever of the two timers is pending, so that killing it in OnEnd keeps a state left
    /// early from turning red or finishing later.
    /// </summary>
    private TweenCase? delayedCase;

    public override void OnStart()
    {
        (isYellow, isAimingFinished, startAimingTime) = (true, false, Clock.Now);
        AudioController.PlaySound(AudioController.Sounds.bossSniperAiming);
        Target.MakeLaserYellow();
        Target.Animator.Set(EnemyParameters.Aim, true);
        delayedCase = Target.Later(Target.YellowLaserAinimgDuration, TurnRed);
    }

    public override void OnUpdate()
    {
        if (isYellow || Target.CanAimDuringRedLaserStage)
            Target.TurnTowardsTarget(TurnRate);

        // However short the aim, the bullet needs a path of its own.
        if (isAimingFinished || Clock.Now > startAimingTime + SecondsToLowerGun)
            Target.AimLaser();

        // While the robot is dead the state does not finish, and goes on aiming.
        if (isAimingFinished && !CharacterBehaviour.IsDead)
            InvokeOnFinished();
    }

    public override void OnEnd()
    {
        delayedCase.KillActive();
        Target.DisableLaser();
        Target.Animator.Set(EnemyParameters.Aim, false);
    }

    private void TurnRed()
    {
        isYellow = false;
        Target.MakeLaserRed();
        delayedCase = Target.Later(Target.RedLaserAimingDuration, () => isAimingFinished = true);
    }
}
