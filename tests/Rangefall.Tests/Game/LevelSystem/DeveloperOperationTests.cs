/*
 * Plays an arena with one pistol enemy through the headless game driver and checks the text of the
 * balance label, then wins the fight and reloads the room, which must bring back one living enemy,
 * full health and the robot at its spawn point.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.LevelSystem;

public class DeveloperOperationTests
{
    [Fact]
    public void The_balance_label_shows_and_a_reloaded_room_has_its_enemies_back() =>
        Sandbox.Run(static game =>
        {
            var balance = World.Find<BalanceController>()!;
            balance.showDevText = true;
            balance.Initialise();
            game.Levels.StartArena(Enemy(EnemyType.Robot_Enemy_Pistol, 0, 14));
            var power = BalanceController.CurrentGeneralPower;
            // One number stands on both sides of the slash, so the label passes only if both of
            // its power figures print the same value.
            Assert.Equal($"lvl: 0-1\npwr: {power}/{power}\nupg: 0\ndif: default", game.TextOf("[BALANCE DEV TEXT]"));

            game.Bot.Fight();
            LevelController.ReloadRoom();
            ActiveRoom.ActivateEnemies();
            Assert.Single(ActiveRoom.GetAliveEnemies());
            Assert.True(game.Robot.FullHealth);
            Near.Equal(ActiveRoom.RoomData.SpawnPoint, game.Robot.Position, tolerance: 0.1f);
        });
}
