/*
 * Runs two timed phases through one delayed call: the yellow phase ends in TurnRed, which
 * schedules the end of the red phase, and that finishes the state. Meanwhile each update turns the
 * enemy and lays the beam along its line of fire.
 */
using Quenta.Rangefall.Game.Core.StateMachines;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies.Sniper;

/// <summary>Follows the robot with a yellow laser, turns it red, and finishes when it is time to shoot.</summary>
public sealed class SniperAimState(SniperEnemyBehavior enemy) : StateBehavior<SniperEnemyBehavior>(enemy)
{
    private const float TurnRate = 5;
    private const float SecondsToRaiseGun = 0.25f;

    private bool isYellow;
    private float startAimingTime;
    private TweenCase? delayedCase;

    public override void OnStart()
    {
        isYellow = true;
        startAimingTime = Clock.Now;
        Target.EnableLaser();
        Target.Animator.Set(EnemyParameters.Aim, true);
        delayedCase = Target.Later(Target.yellowAimingDuration, TurnRed);
    }

    public override void OnUpdate()
    {
        if (isYellow || !Target.isRedStatic)
            Target.TurnTowardsTarget(TurnRate);

        // Until the gun is up, the beam keeps the zero scale that EnableLaser gave it and so stays
        // unseen.
        if (Clock.Now >= startAimingTime + SecondsToRaiseGun)
            Target.AimLaser();
    }

    public override void OnEnd()
    {
        // The state can be left in either phase, and a call still pending would recolour the laser
        // or finish a state that is no longer running.
        delayedCase.KillActive();
        Target.DisableLaser();
        Target.Animator.Set(EnemyParameters.Aim, false);
    }

    private void TurnRed()
    {
        isYellow = false;
        Target.MakeLaserRed();
        delayedCase = Target.Later(Target.redAimingDuration, InvokeOnFinished);
    }
}
