/*
 * Sends the robot through a gate across a wall, then destroys that gate and checks that the shared
 * cooldown still holds back a second one and runs out in time.
 */
using Quenta.Rangefall.Content.Actors.Teleports;
using static Quenta.Rangefall.Dev.Headless.GameDriver;

namespace Quenta.Rangefall.Tests.Game.Actors;

public sealed class TeleportTests
{
    [Fact]
    public void A_gate_carries_the_robot_over_a_wall_and_all_gates_rest_even_if_that_one_is_gone() =>
        Sandbox.Run(static game =>
        {
            game.StartArena(Arena([RobotTests.Bystander], null, new Rect(-9, 6, 18, 1)));
            var first = Place(new Vector3(0, 0, 3), partner: new Vector3(-6, 0, 9));
            game.SteerByKeys(Vector2.UnitY);
            game.WaitUntil(() => TeleportGateBehavior.isOnCooldown);
            game.StopSteering();
            game.Step();
            // The exit is turned by 90 degrees, so the robot comes out 3 units along x from the
            // partner: -6 becomes -3.
            Assert.InRange(Vector3.Distance(new Vector3(-3, 0, 9), game.Robot.Position), 0, 0.2f);

            first.Destroy();
            Place(game.Robot.Position, partner: new Vector3(2, 0, 2));
            // The new gate lies right under the robot, yet must wait. Its jump falls between 2.8
            // and 3.2 seconds after the first.
            game.Wait(2.8f);
            Assert.InRange(game.Robot.Position.Z, 8.8f, 9.2f);
            game.Wait(0.4f);
            Assert.InRange(Vector3.Distance(new Vector3(5, 0, 2), game.Robot.Position), 0, 0.01f);

            static SceneObject Place(Vector3 position, Vector3 partner)
            {
                var gate = TeleportGates.Pair.Spawn(position, Quaternion.Identity);
                gate.Get<TeleportGateBehavior>().SetTargetTeleportPoint(partner, Quaternion.FromYaw(90));
                return gate;
            }
        });
}
