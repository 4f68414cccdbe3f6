/*
 * Takes one camera with a CameraRig through a chain of stages in a single test: disabled, cutting,
 * blending, following and shaking. Each stage starts from the state the last one left, so their
 * order can't be changed freely. Two virtual cameras share one target and differ in offset, far
 * clip and priority.
 */
using Quenta.Rangefall.Engine.Cameras;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Engine.Cameras;

public class CameraRigTests
{
    [Fact]
    public void The_rig_cuts_when_enabled_blends_by_priority_lags_without_swivelling_and_shakes() =>
        Sandbox.Bare(static game =>
        {
            var target = World.Add(new SceneObject("Target") { LocalPosition = new(5, 0, 0) });
            var camera = Props.Place(new Camera(), Vector3.Zero);
            var rig = camera.Owner.Add(new CameraRig { Enabled = false, BlendSeconds = 0.2f });
            var menu = View(new(0, 0, -4), farClip: 10);
            var play = View(new(0, 20, -10), farClip: 110);
            menu.Priority = 100;
            game.Step();
            Assert.Equal(Vector3.Zero, camera.Position);

            rig.Enabled = true;
            game.Step();
            // The first frame after enabling lands on the target plus the menu's offset, without a
            // blend from the origin.
            Assert.Equal(new Vector3(5, 0, -4), camera.Position);

            // The game may be paused while the view changes.
            (play.Priority, Clock.Scale) = (200, 0);
            game.Step(frameSeconds: 0.1f);
            // Half of the 0.2 s blend has passed, though game time stands still: midway from 10 to
            // 110 is 60.
            Assert.Equal(60, camera.FarClip, 0.01f);
            game.Step(2, 0.1f);
            Assert.True(Vector2.Distance(camera.WorldToScreen(target.Position).XY, Screen.Size / 2) < 0.1f);

            var forward = camera.Owner.Forward;
            (target.Position, Clock.Scale) = (Vector3.Zero, 1);
            game.Step(15);
            // A tenth of the 5 units is still to go. The view direction must not swing after the
            // target meanwhile.
            Assert.Equal(0.5f, camera.Position.X, 0.01f);
            Assert.True(Vector3.AngleBetween(forward, camera.Owner.Forward) < 0.01f);

            // Drops the remaining lag, so that what still parts the camera from its offset is the
            // noise.
            rig.Cut();
            var noise = play.Owner.Add(new CameraNoise { Amplitude = 3 });
            game.Step();
            Assert.InRange(Vector3.Distance(camera.Position, play.Offset), 0.001f, 0.3f);
            noise.Amplitude = 0;
            game.Step();
            Assert.Equal(play.Offset, camera.Position);

            VirtualCamera View(Vector3 offset, float farClip) =>
                Props.Place(
                    new VirtualCamera
                    {
                        Follow = target,
                        LookAt = target,
                        Offset = offset,
                        FarClip = farClip,
                        Damping = 0.5f,
                    },
                    Vector3.Zero
                );
        });
}
