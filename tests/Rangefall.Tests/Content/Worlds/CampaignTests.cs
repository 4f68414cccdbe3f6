/*
 * Holds the shipped campaign to what a player needs: all kinds of enemy appear, bosses come where
 * they are due, and exits and enemies can be reached on foot. The first test only reads the level
 * data. The second tours the rooms in a running game and searches the navigation map with
 * FootholdsIn and CanWalk, and the third plays a small arena with steering keys.
 */
using Quenta.Rangefall.Content.Worlds;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Tests.Content.Worlds;

public class CampaignTests
{
    /// <summary>
    /// How far in front of a teleport's pad, along its facing, the robot is taken to land, in world
    /// units.
    /// </summary>
    private const float LandingDistance = 3;

    [Fact]
    public void Every_kind_of_enemy_is_met_and_every_stage_ends_on_a_boss()
    {
        var levels = Campaign.Load().Worlds.SelectMany(world => world.Levels).ToArray();

        var met = levels.SelectMany(level => level.Rooms).SelectMany(room => room.EnemyEntities);
        var never = Enum.GetValues<EnemyType>().Except(met.Select(enemy => enemy.EnemyType)).ToArray();
        Assert.True(never.Length == 0, $"no room in content/worlds has {string.Join(", ", never)}: put it in one");
        // Index counts from 0 through the levels of all worlds joined together, so the first boss
        // is the sixth level. The list is compared whole, so a boss anywhere else fails too.
        Assert.Equal(
            [5, 10, 15, 20, 25, 30],
            levels.Index().Where(level => level.Item.Type == LevelType.Boss).Select(level => level.Index)
        );
    }

    /// <summary>The loader reasons in cells; this holds it to the floor that the colliders really leave.</summary>
    [Fact]
    public void In_every_room_the_robot_can_get_to_the_exit_and_to_whatever_walks() =>
        Sandbox.Run(static game =>
        {
            // CanWalk asks NavMap.Current, so a room has to be checked inside this loop, while the
            // tour is at it.
            foreach (var (name, room) in game.Levels.TourRooms())
            {
                // Turrets stay where they are, so they may stand where the robot cannot walk.
                var walkers = room.EnemyEntities.Where(enemy => enemy.EnemyType != EnemyType.Turret);
                var posts = walkers.SelectMany(enemy => enemy.PathPoints.Append(enemy.Position));
                var footholds = FootholdsIn(room);
                foreach (var goal in posts.Append(room.ExitPoint - Vector3.Forward))
                    Assert.True(footholds.Exists(start => CanWalk(start, goal)), $"{name}: {goal}");
            }
        });

    [Fact]
    public void Water_stops_the_robot_but_not_its_shots_and_the_teleport_leads_to_the_exit() =>
        Sandbox.Run(static game =>
        {
            var moat = Staging.Room(
                """
                # # # E # # #
                # )>. . . . #
                # . . p . . #
                ~ ~ ~ ~ ~ ~ ~
                # . . . . (<#
                # . . @ . . #
                # # # # # # #
                """
            );
            game.Levels.StartArena(moat, moat);

            // Cells are 2 units wide and the spawn point is at 0, so the water's centre is at Z =
            // 4 and its edge at 3. The robot must stop short of that, yet shoot the enemy at Z =
            // 6.
            game.SteerByKeys(Vector2.UnitY);
            game.WaitUntil(ActiveRoom.AreAllEnemiesDead, seconds: 30);
            Assert.InRange(game.Robot.Position.Z, 2, 3);

            // Going right leads onto the lower pad. Z can pass 5 only by the teleport, as the
            // water spans the room.
            game.SteerByKeys(Vector2.UnitX);
            game.WaitUntil(() => game.Robot.Position.Z > 5);
            game.SteerByKeys(Vector2.UnitY);
            game.WaitUntil(() => LevelController.CurrentRoomIndex == 1);
        });

    /// <summary>The spawn point, and the landings of the teleports that can be got to from there.</summary>
    private static List<Vector3> FootholdsIn(RoomData room)
    {
        // One item describes both ends of a teleport, so it gives two jumps: stepping on either
        // pad lands the robot in front of the other.
        var jumps = room
            .ItemEntities.Where(item => item.ItemEntityType == ItemEntityType.TeleportGate)
            .SelectMany(pair =>
                (IEnumerable<(Vector3 Pad, Vector3 Landing)>)
                    [
                        (pair.Position, pair.TeleportPoint + pair.RotationPoint * Vector3.Forward * LandingDistance),
                        (pair.TeleportPoint, pair.Position + pair.Rotation * Vector3.Forward * LandingDistance),
                    ]
            )
            .ToList();

        List<Vector3> footholds = [room.SpawnPoint];
        // The list grows while it is walked, so landings found late are searched from in their
        // turn. Except leaves out those already known, which is why the loop ends even though
        // teleports lead both ways.
        for (var i = 0; i < footholds.Count; i++)
            footholds.AddRange([
                .. jumps.Where(jump => CanWalk(footholds[i], jump.Pad)).Select(jump => jump.Landing).Except(footholds),
            ]);

        return footholds;
    }

    /// <summary>
    /// The goal itself must lie within 0.1 of walkable floor, besides there being a path. The
    /// path's points go into a list that is thrown away.
    /// </summary>
    private static bool CanWalk(Vector3 from, Vector3 to) =>
        NavMap.Current.TryFindNearest(to, 0.1f, out _) && NavMap.Current.FindPath(from, to, []);
}
