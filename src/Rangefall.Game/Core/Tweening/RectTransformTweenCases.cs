/*
 * Moves, shakes and resizes a Widget through three shared properties. The plain tweens bind one of
 * them to the target with Towards. The curved move and the shake use private cases instead, which
 * build on PropertyTweenCase and override Invoke to write a position of their own.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of a widget's place and size.</summary>
public static class RectTransformTweenCases
{
    /// <summary>
    /// Internal because Motion.Slide animates it too.
    /// </summary>
    internal static readonly TweenProperty<Widget, Vector2> AnchoredPosition = new(
        it => it.AnchoredPosition,
        (it, value) => it.AnchoredPosition = value,
        Vector2.Lerp
    );

    private static readonly TweenProperty<Widget, Vector3> AnchoredPosition3D = new(
        it => it.AnchoredPosition3D,
        (it, value) => it.AnchoredPosition3D = value,
        Vector3.Lerp
    );

    private static readonly TweenProperty<Widget, Vector2> SizeDelta = new(
        it => it.SizeDelta,
        (it, value) => it.SizeDelta = value,
        Vector2.Lerp
    );

    public static TweenCase DOAnchoredPosition(
        this Widget target,
        Vector2 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => AnchoredPosition.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Chosen by a Vector3 result; it drives AnchoredPosition3D, so the depth is animated as well.
    /// </summary>
    public static TweenCase DOAnchoredPosition(
        this Widget target,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => AnchoredPosition3D.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>The curve scales the height that the widget is heading for.</summary>
    public static TweenCase DOAnchoredPositionWithVerticalOffset(
        this Widget target,
        Vector2 resultValue,
        Curve verticalOffset,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) =>
        new AnchoredPositionWithVerticalOffset(target, resultValue, verticalOffset).Start(
            time,
            delay,
            unscaledTime,
            tweenType
        );

    /// <summary>Around its place, ever more widely, and back to it.</summary>
    public static TweenCase DOAnchoredPositionShake(
        this Widget target,
        float magnitude,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new Shake(target, magnitude).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The goal is worked out at the call, before any delay: a size of (100, 50) with a factor of 2
    /// heads for (200, 100), even if the size changes before the tween begins.
    /// </summary>
    public static TweenCase DOSizeScale(
        this Widget target,
        float factor,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => SizeDelta.Towards(target, target.SizeDelta * factor).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Only X and Y count; the Z of the result is dropped.
    /// </summary>
    public static TweenCase DOSize(
        this Widget target,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => SizeDelta.Towards(target, resultValue.XY).Start(time, delay, unscaledTime, tweenType);

    private sealed class AnchoredPositionWithVerticalOffset(Widget target, Vector2 result, Curve verticalOffset)
        : PropertyTweenCase<Widget, Vector2>(AnchoredPosition, target, result)
    {
        /// <summary>
        /// The curve is sampled at State itself and multiplies the result's height, not the
        /// start's. From (0, 0) to (100, 40), a curve value of 1.5 with Interpolate giving 0.5 aims
        /// at (100, 60) and writes (50, 30). A result height of 0 leaves the curve without effect.
        /// </summary>
        public override void Invoke(float deltaTime) =>
            tweenObject.AnchoredPosition = Vector2.Lerp(
                startValue,
                resultValue * new Vector2(1, verticalOffset.Evaluate(State)),
                Interpolate(State)
            );
    }

    /// <summary>
    /// Passes the widget's place at construction as the result, since a shake has no other
    /// destination.
    /// </summary>
    private sealed class Shake(Widget target, float magnitude)
        : PropertyTweenCase<Widget, Vector2>(AnchoredPosition, target, target.AnchoredPosition)
    {
        /// <summary>
        /// Offsets from startValue rather than from the present place, so the random steps do not
        /// add up. With a magnitude of 10 and Interpolate giving 0.5, the reach is 5.
        /// </summary>
        public override void Invoke(float deltaTime) =>
            tweenObject.AnchoredPosition = startValue + Rng.InsideUnitCircle * magnitude * Interpolate(State);
    }
}
