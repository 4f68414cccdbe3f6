/*
 * Checks a drawn room before anything is placed from it, and throws through RoomMap at the first
 * fault. Run looks first at the exit, the rim and the cast, then at the teleports, and only then
 * floods the floor from the spawn point with Explore. That order matters, since the flood steps
 * through teleports and trusts their marks and the cells in front. The exit, the chest, the stops
 * and the enemies are then held against the set of cells reached.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using static Quenta.Rangefall.Content.Worlds.Levels.MapLegend;

namespace Quenta.Rangefall.Content.Worlds.Levels;

/// <summary>Refuses a room that cannot be finished, or that holds something out of the robot's reach.</summary>
internal static class RoomChecks
{
    /// <summary>The gun with the shortest range reaches across this many cells.</summary>
    private const int ShortestShotCells = 3;

    public static void Run(RoomMap map, EnemyType? boss)
    {
        CheckEnds(map);
        CheckCast(map, boss);
        foreach (var pad in map.Where(IsTeleport))
        {
            // Only is called for its refusal of a pad drawn twice. The lookup of the facing cannot
            // miss, as RoomMap has refused pads marked with anything else.
            map.Only(map[pad]);
            var ahead = Facings[map.MarkAt(pad)];
            map.Require(
                IsClear(map[pad + ahead]) && IsClear(map[pad + ahead * 2]),
                pad,
                "a teleport needs two clear cells in front"
            );
        }

        var reached = Explore(map);
        // The exit itself does not count as clear, so the flood stops at the cell south of it.
        map.Require(reached.Contains(map.Gate + Cell.South), map.Gate, "the exit cannot be reached");
        foreach (var chest in map.Where(IsChest))
            map.Require(
                reached.Contains(chest + Cell.South),
                chest,
                "the chest cannot be reached from the south, where it opens"
            );
        foreach (var stop in map.Where(IsStop))
            map.Require(reached.Contains(stop), stop, "the stop cannot be reached");
        // The turret test runs only for an enemy that was not reached. With two pits between
        // turret and shore, the third cell is tested; with three pits the search falls back to the
        // turret's own cell, which is not in the set, and the room is refused.
        foreach (var enemy in map.Where(IsEnemy))
            map.Require(
                reached.Contains(enemy) || IsTurretInRange(map, enemy, reached),
                enemy,
                "the enemy cannot be reached"
            );
    }

    private static void CheckEnds(RoomMap map)
    {
        map.Require(
            map[map.Gate + Cell.West] == Wall
                && map[map.Gate + Cell.East] == Wall
                && map[map.Gate + Cell.North] is Outside or Pit,
            map.Gate,
            "the exit must stand in the north wall"
        );
        // Goes through Cells because Where skips bare ground, and floor is what matters here.
        foreach (var cell in Array.FindAll(map.Cells, cell => IsClear(map[cell])))
        {
            // An unseen wall is put across the room just behind the spawn point.
            map.Require(cell.Z >= 0, cell, "no floor may lie south of the spawn point");
            foreach (var side in Cell.Sides)
                map.Require(map[cell + side] != Outside, cell, "the floor must end at a wall or a pit");
        }
    }

    private static void CheckCast(RoomMap map, EnemyType? boss)
    {
        // Only runs as an argument, so a named boss must also be drawn exactly once.
        if (boss is { } type)
            map.Require(RoomReader.IsBoss(type), map.Only(Boss), $"{type} is not a boss");
        else
            map.Require(map.Where(symbol => symbol == Boss) is [], "it draws a boss and names none");

        map.Require(
            map.Where(symbol => IsEnemy(symbol) && symbol != Mine).Length > 0,
            "only a kill opens the exit, so it needs an enemy that is not a mine"
        );
        map.Require(map.Where(IsChest).Length <= 1, "it may hold only one chest");
    }

    /// <summary>The cells that the robot can stand in. It cannot cross a pad, which takes it to the partner's front.</summary>
    private static HashSet<Cell> Explore(RoomMap map)
    {
        // The default cell is the spawn point, since RoomMap counts its cells from there.
        HashSet<Cell> reached = [default];
        var open = new Stack<Cell>(reached);
        while (open.TryPop(out var cell))
        {
            foreach (var side in Cell.Sides)
            {
                var next = cell + side;
                if (IsTeleport(map[next]))
                {
                    var partner = map.Only(PartnerOf(map[next]));
                    next = partner + Facings[map.MarkAt(partner)];
                }

                // Add is false for a cell already seen, so each is pushed once and the loop ends,
                // even where teleports lead in circles.
                if (IsClear(map[next]) && reached.Add(next))
                    open.Push(next);
            }
        }

        return reached;
    }

    /// <summary>A turret never moves, so it may stand on an islet that is shot at from the shore.</summary>
    private static bool IsTurretInRange(RoomMap map, Cell enemy, HashSet<Cell> reached) =>
        Enemies.GetValueOrDefault(char.ToLowerInvariant(map[enemy])) == EnemyType.Turret
        && Cell.Sides.Any(side =>
            reached.Contains(
                Enumerable
                    .Range(1, ShortestShotCells)
                    .Select(steps => enemy + side * steps)
                    .FirstOrDefault(cell => map[cell] != Pit, enemy)
            )
        );
}
