using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>
/// The exit or a boss behind the level's title on the first frame of a room: the first on which the fade has lifted and
/// the robot can be steered there, whether or not a picture is taken of it. What it finds is told with the next picture.
/// </summary>
public sealed class TitleCheck : WatchingCheck
{
    /// <summary>Where the player reads the exit: its sign, above the floor.</summary>
    private static readonly Vector3 ExitSign = new(0, 2, 0);

    /// <summary>About the middle of a boss.</summary>
    private static readonly Vector3 BossMiddle = new(0, 2, 0);

    /// <summary>Around the title, in pixels, where a thing is as good as behind it.</summary>
    private const float Margin = 16;

    private RoomData? room;
    private bool isAwaited;

    public override string Name => "titled";

    /// <summary>The robot can be steered, and nothing covers the room.</summary>
    public static bool IsRoomInView(GameDriver game) =>
        game.IsPlaying
        && game.Robot.IsActive
        && !GameDriver.LiveComponents<FadeOverlayPanel>().Any(panel => panel.Owner.Get<Canvas>().Enabled);

    protected override void Look(GameDriver game)
    {
        if (ActiveRoom.RoomData != room)
            (room, isAwaited) = (ActiveRoom.RoomData, true);
        if (!isAwaited || !IsRoomInView(game))
            return;

        isAwaited = false;
        var title = ((Widget)UIController.GetPage<UIGame>().nameChpaterText.Owner.Parent!).WorldRect.Grown(Margin);
        var name =
            $"{LevelController.CurrentLevelData.World} {ActiveRoom.CurrentLevelIndex} room {LevelController.CurrentRoomIndex + 1}";
        if (ActiveRoom.ExitPointBehaviour is { } exit)
            Look("exit", exit.Position + ExitSign);
        foreach (var enemy in ActiveRoom.Enemies)
        {
            // A boss that has yet to come down counts as dead, and is not drawn.
            if (enemy is { IsDead: false, Data.isBoss: true })
                Look("boss", enemy.Position + BossMiddle);
        }

        void Look(string what, Vector3 point)
        {
            var seen = CameraController.MainCamera.WorldToScreen(point).XY;
            if (title.Contains(seen))
                Report($"the {what} of {name} is behind the title, {seen.Y - title.Y:0} pixels above its lower edge");
        }
    }
}
