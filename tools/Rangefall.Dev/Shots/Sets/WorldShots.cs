/*
 * Photographs three worlds, each in one pass from the menu's pedestal through a level's first room
 * into its second. A pass starts the same level twice: the first run is given up at once, only to
 * bring the pedestal up to date, and the second is walked for the pictures. GiveUp also ends each
 * pass, so the next one begins at home.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Each world as the player sees it: its pedestal, the way into a room, its flank, and its exit shut and open.</summary>
public sealed class WorldShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        foreach (var (world, level) in (ReadOnlySpan<(int, int)>)[(0, 8), (1, 7), (2, 6)])
        {
            // The menu keeps the pedestal that it has until a level is played.
            game.Levels.StartLevel(world, level);
            GiveUp();
            var name = $"world-{LevelController.CurrentLevelData.World}".ToLowerInvariant();
            game.Wait(1);
            photographer.Take($"{name}-1-pedestal");

            game.Levels.StartLevel(world, level);
            game.SteerByKeys(Vector2.UnitY);
            game.Wait(0.2f);
            game.StopSteering();
            game.Wait(1.5f);
            photographer.Take($"{name}-2-entrance");

            // With the enemies gone the robot can stand still through the waits. The exit stays
            // shut until ActivateExit is called below, which the "shut" picture relies on.
            ActiveRoom.ClearEnemies();
            var exit = ActiveRoom.RoomData.ExitPoint;
            TakeFrom(new Vector3(8, 0, exit.Z - 6), $"{name}-3-flank");
            TakeFrom(exit - Vector3.Forward * 5, $"{name}-4-shut");
            LevelController.ActivateExit();
            TakeFrom(exit - Vector3.Forward * 5, $"{name}-5-open");

            // One unit short of the opened exit is close enough to go through. Rooms count from 0,
            // so index 1 is the second.
            game.Robot.SetPosition(exit - Vector3.Forward);
            game.WaitUntil(() => LevelController.CurrentRoomIndex == 1);
            game.Wait(1.5f);
            TakeFrom(Vector3.Forward * 4, $"{name}-6-next");
            GiveUp();
        }

        // The order is the game's own: death brings the offer to revive, and only once that is
        // declined can the player go home.
        void GiveUp()
        {
            game.Levels.DieAtOnce();
            game.Menus.DeclineRevive();
            game.Menus.GoHome();
        }

        void TakeFrom(Vector3 place, string name)
        {
            game.Robot.SetPosition(place);
            game.Wait(2.2f);
            photographer.Take(name);
        }
    }
}
