namespace Quenta.Rangefall.Engine.UI;

/// <summary>Sizes a widget to its text, picture or laid-out children. Inside a row or column that is the default.</summary>
public sealed class ContentFit : WidgetComponent
{
    public bool Width { get; init; }
    public bool Height { get; init; }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    protected override void OnEnabled() => Widget.InvalidateLayout();
}
