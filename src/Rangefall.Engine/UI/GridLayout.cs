/*
 * Lays out children one axis at a time: Measure reports the length the grid asks for, and Arrange
 * gives each member its place. The row count follows from ColumnCount, which may depend on the
 * width, so the horizontal pass has to come before the vertical one.
 */
namespace Quenta.Rangefall.Engine.UI;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    public required Vector2 CellSize
    {
        get;
        set => SetForLayout(ref field, value);
    }
    public Vector2 Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Zero for as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>A last row that is not full is aligned by itself, and not under the first columns.</summary>
    public bool AlignsShortRow
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>
    /// The last column needs no gap after it, so one spacing is added to the room: 320 wide, with
    /// cells of 100 and gaps of 10, gives 330.01 / 110, so 3.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    private Vector2 Pitch => CellSize + Spacing;

    internal override Demand Measure(Axis axis)
    {
        var count = CollectMembers().Count;
        var padding = Padding.Total.Along(axis);
        if (axis == Axis.Vertical)
            return new Demand(Span(axis, RowsFor(count)) + padding);

        // Without fixed columns, the grid can shrink to one cell's width but prefers a single row.
        return Columns > 0
            ? new Demand(Span(axis, Columns) + padding)
            : new Demand(Span(axis, Math.Min(count, 1)) + padding, Span(axis, count) + padding);
    }

    internal override void Arrange(Axis axis)
    {
        var members = CollectMembers();
        var columns = ColumnCount;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With 7 members in 3 columns, the last row is aligned as 1 cell.
            var inRow = AlignsShortRow ? Math.Min(columns, members.Count - row * columns) : columns;
            var (place, places) = axis == Axis.Horizontal ? (column, inRow) : (row, RowsFor(members.Count));
            var start = StartOf(axis, Span(axis, places)) + place * Pitch.Along(axis);
            members[i].Occupy(axis, start, CellSize.Along(axis));
        }
    }

    /// <summary>
    /// Rounds up: 7 cells in 3 columns take 3 rows, and 0 cells take none.
    /// </summary>
    private int RowsFor(int cells) => (cells + ColumnCount - 1) / ColumnCount;

    private float Span(Axis axis, int cells) => cells == 0 ? 0 : cells * Pitch.Along(axis) - Spacing.Along(axis);
}
