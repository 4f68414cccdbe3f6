using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>Places and sizes a widget's active children, in sibling order.</summary>
public abstract class ChildLayout : WidgetComponent
{
    private readonly List<Widget> members = [];

    public Insets Padding
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align
    {
        get;
        set => SetForLayout(ref field, value);
    } = Align.Centre;

    internal abstract Demand Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    protected override void OnEnabled() => Widget.InvalidateLayout();

    private protected List<Widget> CollectMembers()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is Widget { TakesPartInLayout: true } member)
                members.Add(member);
        }

        return members;
    }

    /// <summary>The length inside the padding.</summary>
    private protected float Room(Axis axis) => (Widget.Size - Padding.Total).Along(axis);

    /// <summary>Where something of that length begins when aligned, counted from the left or top edge.</summary>
    private protected float StartOf(Axis axis, float length) =>
        axis == Axis.Horizontal
            ? Padding.Left + (Room(axis) - length) * Align.Fraction.X
            : Padding.Top + (Room(axis) - length) * (1 - Align.Fraction.Y);
}
