/*
 * Files each triangle once, in the constructor, under the square cells it may touch, so that a
 * search reads a few cells and not the whole map. CellsOver turns a rectangle into a range of
 * cells, and At gives the triangles of one cell as indices into the constructor's array. A search
 * over several cells can meet the same triangle again.
 */
namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>Finds the triangles near a point.</summary>
internal sealed class TriangleGrid
{
    private const float SmallestCell = 1.5f;
    private const int MostCellsAcross = 96;

    private readonly Vector2 origin;
    private readonly float cellSize;
    private readonly int width;
    private readonly int depth;
    private readonly int[][] cells;

    public TriangleGrid(Triangle[] triangles)
    {
        origin = triangles.Select(each => each.Min).DefaultIfEmpty().Aggregate(Vector2.Min);
        var size = triangles.Select(each => each.Max).DefaultIfEmpty().Aggregate(Vector2.Max) - origin;
        // Cells grow with the map, which bounds their number: 288 across gives cells of 3, and 97
        // of them with the one added for the far rim.
        cellSize = Math.Max(SmallestCell, Math.Max(size.X, size.Y) / MostCellsAcross);
        (width, depth) = ((int)(size.X / cellSize) + 1, (int)(size.Y / cellSize) + 1);

        var filed = Enumerable.Range(0, width * depth).Select(_ => new List<int>()).ToArray();
        for (var i = 0; i < triangles.Length; i++)
        {
            var (left, near, right, far) = CellsOver(triangles[i].Min, triangles[i].Max);
            for (var z = near; z <= far; z++)
            {
                for (var x = left; x <= right; x++)
                {
                    // A long, slanting triangle touches few of the cells under its bounds.
                    var middle = origin + new Vector2(x + 0.5f, z + 0.5f) * cellSize;
                    // Half a cell's diagonal is 0.707 of its side, so this circle covers the
                    // corners and misses no cell that the triangle touches.
                    if (Vector2.Distance(triangles[i].NearestTo(middle), middle) <= cellSize * 0.71f)
                        filed[z * width + x].Add(i);
                }
            }
        }

        cells = Array.ConvertAll(filed, cell => cell.ToArray());
    }

    public int[] At(int x, int z) => cells[z * width + x];

    /// <summary>The first and last cells under a rectangle; the last come before the first when it is off the grid.</summary>
    public (int Left, int Near, int Right, int Far) CellsOver(Vector2 min, Vector2 max)
    {
        var (from, to) = ((min - origin) / cellSize, (max - origin) / cellSize);
        // Each end is clamped on one side only: at width 10, cells 12 to 14 become 12 to 9, and a
        // loop over them does not run.
        return (First(from.X), First(from.Y), Last(to.X, width), Last(to.Y, depth));

        static int First(float cell) => Math.Max((int)MathF.Floor(cell), 0);
        static int Last(float cell, int count) => Math.Min((int)MathF.Floor(cell), count - 1);
    }
}
