using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>Grows a background made for 9:16 until it covers a wider or a taller screen.</summary>
public sealed class BackGroundScaleFit : WidgetComponent
{
    protected override void OnStarted()
    {
        var widening = Screen.Aspect / UIUtils.PortraitAspect;
        Widget.SizeDelta *= Math.Max(widening, 1 / widening);
    }
}
