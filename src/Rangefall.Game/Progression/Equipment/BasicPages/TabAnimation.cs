/*
 * Moves a widget back and forth by rewinding itself at the end of each leg, with the two ends
 * swapped.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Progression.Equipment.BasicPages;

/// <summary>Bobs a tab between where it stands and another place, until it is killed.</summary>
public sealed class TabAnimation : TweenCase
{
    private readonly Widget tweenObject;
    private Vector2 startValue;
    private Vector2 resultValue;

    public TabAnimation(Widget tweenObject, Vector2 resultValue)
    {
        (this.tweenObject, this.resultValue) = (tweenObject, resultValue);
        // Read once, here, so the widget has to stand at its resting place when the tween is
        // built.
        startValue = tweenObject.AnchoredPosition;
        ParentObject = tweenObject;
    }

    public override bool Validate() => ParentObject.Exists();

    /// <summary>
    /// At State 1 the leg's end has been drawn, so State and IsCompleted are cleared: a leg from 0
    /// to 30 is followed by one from 30 to 0.
    /// </summary>
    public override void Invoke(float deltaTime)
    {
        tweenObject.AnchoredPosition = Vector2.Lerp(startValue, resultValue, Interpolate(State));
        if (State < 1)
            return;

        (State, IsCompleted) = (0, false);
        (startValue, resultValue) = (resultValue, startValue);
    }

    public override void DefaultComplete() => tweenObject.AnchoredPosition = resultValue;
}
