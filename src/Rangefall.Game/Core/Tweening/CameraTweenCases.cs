/*
 * Tweens a camera's zoom through one of two properties, each a shared getter, setter and
 * interpolation that an extension method binds to a camera and an end value before starting it.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of how much a camera sees.</summary>
public static class CameraTweenCases
{
    /// <summary>
    /// Matters for a camera with parallel projection, where distance does not change how large
    /// things look.
    /// </summary>
    private static readonly TweenProperty<Camera, float> OrthographicSize = new(
        it => it.OrthographicSize,
        (it, value) => it.OrthographicSize = value,
        float.Lerp
    );

    /// <summary>
    /// The counterpart for perspective cameras, where a narrower angle makes things look larger.
    /// </summary>
    private static readonly TweenProperty<Camera, float> FieldOfView = new(
        it => it.FieldOfView,
        (it, value) => it.FieldOfView = value,
        float.Lerp
    );

    public static TweenCase DOSize(
        this Camera target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => OrthographicSize.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOFieldOfView(
        this Camera target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => FieldOfView.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);
}
