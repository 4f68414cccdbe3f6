/*
 * Takes a Graphic's colour, or its alpha alone, to a given value by binding a shared property to
 * the target with Towards and starting the resulting case in the same call, so callers get a case
 * that has already been started.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of the colour of an image or a label, on the screen or in the world.</summary>
public static class GraphicTweenCases
{
    private static readonly TweenProperty<Graphic, Color> Tint = new(
        it => it.Color,
        (it, value) => it.Color = value,
        Color.Lerp
    );

    /// <summary>
    /// Internal rather than private because Motion.Fade animates the same property through
    /// Motion.To.
    /// </summary>
    internal static readonly TweenProperty<Graphic, float> Alpha = new(
        it => it.Alpha,
        (it, value) => it.Alpha = value,
        float.Lerp
    );

    public static TweenCase DOColor(
        this Graphic target,
        Color resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => Tint.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOFade(
        this Graphic target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => Alpha.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);
}
