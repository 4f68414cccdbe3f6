namespace Quenta.Rangefall.Engine.UI;

/// <summary>What a widget asks for along one axis.</summary>
/// <param name="Least">It cannot be squeezed below this.</param>
/// <param name="Flex">Its share of any room that is left over.</param>
public readonly record struct Demand(float Least, float Preferred, float Flex = 0)
{
    public Demand(float exactly)
        : this(exactly, exactly) { }
}

/// <summary>Redoes the layouts that something has changed in, once a frame. With no change it does nothing.</summary>
public static class Layout
{
    private static readonly Queue<Widget> Stale = new();

    internal static bool IsRebuilding { get; private set; }

    /// <summary>Lays out the widget, what is below it and the layouts that hold it at once, live or not.</summary>
    public static void RebuildNow(Widget widget)
    {
        var root = widget.LayoutRoot;
        IsRebuilding = true;
        try
        {
            // Widths come first, because the height of wrapped text and of a grid follows from them.
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            IsRebuilding = false;
        }
    }

    /// <summary>Brings every live layout up to date now, as the end of a frame does.</summary>
    public static void Flush()
    {
        while (Stale.TryDequeue(out var root))
        {
            root.IsLayoutQueued = false;
            if (root.IsLive)
                RebuildNow(root);
        }
    }

    internal static void Enqueue(Widget root)
    {
        if (!root.IsLayoutQueued)
            Stale.Enqueue(root);
        root.IsLayoutQueued = true;
    }

    private static void Arrange(Widget widget, Axis axis)
    {
        if (!widget.IsArranged && (widget.FitsContent(axis) || widget.HugsChildren(axis)))
            widget.ImposeLength(axis, widget.Measure(axis).Preferred);
        else if (!widget.IsArranged && widget.Arranger is not null)
            widget.ImposeLength(axis, null);

        widget.Arranger?.Arrange(axis);
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget { Active: true } child)
                Arrange(child, axis);
        }
    }
}
