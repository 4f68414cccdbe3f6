namespace Quenta.Rangefall.Engine.UI;

/// <summary>What a <see cref="WindowedGrid"/> shows: a count of entries, and how to draw one on a cell.</summary>
public interface IGridEntries
{
    int Count { get; }

    /// <summary>What a cell for the entry is made from. Cells of one template are reused for any entry that asks for it.</summary>
    Template TemplateOf(int index);

    /// <summary>Makes a cell, new or reused, show the entry.</summary>
    void Bind(SceneObject cell, int index);
}

/// <summary>
/// A grid of equal cells, row by row from the top left, for lists of any length: it holds cells only for the rows in
/// the view of the scroll view above it, and a few rows either side, and binds each to the entry of its place as the
/// list scrolls. Its length follows the count, so the scroll range is that of the whole list. Other active children
/// come first, as in a plain grid.
/// </summary>
public sealed class WindowedGrid : ChildLayout
{
    /// <summary>Rows made beyond each edge of the view, so that a quick scroll never shows a gap for a frame.</summary>
    public const int SpareRows = 2;

    private readonly List<Widget> fixedMembers = [];
    private readonly List<(int Index, Widget Cell)> cells = [];
    private readonly Dictionary<Template, Stack<Widget>> spares = [];
    private readonly Dictionary<Widget, Template> templates = [];
    private readonly List<(int Index, Widget Cell)> kept = [];
    private ScrollView? view;
    private int shownCount;
    private bool isStale;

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

    public required int Columns
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>None shows nothing.</summary>
    public IGridEntries? Entries
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The cells that exist, in the order of their entries.</summary>
    public IReadOnlyList<(int Index, Widget Cell)> Cells => cells;

    /// <summary>Every cell ever made, shown or spare: what the list costs to hold.</summary>
    public int CellsMade => templates.Count;

    /// <summary>How many times a cell has been bound to an entry: what scrolling and changes have cost.</summary>
    public int Binds { get; private set; }

    /// <summary>Binds every cell again at the next chance, as the entries have changed.</summary>
    public void Refresh()
    {
        isStale = true;
        Widget.InvalidateLayout();
    }

    /// <summary>
    /// The cell of an entry. One whose middle is out of view is scrolled to, no further than it takes to show it whole;
    /// one that can be tapped where it is stays there.
    /// </summary>
    public Widget CellOf(int index)
    {
        Layout.RebuildNow(Widget);
        var (top, bottom) = Extent(FixedCount + index);
        var (from, to) = Window();
        var middle = (top + bottom) / 2;
        if (view is not null && (middle < from || middle > to))
        {
            if (top < from)
                view.Offset -= from - top;
            else if (bottom > to)
                view.Offset += bottom - to;
            view.Stop();
        }

        Fill();
        Layout.RebuildNow(Widget);
        return cells.Find(cell => cell.Index == index).Cell
            ?? throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such entry.");
    }

    /// <summary>Makes and binds the cells of the rows in view now, as the end of the frame would.</summary>
    public void Fill()
    {
        var count = Entries?.Count ?? 0;
        var (first, last) = RowsInView(count);
        kept.Clear();
        foreach (var (index, cell) in cells)
        {
            var isWanted = !isStale && index < count && index >= first && index < last;
            if (isWanted && templates[cell] == Entries!.TemplateOf(index))
                kept.Add((index, cell));
            else
                Release(cell);
        }

        cells.Clear();
        var next = 0;
        for (var index = first; index < last; index++)
        {
            if (next < kept.Count && kept[next].Index == index)
                cells.Add(kept[next++]);
            else
                cells.Add((index, Make(index)));
        }

        if (isStale || count != shownCount || kept.Count != cells.Count)
            Widget.InvalidateLayout();

        (isStale, shownCount) = (false, count);
    }

    internal override Demand Measure(Axis axis)
    {
        var padding = Padding.Total.Along(axis);
        if (axis == Axis.Vertical)
            return new Demand(Span(axis, RowsFor(FixedCount + (Entries?.Count ?? 0))) + padding);

        return new Demand(Span(axis, Columns) + padding);
    }

    internal override void Arrange(Axis axis)
    {
        var fixedCount = FixedCount;
        for (var i = 0; i < fixedCount; i++)
            Place(fixedMembers[i], axis, i);

        foreach (var (index, cell) in cells)
            Place(cell, axis, fixedCount + index);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        view = Owner.FindAbove<ScrollView>();
        view?.Scrolled += OnScrolled;
    }

    protected override void OnDisabled()
    {
        view?.Scrolled -= OnScrolled;
        view = null;
    }

    protected override void OnLateFrame() => Fill();

    private int FixedCount
    {
        get
        {
            fixedMembers.Clear();
            foreach (var member in CollectMembers())
            {
                if (!templates.ContainsKey(member))
                    fixedMembers.Add(member);
            }

            return fixedMembers.Count;
        }
    }

    private Vector2 Pitch => CellSize + Spacing;

    private void OnScrolled(float position) => Fill();

    private void Place(Widget cell, Axis axis, int place)
    {
        var start =
            axis == Axis.Horizontal
                ? StartOf(axis, Span(axis, Columns)) + place % Columns * Pitch.X
                : Extent(place).Top;
        cell.Occupy(axis, start, CellSize.Along(axis));
    }

    /// <summary>The entries whose rows are in view or near it: from the first to before the last.</summary>
    private (int First, int Last) RowsInView(int count)
    {
        if (count == 0)
            return (0, 0);

        var fixedCount = FixedCount;
        var (from, to) = Window();
        var firstRow = Math.Max((int)MathF.Floor((from - Padding.Top) / Pitch.Y) - SpareRows, 0);
        var rows = RowsFor(fixedCount + count);
        var lastRow = (int)MathF.Min(MathF.Floor((to - Padding.Top) / Pitch.Y), rows) + SpareRows + 1;
        var first = Math.Max(firstRow * Columns - fixedCount, 0);
        var last = Math.Clamp(lastRow * Columns - fixedCount, first, count);
        return (first, last);
    }

    /// <summary>How far below the top of the grid the view begins and ends; everything when there is no view.</summary>
    private (float From, float To) Window()
    {
        if (view is null || view.Widget.WorldScale is { X: 0 } or { Y: 0 } || Widget.WorldScale is { X: 0 } or { Y: 0 })
            return (0, float.MaxValue);

        var seen = view.Widget.WorldRect;
        var top = Widget.Rect.Max.Y;
        var (high, low) = (Widget.ToLocal(seen.Max.OnScreen).Y, Widget.ToLocal(seen.Min.OnScreen).Y);
        return (top - high, top - low);
    }

    private (float Top, float Bottom) Extent(int place)
    {
        var top = Padding.Top + place / Columns * Pitch.Y;
        return (top, top + CellSize.Y);
    }

    private Widget Make(int index)
    {
        var template = Entries!.TemplateOf(index);
        if (!spares.TryGetValue(template, out var stack) || !stack.TryPop(out var cell))
        {
            cell = (Widget)template.Spawn(Owner);
            templates[cell] = template;
        }

        cell.Active = true;
        Entries.Bind(cell, index);
        Binds++;
        return cell;
    }

    private void Release(Widget cell)
    {
        cell.Active = false;
        var template = templates[cell];
        if (!spares.TryGetValue(template, out var stack))
            spares[template] = stack = new Stack<Widget>();
        stack.Push(cell);
    }

    private int RowsFor(int cells) => (cells + Columns - 1) / Columns;

    private float Span(Axis axis, int count) => count == 0 ? 0 : count * Pitch.Along(axis) - Spacing.Along(axis);
}
