using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Every room of the campaign through the play camera: as it is entered, halfway up, and before the exit.</summary>
public sealed class ViewShots : ShotSet
{
    /// <summary>Long enough for the view to settle behind the robot.</summary>
    private const float SettleSeconds = 1.5f;

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        foreach (var (name, room) in game.Levels.TourRooms())
        {
            var (spawn, exit) = (room.SpawnPoint, room.ExitPoint - Vector3.Forward * 3);
            TakeFrom(spawn, $"view-{name}-1-entry");
            TakeFrom(Vector3.Lerp(spawn, exit, 0.5f), $"view-{name}-2-middle");
            TakeFrom(exit, $"view-{name}-3-exit");
        }

        void TakeFrom(Vector3 place, string name)
        {
            game.Robot.SetPosition(place);
            // The robot is at rest on the tour, and would leave its bar where it last stood.
            game.Robot.healthbarBehaviour.FollowUpdate();
            game.Wait(SettleSeconds);
            photographer.Take(name);
        }
    }
}
