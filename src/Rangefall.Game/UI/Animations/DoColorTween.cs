/*
 * Gives LoopTween the colour of the graphic on the same object, which is looked up anew at each
 * read, write and start of a tween.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Tints the object's graphic.</summary>
public sealed class DoColorTween : LoopTween<Color>
{
    protected override Color TargetValue
    {
        get => Owner.Get<Graphic>().Color;
        set => Owner.Get<Graphic>().Color = value;
    }

    protected override TweenCase TweenTo(Color value) => Owner.Get<Graphic>().DOColor(value, duration);

    protected override Color StepBeyond(Color from, Color to) => Color.Lerp(from, to, 2);
}
