/*
 * Takes the angle from the real clock instead of adding up steps, so widgets of equal speed turn
 * in unison.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme.Motions;

/// <summary>Turns a widget for ever.</summary>
public sealed class Spin(float degreesPerSecond) : WidgetComponent
{
    protected override void OnFrame() => Widget.Tilted(Clock.RealNow * degreesPerSecond % 360);
}
