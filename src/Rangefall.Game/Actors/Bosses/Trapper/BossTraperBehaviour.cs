/*
 * Gives the walking boss its trap-throwing character: the size of its volleys, the damage of its
 * bombs and kicks, and its anger. OnFixedStep works the anger out again from the current health,
 * and ChooseVolleySize reads it when a volley starts. The health bar stays off from Initialise
 * until the boss lands.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.Actors.Bosses.Trapper;

/// <summary>The walking boss that lobs mines, and more of them once it is badly hurt.</summary>
public sealed class BossTraperBehaviour : WalkingBossBehaviour
{
    public const int AngryVolleySize = 4;

    private const float AngryHealthShare = 0.4f;
    private const float KickShareOfCurrentHealth = 0.25f;

    public required DuoInt shotsPerAttempt;

    /// <summary>Shown while the boss is angry.</summary>
    public required SceneObject angerParticle;

    public bool IsAngry
    {
        get;
        private set => angerParticle.Active = field = value;
    }

    protected override SoundClip ShotSound => AudioController.Sounds.bossTraperShot;
    /// <summary>
    /// While the boss is off the map a volley goes on past its count, until a throw finds the boss
    /// back on it.
    /// </summary>
    protected override bool CanEndVolley => NavMeshAgent.IsOnMap;

    public override void Initialise()
    {
        base.Initialise();
        IsAngry = false;
        BossBar?.DisableBar();
    }

    protected override int ChooseVolleySize() => IsAngry ? AngryVolleySize : shotsPerAttempt.Random();

    /// <summary>
    /// The cast drops the fraction, so a roll of 7.9 does 7 damage.
    /// </summary>
    protected override float RollBombDamage() => LevelController.IsTurtorialLevel ? 1 : (int)base.RollBombDamage();

    protected override void LandKick(CharacterBehaviour robot)
    {
        // The share is of what is left, so each kick asks for less: 25 from a health of 100, then
        // 18.75 from 75.
        robot.TakeDamage(robot.CurrentHealth * KickShareOfCurrentHealth);
        robot.TakeForce();
    }

    protected override void OnBossEnterFall()
    {
        base.OnBossEnterFall();
        BossBar?.EnableBar();
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        // Of 500 health, 200 or less makes the boss angry. A boss that is dead or has not yet
        // landed is never angry, which also puts the particle out at death.
        IsAngry = !isDead && CurrentHealth / MaxHealth <= AngryHealthShare;
    }
}

/// <summary>The trap boss drops in from well beyond the range of any gun.</summary>
public sealed class BossTrapStateMachine : WalkingBossStateMachine
{
    public override float WakeDistance => 20;
}
