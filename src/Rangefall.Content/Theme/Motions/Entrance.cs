/*
 * Scales its widget from fromScale to 1 in 0.35 seconds after the delay, on a curve that
 * overshoots and settles; the last frame sets the scale before Play answers false.
 */
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Content.Theme.Motions;

/// <summary>Springs a widget to its size from another.</summary>
public sealed class Entrance(float fromScale, float delaySeconds) : Cue
{
    private const float Seconds = 0.35f;

    protected override bool Play(float seconds)
    {
        var progress = Scalar.Progress(delaySeconds, delaySeconds + Seconds, seconds);
        Owner.LocalScale = new Vector3(float.Lerp(fromScale, 1, Ease.Interpolate(progress, Ease.Type.BackOut)));
        return progress < 1;
    }
}
