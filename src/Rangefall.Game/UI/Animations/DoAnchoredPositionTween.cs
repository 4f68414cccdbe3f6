/*
 * Gives LoopTween the widget's anchored position to read, set and tween.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Slides the widget.</summary>
public sealed class DoAnchoredPositionTween : LoopTween<Vector2>
{
    protected override Vector2 TargetValue
    {
        get => Widget.AnchoredPosition;
        set => Widget.AnchoredPosition = value;
    }

    protected override TweenCase TweenTo(Vector2 value) => Widget.DOAnchoredPosition(value, duration);

    /// <summary>
    /// A slide from (0, 0) to (10, 5) goes on to (20, 10).
    /// </summary>
    protected override Vector2 StepBeyond(Vector2 from, Vector2 to) => to + (to - from);
}
