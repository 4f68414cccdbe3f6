/*
 * Adds fade and height tweens to UI objects as extension methods. Each pairs a shared property,
 * which holds the getter, setter and linear interpolation, with a target through Towards, and then
 * starts the resulting case. The properties hold no target of their own, so one instance serves
 * all tweens of its kind.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of canvas groups and layout elements.</summary>
public static class UITweenCases
{
    internal static readonly TweenProperty<CanvasGroup, float> Alpha = new(
        it => it.Alpha,
        (it, value) => it.Alpha = value,
        float.Lerp
    );

    private static readonly TweenProperty<LayoutElement, float> PreferredHeight = new(
        it => it.PreferredHeight,
        (it, value) => it.PreferredHeight = value,
        float.Lerp
    );

    /// <summary>
    /// The start alpha is read while Towards builds the case, so at the call itself and not once
    /// the delay has passed.
    /// </summary>
    public static TweenCase DOFade(
        this CanvasGroup target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => Alpha.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOPreferredHeight(
        this LayoutElement target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PreferredHeight.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);
}
