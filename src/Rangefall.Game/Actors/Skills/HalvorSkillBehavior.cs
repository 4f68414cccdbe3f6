/*
 * Runs a timed damage boost on the gun. ActiveDamageSkill starts the cooldown, writes the bonus
 * percentage into the gun and starts a routine that calls EndEffect when the time is up. An
 * outside call to EndEffect takes the same path early, and CurrentState makes a second end do
 * nothing.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;

namespace Quenta.Rangefall.Game.Actors.Skills;

public enum SkillState
{
    None = 0,
    Active = 1,
    Cooldown = 2,
}

/// <summary>Multiplies the gun's damage for a while, once, whatever the other bonuses; it then does as before.</summary>
public sealed class HalvorSkillBehavior : BaseSkillBehavior
{
    public required ParticleEmitter activeFX;

    private HalvorSkillData? skillData;
    private Routine? boost;

    public SkillState CurrentState { get; private set; }

    // A robot that is only being previewed is handed the data of the selected one.
    public override void Initialise(
        CharacterBehaviour characterBehaviour,
        BaseCharacterSkillData? data,
        BaseGunBehavior? gunBehavior
    )
    {
        skillData = CharacterSkillController.GetSkill<HalvorSkillData>(CharacterType.Character_Halvor);
        base.Initialise(characterBehaviour, skillData, gunBehavior);
    }

    public override void ActiveDamageSkill(BaseGunBehavior gun, BaseEnemyBehavior? closestEnemy)
    {
        if (skillData is null || !CanActive)
            return;

        // Ends a boost that has outlasted the cooldown, before Gun is replaced, so that the bonus
        // leaves the gun that got it.
        EndEffect();
        CoolingDown();
        (CurrentState, Gun) = (SkillState.Active, gun);
        gun.BoostPercent = skillData.PercentAt(RobotLevel);
        activeFX.Play();
        boost = Run(EndAfter(skillData.PresentTime));
    }

    public override void EndEffect()
    {
        if (CurrentState != SkillState.Active)
            return;

        // Without this, the timer of a boost that was ended early would cut the next one short.
        boost?.Stop();
        CurrentState = SkillState.None;
        Gun?.BoostPercent = 0;
        activeFX.Stop(ParticleStop.StopEmitting);
    }

    private IEnumerator<Wait> EndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndEffect();
    }
}
