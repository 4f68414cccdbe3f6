/*
 * Walks through each robot and, for each, every gear kind that has a helm: equip it, photograph it
 * at home, then photograph it in a fresh arena. Each pass must end back at home, where the next
 * item is equipped and taken first.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Each robot at home and in play with each head item on, equipped as the player equips it.</summary>
public sealed class HelmShots : ShotSet
{
    private static readonly (CharacterType Robot, int Level)[] Robots =
    [
        (CharacterType.Character_Halvor, 2),
        (CharacterType.Character_Stingwyn, 8),
    ];

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        foreach (var (robot, level) in Robots)
        {
            // Character_Halvor becomes halvor: the part after the last underscore, in lower case,
            // for the file name.
            var name = robot.ToString().Split('_')[^1].ToLowerInvariant();
            game.Stock.PlayAs(robot, level);
            foreach (var helm in GearKinds.All.Where(kind => kind.Helm is not null).Select(kind => kind.Gear))
            {
                game.Stock.Equip(game.Stock.GiveGear(helm));
                photographer.Take($"helm-{name}-{helm.ToString().ToLowerInvariant()}-home", after: 1.5f);

                game.Levels.StartArena(Bystander);
                photographer.Take($"helm-{name}-{helm.ToString().ToLowerInvariant()}-level", after: 0.6f);
                // Leaving by the pause menu needs no win or death, so the arena's bystander can
                // stay alive.
                game.Menus.ExitByPause();
            }
        }
    }
}
