/*
 * Starts tweens of a Drawable's indexed colours and numbers. One property for each ColorProperty
 * and FloatProperty value is built when the class is initialised, each closing over its own id.
 * PropertyOf looks one up, and the DO methods bind it with Towards and start the case. As
 * PropertyOf is public, the same properties can also be handed to Motion.To.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of the colours and numbers that one drawn copy has to itself.</summary>
public static class RendererTweenCases
{
    // In the order of the enumerations.
    private static readonly TweenProperty<Drawable, Color>[] Colors =
    [
        .. Enum.GetValues<ColorProperty>()
            .Select(id => new TweenProperty<Drawable, Color>(it => it[id], (it, value) => it[id] = value, Color.Lerp)),
    ];

    private static readonly TweenProperty<Drawable, float>[] Floats =
    [
        .. Enum.GetValues<FloatProperty>()
            .Select(id => new TweenProperty<Drawable, float>(it => it[id], (it, value) => it[id] = value, float.Lerp)),
    ];

    /// <summary>
    /// The cast works as an index only while the members are numbered from 0 without gaps or
    /// repeats, because Enum.GetValues sorts by value: members 0, 1 and 3 would put 3 at index 2,
    /// and looking it up would throw.
    /// </summary>
    public static TweenProperty<Drawable, Color> PropertyOf(ColorProperty id) => Colors[(int)id];

    public static TweenProperty<Drawable, float> PropertyOf(FloatProperty id) => Floats[(int)id];

    public static TweenCase DOPropertyBlockColor(
        this Drawable target,
        ColorProperty id,
        Color resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PropertyOf(id).Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOPropertyBlockFloat(
        this Drawable target,
        FloatProperty id,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PropertyOf(id).Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOColor(
        this Drawable target,
        Color resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PropertyOf(ColorProperty.Tint).Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Writes FloatProperty.Alpha and leaves ColorProperty.Tint alone, so a fade and a DOColor
    /// drive different properties.
    /// </summary>
    public static TweenCase DOFade(
        this Drawable target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PropertyOf(FloatProperty.Alpha).Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);
}
