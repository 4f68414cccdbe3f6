/*
 * Lets the bot fight through the most crowded room of chosen levels, stopping it at four events to
 * take a picture. Each stop is a condition handed to the bot's Fight, followed by a short wait so
 * that the event shows. The robot is healed along the way, so that it lasts until the room is
 * cleared.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Crowded rooms of the campaign as the bot plays them: under fire, at a kill, later on, and among the loot.</summary>
public sealed class BattleShots : ShotSet
{
    /// <summary>
    /// Step serves as the level of both the robot and its gun.
    /// </summary>
    private static readonly (int World, int Level, CharacterType Robot, int Step, WeaponType Gun)[] Battles =
    [
        (0, 3, CharacterType.Character_Halvor, 1, WeaponType.VoltrixBlaster),
        (0, 8, CharacterType.Character_Halvor, 4, WeaponType.FusionScattergun),
        (1, 2, CharacterType.Character_Halvor, 6, WeaponType.PlasmaRepeater),
        (1, 7, CharacterType.Character_Stingwyn, 4, WeaponType.PhotonBlaster),
        (2, 2, CharacterType.Character_Halvor, 8, WeaponType.IonCannon),
        (2, 6, CharacterType.Character_Stingwyn, 8, WeaponType.NeutronBlaster),
    ];

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        foreach (var (world, level, robot, step, gun) in Battles)
        {
            game.Stock.PlayAs(robot, step);
            game.Stock.Equip(game.Stock.GiveGun(gun, level: step));
            // The sort is stable and the last is taken, so of rooms with 4, 7 and 7 enemies the
            // third is played.
            game.Levels.StartRoom(world, level, whole => whole.Rooms.OrderBy(room => room.EnemyEntities.Length).Last());
            var name = $"battle-{LevelController.CurrentLevelData.World}-{level}".ToLowerInvariant();

            FightUntil(() => Staging.EnemyShots.Count > 0, thenSeconds: 0.25f, "1-under-fire");
            var standing = Standing();
            FightUntil(() => Standing() < standing, thenSeconds: 0.1f, "2-kill");
            var health = game.Robot.CurrentHealth;
            FightUntil(() => game.Robot.CurrentHealth < health || Standing() == 1, thenSeconds: 0.08f, "3-later");
            // This condition never holds, so the fight goes on until Fight ends it by itself.
            FightUntil(() => false, thenSeconds: 0.7f, "4-cleared");
            game.Menus.ExitByPause();

            void FightUntil(Func<bool> happens, float thenSeconds, string moment)
            {
                // StayAlive stands first so that it runs at every check, whatever the event says.
                game.Bot.Fight(() => StayAlive() && happens());
                game.Wait(thenSeconds);
                photographer.Take($"{name}-{moment}");
            }
        }

        static int Standing() => ActiveRoom.GetAliveEnemies().Count;

        // Heals below 70 % of full health, at 699 of 1000 for example, and returns true so that it
        // can lead the condition.
        bool StayAlive()
        {
            if (game.Robot.CurrentHealth < game.Robot.MaxHealth * 0.7f)
                game.Robot.OnSupporterHealing(share: 1);

            return true;
        }
    }
}
