namespace Quenta.Rangefall.Engine.UI;

public partial class Widget
{
    internal ChildLayout? Arranger => Find<ChildLayout>() is { Enabled: true } layout ? layout : null;

    internal bool TakesPartInLayout => Active && Find<LayoutElement>() is not { Enabled: true, IsIgnored: true };

    /// <summary>The highest widget whose layout depends on this one.</summary>
    internal Widget LayoutRoot => IsArranged && Parent is Widget parent ? parent.LayoutRoot : this;

    internal bool IsArranged => Parent is Widget { Arranger: not null } && TakesPartInLayout;

    /// <summary>Has the layouts around this widget redone at the end of the frame. The toolkit's own setters call it.</summary>
    public void InvalidateLayout()
    {
        // What is not live is invalidated by its layout components as they are enabled.
        if (!IsLive || Layout.IsRebuilding)
            return;

        var root = LayoutRoot;
        if (root.Arranger is not null || root.Find<ContentFit>() is not null)
            Layout.Enqueue(root);
    }

    /// <summary>What the widget asks of the layout that it is in.</summary>
    internal Demand Measure(Axis axis)
    {
        var element = Find<LayoutElement>() is { Enabled: true } enabled ? enabled : null;
        var demand = WishedLength(axis) is { } length ? new Demand(length) : MeasureContent(axis);
        return element is null ? demand : demand with { Flex = element.FlexAlong(axis) };
    }

    /// <summary>The length that was authored for this axis, if any was.</summary>
    internal float? WishedLength(Axis axis)
    {
        if (Find<LayoutElement>() is { Enabled: true } element && element.PreferredAlong(axis) is >= 0 and var length)
            return length;

        return SizeDelta.Along(axis) > 0 && !FitsContent(axis) ? SizeDelta.Along(axis) : null;
    }

    internal bool FitsContent(Axis axis) => Find<ContentFit>() is { Enabled: true } fit && fit.Fits(axis);

    /// <summary>A row, column or grid that neither a size nor its anchors give a length is as long as its children.</summary>
    internal bool HugsChildren(Axis axis) =>
        Arranger is not null && SizeDelta.Along(axis) == 0 && anchorMin.Along(axis) == anchorMax.Along(axis);

    /// <summary>Given none, the axis goes back to its anchors.</summary>
    internal void ImposeLength(Axis axis, float? length)
    {
        if (axis == Axis.Horizontal)
            imposedWidth = length;
        else
            imposedHeight = length;

        Place();
    }

    /// <summary>Takes a stretch of one axis, counted from the parent's left or top edge.</summary>
    internal void Occupy(Axis axis, float start, float length)
    {
        anchorMin = anchorMax = Align.TopLeft.Fraction;
        if (axis == Axis.Horizontal)
            anchoredPosition.X = start + length * Pivot.X;
        else
            anchoredPosition.Y = -start - length * (1 - Pivot.Y);

        ImposeLength(axis, length);
    }

    /// <summary>Goes back to the size that the anchors and the size delta give.</summary>
    internal void ReleaseSize()
    {
        imposedWidth = imposedHeight = null;
        Place();
    }

    protected override void OnChildrenChanged()
    {
        if (Arranger is not null)
            InvalidateLayout();
    }

    private Demand MeasureContent(Axis axis) =>
        Arranger?.Measure(axis) ?? (Find<Graphic>() is { Enabled: true } graphic ? graphic.Measure(axis) : default);
}
