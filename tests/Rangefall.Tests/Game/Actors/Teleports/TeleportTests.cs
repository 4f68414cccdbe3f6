/*
 * Checks teleport gates together with the tutorial that points them out. One test walks the robot
 * through a gate and follows the label, the arrow and the cooldown that gates share; the other
 * moves the robot near and away and counts the pointers on show.
 */
using Quenta.Rangefall.Content.Actors.Teleports;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.Tutorials.Arrows;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Teleports;

public sealed class TeleportTests
{
    [Fact]
    public void A_gate_is_pointed_out_from_nearby_carries_the_robot_over_a_wall_and_all_gates_rest_even_if_that_one_is_gone() =>
        Sandbox.Run(static game =>
        {
            // The wall fills z 6 to 7 over the whole width from x -9 to 9, so walking cannot bring
            // the robot to z 9.
            game.Levels.StartArena(Arena([Bystander], null, new Rect(-9, 6, 18, 1)));
            var first = Place(new Vector3(0, 0, 3), partner: new Vector3(-6, 0, 9));
            game.Step();
            Assert.Equal(["THIS IS TELEPORT GATE"], game.Tutorials.TutorialLabels);
            Assert.Equal(first.Position, game.Tutorials.ArrowTarget);

            game.SteerByKeys(Vector2.UnitY);
            game.WaitUntil(() => TeleportGateBehavior.isOnCooldown);
            game.StopSteering();
            game.Step();
            Assert.InRange(Vector3.Distance(new Vector3(-3, 0, 9), game.Robot.Position), 0, 0.2f);
            // Once the robot is across, the arrow points to the partner's end, where it now
            // stands, still with a single label.
            Assert.Equal(
                0,
                Vector3.Distance(new Vector3(-6, 0, 9), game.Tutorials.ArrowTarget.GetValueOrDefault()),
                0.01
            );
            Assert.Single(game.Tutorials.TutorialLabels);

            first.Destroy();
            // No frame passes after Destroy, so the arrow and label must go together with the
            // gate.
            Assert.Null(game.Tutorials.ArrowTarget);
            Assert.Empty(game.Tutorials.TutorialLabels);
            Place(game.Robot.Position, partner: new Vector3(2, 0, 2));
            // The cooldown was set by a gate that no longer exists, and must still hold the new
            // one back for 2.8 seconds and let it work by 3.2.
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

    [Fact]
    public void A_gate_is_pointed_out_while_the_robot_is_near_and_not_after_its_room_is_gone() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(Bystander);
            var gate = TeleportGates.Pair.Spawn(new Vector3(0, 0, 8), Quaternion.Identity);
            gate.Get<TeleportGateBehavior>().SetTargetTeleportPoint(new Vector3(-7, 0, 22), Quaternion.Identity);

            // The gate is at z 8, so the robot is 8 units away at z 0 and 4 at z 4. Going back and
            // forth shows that pointers return without doubling.
            Assert.Equal([(0, 0), (1, 1), (0, 0), (1, 1)], [Pointers(z: 0), Pointers(4), Pointers(0), Pointers(4)]);
            Assert.Equal("THIS IS TELEPORT GATE", Labels()[0].Label.Text);

            gate.Active = false;
            // The robot is as near as before, so the missing pointers are due to the gate being
            // switched off.
            Assert.Equal((0, 0), Pointers(4));

            (int Arrows, int Labels) Pointers(float z)
            {
                game.Robot.SetPosition(new Vector3(0, 0, z));
                // Gives pointers time to appear or to go before they are counted.
                game.Wait(1);
                return (NavigationArrowController.ActiveArrows.Count, Labels().Count);
            }

            static List<TutorialLabelBehaviour> Labels() =>
                World.FindAll<TutorialLabelBehaviour>().FindAll(label => label.IsLive);
        });
}
