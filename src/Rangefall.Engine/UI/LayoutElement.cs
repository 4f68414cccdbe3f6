namespace Quenta.Rangefall.Engine.UI;

/// <summary>Tells a row or column more about a widget than its size does.</summary>
public sealed class LayoutElement : WidgetComponent
{
    public const float Unset = -1;

    /// <summary>Counts in place of the size delta and of the content, even when it is zero.</summary>
    public float PreferredWidth
    {
        get;
        set => SetForLayout(ref field, value);
    } = Unset;

    public float PreferredHeight
    {
        get;
        set => SetForLayout(ref field, value);
    } = Unset;

    /// <summary>In a row, the widget's share of the spare width. In a column, anything above zero fills the width.</summary>
    public float FlexWidth
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public float FlexHeight
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>The parent's layout leaves the widget to its anchors: for backgrounds and badges.</summary>
    public bool IsIgnored
    {
        get;
        set
        {
            if (SetForLayout(ref field, value) && Owner is Widget)
                Refresh();
        }
    }

    internal float PreferredAlong(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal float FlexAlong(Axis axis) => axis == Axis.Horizontal ? FlexWidth : FlexHeight;

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Refresh();

    private void Refresh()
    {
        if (IsIgnored && Owner.Find<ContentFit>() is null)
            Widget.ReleaseSize();

        Widget.InvalidateLayout();
        (Owner.Parent as Widget)?.InvalidateLayout();
    }
}
