/*
 * Visits the levels of every world in order and photographs each room as soon as TitleCheck says
 * that it is in view. Further rooms are reached by calling the level exit directly, without a
 * fight, until no next room exists.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Shots.Checks;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Every room of the campaign on the first frame that shows it, once the fade has lifted, as it is entered in play.</summary>
public sealed class EntryShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        foreach (var (worldIndex, world) in LevelController.LevelsDatabase.Worlds.Index())
        {
            for (var levelIndex = 0; levelIndex < world.Levels.Length; levelIndex++)
            {
                game.Levels.StartLevel(worldIndex, levelIndex);
                game.WaitUntil(() => TitleCheck.IsRoomInView(game));
                Take();
                while (LevelController.DoesNextRoomExist())
                {
                    // Remembered before leaving, since the old room may still be in view just
                    // after the exit is called; waiting for other data keeps it from being taken
                    // twice.
                    var room = ActiveRoom.RoomData;
                    LevelController.OnPlayerExitLevel();
                    game.WaitUntil(() => ActiveRoom.RoomData != room && TitleCheck.IsRoomInView(game));
                    Take();
                }

                game.Menus.ExitByPause();
            }
        }

        void Take()
        {
            // Level index 3 is written as 03, so that names sort in order, while rooms count from
            // 1.
            var name = $"{LevelController.CurrentLevelData.World}-{ActiveRoom.CurrentLevelIndex:00}";
            photographer.Take($"entry-{name}-{LevelController.CurrentRoomIndex + 1}".ToLowerInvariant());
        }
    }
}
