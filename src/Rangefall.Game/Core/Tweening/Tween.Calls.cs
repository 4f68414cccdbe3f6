/*
 * Starts cases that belong to no scene object: delayed and next-frame callbacks, values handed to
 * a callback, and waits for a condition. They run in the same lists as the other tweens and can be
 * paused or killed like them. A null result means that nothing was started.
 */
namespace Quenta.Rangefall.Game.Core.Tweening;

public sealed partial class Tween
{
    /// <summary>With no delay the callback runs at once, and there is no case to return.</summary>
    public static TweenCase? DelayedCall(
        float delay,
        SimpleCallback? callback,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    )
    {
        // The wait is passed as the duration and not as the delay, because only the per-frame list
        // honours delays, while a duration counts in all of them.
        if (delay > 0)
            return new SystemTweenCases.Default().OnComplete(callback).Start(delay, 0, unscaledTime, tweenType);

        callback?.Invoke();
        return null;
    }

    /// <summary>
    /// The huge duration keeps the state near 0, so time does not end the case. For an update
    /// method without a list nothing starts and the callback does not run.
    /// </summary>
    public static TweenCase? NextFrame(
        SimpleCallback callback,
        int framesOffset = 1,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        ListOf(updateMethod) is { } list
            ? new SystemTweenCases.NextFrame(callback, list, framesOffset).Start(
                float.MaxValue,
                0,
                unscaledTime,
                updateMethod
            )
            : null;

    public static TweenCase DoFloat(
        float startValue,
        float resultValue,
        float time,
        SystemTweenCases.TweenFloatCallback callback,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new SystemTweenCases.Float(startValue, resultValue, callback).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DoColor(
        Color startValue,
        Color resultValue,
        float time,
        SystemTweenCases.TweenColorCallback callback,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new SystemTweenCases.ColorCase(startValue, resultValue, callback).Start(time, 0, unscaledTime, tweenType);

    /// <summary>Calls back in every step until the callback completes the case.</summary>
    public static TweenCase DoWaitForCondition(
        SystemTweenCases.TweenConditionCallback callback,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new SystemTweenCases.Condition(callback).Start(float.MaxValue, 0, unscaledTime, tweenType);
}
