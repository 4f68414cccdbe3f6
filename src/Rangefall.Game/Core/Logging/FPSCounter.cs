using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Logging;

/// <summary>Writes the last frame's rate in the top right corner of the screen, on a canvas of its own.</summary>
public sealed class FPSCounter : Component
{
    private readonly Label label = new() { Align = Align.Right, FontSize = 18 };

    public int FramesPerSecond { get; private set; }

    protected override void OnCreated()
    {
        var box = new Widget("Rate").Sized(200, 20).Pin(Align.TopRight, x: -10).With(label);
        Owner.AddChild(new Widget("FPS Counter").With(new Canvas { Order = int.MaxValue }).Holding(box));
    }

    protected override void OnFrame()
    {
        if (Clock.RealDelta == 0)
            return;

        FramesPerSecond = (int)(1 / Clock.RealDelta);
        label.Text = $"{FramesPerSecond:00}";
    }
}
