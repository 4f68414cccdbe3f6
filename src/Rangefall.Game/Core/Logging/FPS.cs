/*
 * Adds up the rate of each frame while an interval runs down, then shows the mean and starts over.
 * Restart serves both the start, where it shows 0.00 in red until the first interval ends, and the
 * end of each interval.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Logging;

/// <summary>Shows the frame rate, averaged over an interval and coloured by how good it is.</summary>
public sealed class FPS : Component
{
    public required Label fpsText;
    public float updateInterval = 0.5f;

    private float fpsAccumulator;
    private int frames;
    private float timeLeft;

    protected override void OnStarted() => Restart(0);

    protected override void OnFrame()
    {
        // A paused frame has no rate.
        if (Clock.Delta == 0)
            return;

        timeLeft -= Clock.Delta;
        // The scale cancels the slowing of the delta: at scale 0.5, a delta of 0.01 counts as 50.
        fpsAccumulator += Clock.Scale / Clock.Delta;
        frames++;
        if (timeLeft <= 0)
            Restart(MathF.Round(fpsAccumulator / frames, 2));
    }

    private void Restart(float fps)
    {
        (timeLeft, fpsAccumulator, frames) = (updateInterval, 0, 0);
        fpsText.Text = $"FPS: {fps:F2}";
        fpsText.Color = Helper.HexToColor(
            fps switch
            {
                >= 60 => "00FF00",
                >= 30 => "FFFF00",
                _ => "FF0000",
            }
        );
    }
}
