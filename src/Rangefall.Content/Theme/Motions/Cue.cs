using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme.Motions;

/// <summary>
/// Something that plays each time that its widget comes into view. A page is shown by its canvas and a popup by its
/// object, so this watches for both.
/// </summary>
public abstract class Cue : WidgetComponent
{
    private Canvas? canvas;
    private float? playedSeconds;
    private bool isOver;

    /// <summary>Called in every frame from the first in view, until it answers false.</summary>
    protected abstract bool Play(float seconds);

    protected override void OnDisabled() => Rewind();

    protected override void OnLateFrame()
    {
        canvas ??= Owner.FindAbove<Canvas>();
        if (canvas is not { IsShown: true })
        {
            Rewind();
        }
        else if (!isOver)
        {
            playedSeconds = playedSeconds + Clock.RealDelta ?? 0;
            isOver = !Play(playedSeconds.Value);
        }
    }

    private void Rewind() => (playedSeconds, isOver) = (null, false);
}
