using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme.Motions;

/// <summary>Floats a widget up and down. It adds to the position, so the widget can still be moved.</summary>
public sealed class Bob(float height, float seconds) : WidgetComponent
{
    private float lift;

    protected override void OnFrame()
    {
        var next = height * MathF.Sin(Clock.RealNow / seconds * MathF.Tau);
        Widget.AnchoredPosition += new Vector2(0, next - lift);
        lift = next;
    }
}
