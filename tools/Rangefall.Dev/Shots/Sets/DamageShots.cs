using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Talents;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The numbers over an enemy from a gun of 100: plain, with a talent of 40 %, and boosted on top of that.</summary>
public sealed class DamageShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        StockDriver.SetTalentBonus(TalentType.Overdrive, 0);
        game.Stock.PlayAs(CharacterType.Character_Halvor, level: 2);
        game.Fights.StartTarget();
        game.Robot.Weapon!.SetDamage(100);
        TakeWhenShown("damage-plain");

        StockDriver.SetTalentBonus(TalentType.Overdrive, 40);
        TakeWhenShown("damage-talent");

        game.UseSkill();
        TakeWhenShown("damage-boosted");

        // Once the bullets of before have landed, a number comes up and is photographed as it settles.
        void TakeWhenShown(string name)
        {
            game.Wait(1);
            var shown = Numbers();
            game.WaitUntil(() =>
            {
                var before = shown;
                shown = Numbers();
                return shown.Except(before).Any();
            });
            game.Wait(0.2f);
            photographer.Take(name);
        }
    }

    private static List<FloatingTextHitBehaviour> Numbers() =>
        World.FindAll<FloatingTextHitBehaviour>().FindAll(text => text.IsLive);
}
