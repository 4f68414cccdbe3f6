/*
 * Tours the campaign's rooms and photographs each with a camera of its own, pitched as in play but
 * set far back to take in the whole room. The camera is made once and moved from room to room.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Every room of the campaign, whole, with all that stands in it.</summary>
public sealed class RoomShots : ShotSet
{
    private const float OverviewDistance = 76;

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        var camera = World
            .Add(new SceneObject("Overview"))
            .Add(
                new Camera
                {
                    FieldOfView = 36,
                    NearClip = 20,
                    Enabled = false,
                }
            );
        camera.Owner.Rotation = Quaternion.FromAngles(GameCameras.PlayPitch, 0, 0);

        foreach (var (name, room) in game.Levels.TourRooms())
        {
            // Done anew for each room, so the level's display is hidden and this camera on
            // whatever the tour did in between.
            UIController.GetPage<UIGame>().Owner.Active = false;
            camera.Enabled = true;
            // Aims at the midpoint of spawn and exit: with z at 0 and 30 that is 15, then back 76
            // units against the view.
            camera.Position = (room.SpawnPoint + room.ExitPoint) / 2 - camera.Owner.Forward * OverviewDistance;
            game.Step();
            photographer.Take($"room-{name}");
        }
    }
}
