using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Game.Actors.Supports;

/// <summary>A drone that, every few seconds of a level, restores a share of the robot's missing health.</summary>
public sealed class NanoMedicDroneBehavior : BaseSupportBehavior
{
    private const float EffectSeconds = 1;

    /// <summary>Seconds between two attempts, whether or not there was anything to heal.</summary>
    public int coolDownTime;

    public override void ActiveUniqueSkill() => Run(KeepHealing());

    private IEnumerator<Wait> KeepHealing()
    {
        while (true)
        {
            if (GameController.currentGameStates != GameStates.MainMenu)
            {
                Heal();
                yield return Wait.Seconds(coolDownTime);
            }

            yield return Wait.Frame;
        }
    }

    private void Heal()
    {
        if (Robot is not { FullHealth: false })
            return;

        Robot.OnSupporterHealing(GearController.GetBonusSkillFromSupport() / 100f);
        Robot.OnActiveHealingFX(EffectSeconds);
    }
}
