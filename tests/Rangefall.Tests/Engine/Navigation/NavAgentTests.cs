/*
 * Walks navigation agents over floors with walls and checks where they end up and how smoothly
 * they get there. Props sets out the walls, floor and agents, and each step of the game moves the
 * agents on. Driven agents stand for the robot and are moved by the test through Position, Move or
 * Warp; others head for a Destination, and a Fixed one stays put. Distances between agents are
 * measured from centre to centre.
 */
using Quenta.Rangefall.Engine.Navigation;

namespace Quenta.Rangefall.Tests.Engine.Navigation;

public class NavAgentTests
{
    [Fact]
    public void A_written_position_slides_along_a_wall_and_only_a_warp_or_a_disabled_agent_gets_past() =>
        Sandbox.Bare(static game =>
        {
            Props.Wall(0, 3, 40, 0.1f);
            Props.Floor(game);
            var robot = Props.Place(new NavAgent { Role = AgentRole.Driven }, Vector3.Zero);
            game.Step();

            // The wall's near face is at Z 2.95 and the agent stops 0.6 short of it, at 2.35. The
            // sideways part of the move is kept in full.
            robot.Position += new Vector3(8, 0, 8);
            game.Step();
            Near.Equal(new(8, 0, 2.35f), robot.Position, 0.02f);

            robot.Warp(new(0, 0, 8));
            game.Step();
            Assert.Equal(new Vector3(0, 0, 8), robot.Position);

            robot.Enabled = false;
            // This point lies inside the wall and high above the floor. A disabled agent stays
            // where it is written and counts as off the map.
            robot.Position = new(0, 17, 3);
            game.Step();
            Assert.Equal((new Vector3(0, 17, 3), false), (robot.Position, robot.IsOnMap));
        });

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(0.1f)]
    public void A_chaser_leaves_a_dead_end_without_stutter_and_stops_at_its_distance(float frameSeconds) =>
        Sandbox.Bare(game =>
        {
            // The three walls form a pocket that is open towards negative Z, while the goal lies
            // at positive Z. The chaser must first walk away from its goal.
            Props.Wall(0, 2, 10, 1);
            Props.Wall(-5, -1, 1, 6);
            Props.Wall(5, -1, 1, 6);
            Props.Floor(game);
            var chaser = Props.Place(
                new NavAgent
                {
                    Speed = 6,
                    StoppingDistance = 2,
                    TurnSpeed = 720,
                },
                Vector3.Zero
            );
            var goal = new Vector3(1, 0, 9);
            for (var time = 0f; time < 6; time += frameSeconds)
            {
                var before = chaser.Position;
                // Stopping, moving the goal a hair and starting again in each frame must not cost
                // the chaser its speed or its way.
                chaser.IsStopped = true;
                (chaser.Destination, chaser.IsStopped) = (goal + Vector3.Right * 0.001f * time, false);
                game.Step(frameSeconds: frameSeconds);
                // At 0.1 s a frame a step is up to 0.6 long, so both ends of it may be clear while
                // a wall lies between them.
                Assert.False(Props.IsWallBetween(before, chaser.Position));
                // Leaves out the start and the last stretch, where the speed may differ from the
                // full 6.
                if (time > 0.5f && chaser.RemainingDistance > 3)
                    Assert.InRange(chaser.Velocity.Length(), 5, 6.01f);
            }

            Assert.Equal(2, Vector3.Distance(chaser.Position, goal), 0.03f);
            Assert.Equal(Vector3.Zero, chaser.Velocity);
            Assert.True(Vector3.AngleBetween(chaser.Owner.Forward, goal - chaser.Position) < 2);
        });

    [Fact]
    public void A_mob_files_through_a_door_and_rings_the_robot_without_stacking_shoving_shivering_or_allocating() =>
        Sandbox.Bare(static game =>
        {
            // The walls end at X -1 and 1, which leaves a door two units wide.
            Props.Wall(-9, 0, 16, 1);
            Props.Wall(9, 0, 16, 1);
            Props.Floor(game);
            var robot = Props.Place(new NavAgent { Role = AgentRole.Driven }, new(3, 0, 8));
            // There are three starting points for 30 agents, so ten begin on exactly the same spot
            // and have to be parted.
            var mob = Enumerable
                .Range(0, 30)
                .Select(i => Props.Place(new NavAgent { Speed = 5 }, new(i % 3 * 5 - 5, 0, -8)))
                .ToList();
            mob.ForEach(agent => agent.Destination = robot.Position);

            game.Wait(20);
            // The robot is driven, so the crowd that presses around it must not move it.
            Assert.Equal(new Vector3(3, 0, 8), robot.Position);
            Assert.All(mob, agent => Assert.InRange(Vector3.Distance(agent.Position, robot.Position), 1.19f, 5));
            Assert.InRange(
                mob.Min(a => mob.Where(b => a != b).Min(b => Vector3.Distance(a.Position, b.Position))),
                1.1f,
                2
            );

            // Sums the average path of an agent over 60 frames. Comparing only the first and last
            // places would miss shivering on the spot.
            var travelled = 0f;
            for (var frame = 0; frame < 60; frame++)
            {
                var before = mob.ConvertAll(agent => agent.Position);
                game.Step();
                travelled += before.Zip(mob, (start, agent) => Vector3.Distance(start, agent.Position)).Average();
            }

            Assert.InRange(travelled, 0, 1);

            // What a settled mob allocates in frames, as the least of a few stretches: a list that the crowd keeps may
            // grow once to a new size in one of them, where a cost in every frame shows in each.
            var least = long.MaxValue;
            for (var stretch = 0; stretch < 3; stretch++)
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                game.Step(100);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - allocated);
            }

            // Over 100 frames this is less than 10 bytes a frame, too little for even one small
            // object in each.
            Assert.InRange(least, 0, 1000);
        });

    [Fact]
    public void Agents_pass_head_on_go_round_a_turret_and_block_the_robot_when_cornered() =>
        Sandbox.Bare(static game =>
        {
            var turret = Props.Place(new NavAgent { Role = AgentRole.Fixed, Radius = 1 }, new(0, 2, 6));
            var north = Props.Place(new NavAgent(), new(0, 0, -10));
            // The two start on the same line and walk towards each other, and the turret stands on
            // the way of the first as well.
            var south = Props.Place(new NavAgent(), new(0, 0, 2));
            (north.Destination, south.Destination) = (new(0, 0, 12), new(0, 0, -12));
            // A fixed agent must ignore its destination and keep its place, its height and its
            // heading.
            turret.Destination = Vector3.Zero;
            Props.Floor(game);
            game.Wait(8);
            Near.Equal(new(0, 0, 12), north.Position, 0.05f);
            Near.Equal(new(0, 0, -12), south.Position, 0.05f);
            Assert.Equal((new Vector3(0, 2, 6), Quaternion.Identity), (turret.Position, turret.Owner.Rotation));

            north.Warp(new(14.4f, 0, 14.4f));
            var robot = Props.Place(new NavAgent { Role = AgentRole.Driven }, new(10, 0, 10));
            for (var frame = 0; frame < 120; frame++)
            {
                // The robot is pushed 12 units along each axis in all, far past the other agent.
                // It must be held at about the sum of the two radii instead of passing through.
                robot.Move(new Vector3(0.1f, 0, 0.1f));
                game.Step();
                Assert.InRange(Vector3.Distance(robot.Position, north.Position), 1.15f, 7);
            }
        });
}
