namespace Quenta.Rangefall.Content.Worlds.Levels;

/// <summary>A square of a room's map, counted from the one in which the robot enters.</summary>
public readonly record struct Cell(int X, int Z)
{
    /// <summary>The side of a cell in world units: a gap of one cell lets a robot through.</summary>
    public const float Size = 2;

    public static readonly Cell North = new(0, 1);
    public static readonly Cell East = new(1, 0);
    public static readonly Cell South = new(0, -1);
    public static readonly Cell West = new(-1, 0);
    public static readonly Cell[] Sides = [North, East, South, West];

    public Vector3 Centre => new(X * Size, 0, Z * Size);

    /// <summary>For a step to a neighbour: the turn that faces that way.</summary>
    public Quaternion Heading => Quaternion.Facing(Centre);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Z - b.Z);

    public static Cell operator *(Cell step, int count) => new(step.X * count, step.Z * count);

    public static Cell Under(Vector3 point) =>
        new(Scalar.RoundToInt(point.X / Size), Scalar.RoundToInt(point.Z / Size));

    /// <summary>The nearest cell of a block.</summary>
    public Cell Within(Cell min, Cell max) => new(Math.Clamp(X, min.X, max.X), Math.Clamp(Z, min.Z, max.Z));

    /// <summary>Row by row from the south-west corner to the north-east one, both included.</summary>
    public static IEnumerable<Cell> Between(Cell min, Cell max)
    {
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
                yield return new Cell(x, z);
        }
    }
}
