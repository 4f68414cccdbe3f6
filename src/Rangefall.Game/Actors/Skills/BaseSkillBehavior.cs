using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;

namespace Quenta.Rangefall.Game.Actors.Skills;

/// <summary>A robot's active skill. It sits on the model, and cools down after each use.</summary>
public abstract class BaseSkillBehavior : Component
{
    public BaseCharacterSkillData? Data { get; private set; }
    public bool CanActive { get; private set; } = true;

    /// <summary>Seconds since the cooldown began.</summary>
    public float ElapsedTime { get; private set; }

    /// <summary>The upgrade step of the selected robot, with which the skills grow.</summary>
    internal static int RobotLevel => CharactersController.SelectedCharacter.GetCurrentUpgrade().Level;

    protected CharacterBehaviour Robot { get; private set; } = null!;
    protected BaseGunBehavior? Gun { get; set; }

    public virtual void Initialise(
        CharacterBehaviour characterBehaviour,
        BaseCharacterSkillData? data,
        BaseGunBehavior? gunBehavior
    )
    {
        Owner.LocalPosition = Vector3.Zero;
        (Robot, Data, Gun) = (characterBehaviour, data, gunBehavior);
    }

    public virtual void ActiveDamageSkill(BaseGunBehavior gun, BaseEnemyBehavior? closestEnemy) { }

    public virtual void CoolingDown() => Run(CoolDown(Data?.CoolDownTime ?? 0));

    /// <summary>Undoes at once whatever the skill is doing to the robot. The cooldown goes on.</summary>
    public virtual void EndEffect() { }

    /// <summary>Takes whatever the skill has fired out of the room.</summary>
    public virtual void RecallShots() { }

    private IEnumerator<Wait> CoolDown(float coolDownTime)
    {
        (CanActive, ElapsedTime) = (false, 0);
        while (ElapsedTime < coolDownTime)
        {
            ElapsedTime += Clock.Delta;
            yield return Wait.Frame;
        }

        CanActive = true;
    }
}
