using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Every room of the campaign, whole, with all that stands in it.</summary>
public sealed class RoomShots : ShotSet
{
    private const float OverviewDistance = 70;

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.StartLevel(0, 1);
        UIController.GetPage<UIGame>().Owner.Active = false;
        var camera = World.Add(new SceneObject("Overview")).Add(new Camera { FieldOfView = 36, NearClip = 20 });
        camera.Owner.Rotation = Quaternion.FromAngles(GameCameras.PlayPitch, 0, 0);

        foreach (var (worldIndex, world) in LevelController.LevelsDatabase.Worlds.Index())
        {
            foreach (var (levelIndex, level) in world.Levels.Index())
            {
                LevelController.UnloadLevel();
                LevelController.LoadLevel(worldIndex, levelIndex, isReplayLevel: true);
                foreach (var (roomIndex, room) in level.Rooms.Index())
                {
                    ActiveRoom.Unload();
                    LevelController.LoadRoom(roomIndex);
                    game.Robot.Disable();
                    camera.Position = (room.SpawnPoint + room.ExitPoint) / 2 - camera.Owner.Forward * OverviewDistance;
                    game.Step(3);
                    photographer.Take($"room-{world}-{levelIndex:00}-{roomIndex + 1}".ToLowerInvariant());
                }
            }
        }
    }
}
