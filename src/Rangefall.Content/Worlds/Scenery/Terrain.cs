using Quenta.Rangefall.Content.Worlds.Levels;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>The ground of a room and of all the land round it that the camera can see.</summary>
internal sealed class Terrain
{
    // The play view reaches far ahead of the robot and less far to the sides and behind.
    private static readonly Cell SeenBefore = new(7, 8);
    private static readonly Cell SeenBeyond = new(7, 16);

    private readonly RoomMap map;
    private readonly GroundTile[] tiles;

    public Terrain(RoomMap map)
    {
        this.map = map;
        (Min, Max) = (map.Min - SeenBefore, map.Max + SeenBeyond);
        while (MapLegend.IsClear(map[Entrance]))
            Entrance += Cell.South;

        tiles = [.. Cells.Select(TileOf)];
        Seed = map.Cells.Aggregate(0, (seed, cell) => seed * 31 + map[cell]);
    }

    public Cell Min { get; }
    public Cell Max { get; }
    public IEnumerable<Cell> Cells => Cell.Between(Min, Max);

    /// <summary>The middle of the barrier that has closed behind the robot.</summary>
    public Cell Entrance { get; }

    public Cell Gate => map.Gate;

    /// <summary>The rectangle, in world units, that the robot's ground just fits in with a wall round it.</summary>
    public Rect Walled
    {
        get
        {
            var floor = map
                .Cells.Where(cell => this[cell] >= GroundTile.Floor)
                .Select(cell => cell.Centre.XZ)
                .ToArray();
            return Rect.Between(floor.Aggregate(Vector2.Min), floor.Aggregate(Vector2.Max)).Grown(Cell.Size);
        }
    }

    /// <summary>The middle of the ground that the room's boss holds, if it has one.</summary>
    public Vector3? BossGround
    {
        get
        {
            if (map.Where(symbol => symbol == MapLegend.Boss) is not [var boss])
                return null;

            var stops = map.Where(MapLegend.IsStop);
            return stops is [] ? boss.Centre : stops.Aggregate((sum, stop) => sum + stop).Centre / stops.Length;
        }
    }

    /// <summary>Follows from the map, so a room looks the same on every visit.</summary>
    public int Seed { get; }

    /// <summary>Beyond what is seen, the rim goes on.</summary>
    public GroundTile this[Cell cell]
    {
        get
        {
            var place = cell.Within(Min, Max) - Min;
            return tiles[place.Z * (Max.X - Min.X + 1) + place.X];
        }
    }

    /// <summary>Covers the room's cells of some kinds with few rectangles, in world units.</summary>
    public IEnumerable<Rect> Blocks(Func<GroundTile, bool> matches)
    {
        var left = map.Cells.Where(cell => matches(this[cell])).ToHashSet();
        foreach (var start in map.Cells.Where(left.Contains))
        {
            var end = start;
            while (left.Contains(end + Cell.East))
                end += Cell.East;
            while (Cell.Between(start with { Z = end.Z + 1 }, end + Cell.North).All(left.Contains))
                end += Cell.North;

            left.ExceptWith(Cell.Between(start, end));
            yield return Rect.Between(start.Centre.XZ, end.Centre.XZ).Grown(Cell.Size / 2);
        }
    }

    /// <summary>Whether the cell is in the three columns of a gateway.</summary>
    private static bool IsAbreast(Cell cell, Cell gateway) => Math.Abs(cell.X - gateway.X) <= 1;

    private GroundTile TileOf(Cell cell) =>
        map[cell] switch
        {
            _ when IsAbreast(cell, Gate) && cell.Z == Gate.Z => GroundTile.Paving,
            MapLegend.Outside or MapLegend.Pit when IsOnRoad(cell) => GroundTile.Road,
            MapLegend.Outside => map[cell.Within(map.Min, map.Max)] == MapLegend.Pit
                ? GroundTile.Pit
                : GroundTile.Wilds,
            MapLegend.Pit => GroundTile.Pit,
            MapLegend.Wall => GroundTile.Wall,
            MapLegend.Floor => GroundTile.Floor,
            MapLegend.Paving => GroundTile.Paving,
            _ => TileUnderThing(cell),
        };

    private bool IsOnRoad(Cell cell) =>
        IsAbreast(cell, Gate) && cell.Z > Gate.Z || IsAbreast(cell, Entrance) && cell.Z < Entrance.Z;

    /// <summary>A symbol hides the ground that its thing stands on, so the neighbours say what that is.</summary>
    private GroundTile TileUnderThing(Cell cell)
    {
        var isInLane = Paved(Cell.North) && Paved(Cell.South) || Paved(Cell.East) && Paved(Cell.West);
        var floors = Cell.Sides.Count(side => map[cell + side] == MapLegend.Floor);
        return isInLane || floors == 0 || Cell.Sides.Count(Paved) > floors ? GroundTile.Paving : GroundTile.Floor;

        bool Paved(Cell side) => map[cell + side] == MapLegend.Paving;
    }
}
