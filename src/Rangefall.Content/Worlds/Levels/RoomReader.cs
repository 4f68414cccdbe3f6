/*
 * Turns a checked map into the positions, paths and items of a RoomData. Read runs RoomChecks
 * first, and the methods after it lean on that: a drawn boss has a name, and pads are unique and
 * face clear ground. Each kind of thing is then picked out of the map by its symbol and placed at
 * the centre of its cell, with the spawn point as the origin. Enemies get their path from the mark
 * beside their letter, either a short patrol or the numbered stops of the route.
 */
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem.Data;
using static Quenta.Rangefall.Content.Worlds.Levels.MapLegend;

namespace Quenta.Rangefall.Content.Worlds.Levels;

/// <summary>Places what a room's map shows.</summary>
public static class RoomReader
{
    private const int LongestPatrolCells = 2;
    private const float ChestOverhang = 0.5f;

    /// <param name="boss">What <see cref="Boss"/> stands for.</param>
    public static RoomData Read(RoomMap map, EnemyType? boss, WorldLook look)
    {
        RoomChecks.Run(map, boss);
        return new RoomData
        {
            SpawnPoint = Vector3.Zero,
            ExitPoint = map.Gate.Centre,
            EnemyEntities = [.. map.Where(IsEnemy).Select(cell => Enemy(map, cell, boss))],
            ItemEntities = [.. Cover(map, look), .. Teleports(map)],
            ChestEntities = [.. map.Where(IsChest).Select(cell => ChestSlot(map, cell))],
            RoomCustomObjects = [RoomScenery.Of(map, look)],
        };
    }

    /// <summary>
    /// A boss is a type that has no letter of its own in the legend, so giving one a letter would
    /// stop it from being a boss here.
    /// </summary>
    public static bool IsBoss(EnemyType type) => !Enemies.ContainsValue(type);

    private static EnemyEntityData Enemy(RoomMap map, Cell cell, EnemyType? boss)
    {
        var symbol = map[cell];
        var type = symbol == Boss && boss is { } named ? named : Enemies[char.ToLowerInvariant(symbol)];
        var path = map.MarkAt(cell) switch
        {
            PatrolsRow => Patrol(map, cell, Cell.East),
            PatrolsColumn => Patrol(map, cell, Cell.North),
            WalksRoute => Route(map, cell),
            _ => [],
        };
        var needsRoute = type is EnemyType.BossSniper or EnemyType.MiniBossSniper;
        map.Require(path.Length > 0 || !needsRoute, cell, "a sniper boss needs a route to walk");
        // The boss symbol is not a letter, so IsUpper is false and a boss is not made elite.
        return new(type, cell.Centre, Cell.South.Heading, Vector3.One, char.IsUpper(symbol), path);
    }

    /// <summary>Equally far both ways, as an enemy starts midway between its first two points.</summary>
    private static Vector3[] Patrol(RoomMap map, Cell cell, Cell way)
    {
        var reach = 0;
        // Both sides must be clear at each step, so three clear cells to the west and one to the
        // east give a reach of 1.
        while (
            reach < LongestPatrolCells
            && IsClear(map[cell + way * (reach + 1)])
            && IsClear(map[cell - way * (reach + 1)])
        )
            reach++;

        map.Require(reach > 0, cell, "a patrol needs a clear cell on both sides");
        // The sign decides which end comes first. For a row patrol with reach 2, an enemy at X 4
        // gets 6 and then 2, and one at X -4 gets -6 and then -2, so the outer end leads on either
        // side.
        var stride = way * (cell.X > 0 ? -reach : reach);
        return [(cell - stride).Centre, (cell + stride).Centre];
    }

    private static Vector3[] Route(RoomMap map, Cell cell)
    {
        // As many digits are looked up as there are stops, counting from 1. Stops 1, 2 and 4
        // therefore fail, because the third lookup wants a 3.
        var stops = Enumerable.Range('1', map.Where(IsStop).Length).Select(digit => map.Only((char)digit)).ToArray();
        // Adding the stops avoids halving whole cells: stops at X -1 and 3 add up to 2, which fits
        // an enemy at X 1. Stops an odd number of cells apart have no such cell.
        map.Require(
            stops is [var first, var second, ..] && first + second == cell * 2,
            cell,
            "whoever walks the route starts midway between stops 1 and 2, so draw it there"
        );
        return Array.ConvertAll(stops, stop => stop.Centre);
    }

    /// <summary>
    /// A blocked west side pushes the chest 0.5 to the right and a blocked east side 0.5 back, so
    /// between two walls it stays centred.
    /// </summary>
    private static ChestEntityData ChestSlot(RoomMap map, Cell cell) =>
        new(
            map[cell] == Chest ? LevelChestType.Standart : LevelChestType.Rewarded,
            cell.Centre + Vector3.Right * (Elbow(map, cell + Cell.West) - Elbow(map, cell + Cell.East)),
            Quaternion.Identity,
            Vector3.One,
            IsInited: true
        );

    /// <summary>A chest is wider than its cell, so it stands a little off whatever is beside it.</summary>
    private static float Elbow(RoomMap map, Cell beside) => IsClear(map[beside]) ? 0 : ChestOverhang;

    private static IEnumerable<ItemEntityData> Cover(RoomMap map, WorldLook look)
    {
        // The seed depends on the map alone: 150 cells with 8 of cover give 158, and each half of
        // a long cover counts.
        var dice = new Dice(map.Cells.Length + map.Where(IsCover).Length);
        HashSet<Cell> secondHalves = [];
        // The filter must stay lazy. It is asked as the loop goes on, so it skips the halves that
        // the body has added by then; a list made beforehand would place long cover twice.
        foreach (var cell in map.Where(IsCover).Where(cell => !secondHalves.Contains(cell)))
        {
            var (place, turn) = (cell.Centre, Quaternion.Identity);
            if (map[cell] == LongCover)
            {
                // East is tried first. North is the fallback without a test, which is why the next
                // check is needed.
                var way =
                    map[cell + Cell.East] == LongCover && !secondHalves.Contains(cell + Cell.East)
                        ? Cell.East
                        : Cell.North;
                map.Require(map[cell + way] == LongCover, cell, "long cover takes two cells side by side");
                secondHalves.Add(cell + way);
                (place, turn) = (place + way.Centre / 2, Quaternion.FromYaw(way == Cell.East ? 0 : 90));
            }

            yield return new(SceneryCatalogue.PickCover(look, map[cell], dice.Next()), place, turn, Vector3.One);
        }
    }

    /// <summary>A pair is one item, which stands on the first pad and carries the second.</summary>
    private static IEnumerable<ItemEntityData> Teleports(RoomMap map) =>
        from pad in map.Where(symbol => IsTeleport(symbol) && symbol < PartnerOf(symbol))
        let partner = map.Only(PartnerOf(map[pad]))
        select new ItemEntityData(
            SceneryCatalogue.TeleportHash,
            pad.Centre,
            Facings[map.MarkAt(pad)].Heading,
            Vector3.One,
            partner.Centre,
            Facings[map.MarkAt(partner)].Heading,
            ItemEntityType.TeleportGate
        );
}
