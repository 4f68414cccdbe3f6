/*
 * Takes a Label's FontSize to a given value, with the type of the result choosing between a smooth
 * tween and one that steps through whole sizes.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of the size of lettering.</summary>
public static class TextTweenCases
{
    private static readonly TweenProperty<Label, float> FontSize = new(
        it => it.FontSize,
        (it, value) => it.FontSize = value,
        float.Lerp
    );

    /// <summary>
    /// Truncates the blend, so growing from 10 to 20 at a share of 0.57 gives 15, not 15.7.
    /// </summary>
    private static readonly TweenProperty<Label, float> WholeFontSize = FontSize with
    {
        Lerp = (from, to, share) => MathF.Truncate(float.Lerp(from, to, share)),
    };

    /// <summary>
    /// An int argument picks the other overload, so a smooth tween to 24 needs 24f.
    /// </summary>
    public static TweenCase DOFontSize(
        this Label target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => FontSize.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Through whole sizes only.</summary>
    public static TweenCase DOFontSize(
        this Label target,
        int resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => WholeFontSize.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);
}
