/*
 * Drives a single game from the pedestal through an arena and back, checking at each stage where
 * the shared camera target stands and which virtual camera is active. The stages build on each
 * other, so their order matters.
 */
using Quenta.Rangefall.Game.Controllers.Cameras;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Controllers;

public class CameraTests
{
    [Fact]
    public void The_view_leads_the_robot_in_play_shakes_and_settles_and_returns_to_the_pedestal() =>
        Sandbox.Run(static game =>
        {
            var atHome = CameraController.InternalTarget.Position;
            var controller = World.Find<CameraController>()!;
            game.Levels.StartArena(Arena([]));
            game.Robot.Owner.Rotation = Quaternion.FromYaw(90);
            game.Wait(3);
            // Turned by 90 degrees the robot faces along X, so the lead of forwardX is added to X
            // alone.
            Near.Equal(
                game.Robot.Position + new Vector3(controller.forwardX, 0, 0),
                CameraController.InternalTarget.Position,
                tolerance: 0.05f
            );

            var view = CameraController.ActiveVirtualCamera;
            view.Shake(fadeInTime: 0.1f, fadeOutTime: 0.1f, duration: 0.3f, gain: 1.5f);
            game.Wait(0.25f);
            // At 0.25 s the 0.1 s fade-in is over and the 0.3 s duration is not.
            Assert.Equal((CameraType.Main, 3), (view.CameraType, view.Noise.Amplitude));
            game.Wait(0.5f);
            Assert.Equal(0, view.Noise.Amplitude);

            game.Levels.WinAtOnce();
            game.Menus.Claim();
            Assert.Equal(CameraType.Menu, CameraController.ActiveVirtualCamera.CameraType);
            Near.Equal(atHome, CameraController.InternalTarget.Position);
        });
}
