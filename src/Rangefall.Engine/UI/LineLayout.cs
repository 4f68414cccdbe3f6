namespace Quenta.Rangefall.Engine.UI;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Children one below the other, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>
/// Children in a line. Each gets the length it prefers; flexible ones share what is left, and where room is short,
/// text that can wrap or shrink gives way.
/// </summary>
public abstract class LineLayout(Axis direction) : ChildLayout
{
    public float Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Children with no size of their own across the line fill its whole breadth.</summary>
    public bool FillsAcross
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>How much more length the children need than the line has, even at their least; 0 if they fit.</summary>
    public float Overflow => Math.Max(MeasureAlong(CollectMembers()).Least - Room(direction), 0);

    internal override Demand Measure(Axis axis)
    {
        var content = axis == direction ? MeasureAlong(CollectMembers()) : MeasureAcross(CollectMembers(), axis);
        var padding = Padding.Total.Along(axis);
        return new Demand(content.Least + padding, content.Preferred + padding);
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(CollectMembers());
        else
            ArrangeAcross(CollectMembers(), axis);
    }

    private static Demand MeasureAcross(List<Widget> members, Axis axis)
    {
        var widest = default(Demand);
        foreach (var member in members)
        {
            var demand = member.Measure(axis);
            widest = new Demand(Math.Max(widest.Least, demand.Least), Math.Max(widest.Preferred, demand.Preferred));
        }

        return widest;
    }

    private Demand MeasureAlong(List<Widget> members)
    {
        var total = new Demand(Spacing * Math.Max(members.Count - 1, 0));
        foreach (var member in members)
        {
            var (least, preferred, flex) = member.Measure(direction);
            total = new Demand(total.Least + least, total.Preferred + preferred, total.Flex + flex);
        }

        return total;
    }

    private void ArrangeAlong(List<Widget> members)
    {
        var total = MeasureAlong(members);
        var room = Room(direction);
        var granted = Scalar.Progress(total.Least, total.Preferred, room);
        var spare = total.Flex > 0 ? Math.Max(room - total.Preferred, 0) : 0;
        var start = StartOf(direction, float.Lerp(total.Least, total.Preferred, granted) + spare);
        foreach (var member in members)
        {
            var (least, preferred, flex) = member.Measure(direction);
            var length = float.Lerp(least, preferred, granted) + (flex > 0 ? spare * flex / total.Flex : 0);
            member.Occupy(direction, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(List<Widget> members, Axis axis)
    {
        var room = Room(axis);
        foreach (var member in members)
        {
            var (least, preferred, flex) = member.Measure(axis);
            var fills = flex > 0 || (FillsAcross && member.WishedLength(axis) is null && !member.FitsContent(axis));
            var length = Math.Max(least, fills ? room : Math.Min(preferred, room));
            member.Occupy(axis, StartOf(axis, length), length);
        }
    }
}
