/*
 * Starts animations of a scene object's local scale, on one axis or on all three. Simple changes
 * go through PoseProperties to a single goal. The two-leg animations have cases of their own,
 * which split one run of State into two parts and pick the easing by the part they are in. Both
 * finish through DefaultComplete, which sets the exact last scale after the final step.
 */
namespace Quenta.Rangefall.Game.Core.Tweening;

public static partial class TransformTweenCases
{
    public static TweenCase DOScale(
        this SceneObject target,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.Scale.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The one number is used for x, y and z alike, so an object with uneven proportions ends up
    /// even.
    /// </summary>
    public static TweenCase DOScale(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.Scale.Towards(target, new Vector3(resultValue)).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOScaleX(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.ScaleX.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOScaleY(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.ScaleY.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOScaleZ(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.ScaleZ.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>To one scale and on to another, each leg with its own time and easing.</summary>
    public static TweenCase DOPushScale(
        this SceneObject target,
        Vector3 firstScale,
        Vector3 secondScale,
        float firstTime,
        float secondTime,
        Ease.Type firstEasing = Ease.Type.Linear,
        Ease.Type secondEasing = Ease.Type.Linear,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) =>
        new PushScale(target, firstScale, secondScale, firstTime, firstEasing, secondEasing).Start(
            firstTime + secondTime,
            delay,
            unscaledTime,
            tweenType
        );

    public static TweenCase DOPushScale(
        this SceneObject target,
        float firstScale,
        float secondScale,
        float firstTime,
        float secondTime,
        Ease.Type firstEasing = Ease.Type.Linear,
        Ease.Type secondEasing = Ease.Type.Linear,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) =>
        target.DOPushScale(
            new Vector3(firstScale),
            new Vector3(secondScale),
            firstTime,
            secondTime,
            firstEasing,
            secondEasing,
            delay,
            unscaledTime,
            tweenType
        );

    /// <summary>From the least scale to the greatest and back, half the time each way.</summary>
    public static TweenCase DOPingPongScale(
        this SceneObject target,
        float minValue,
        float maxValue,
        float time,
        Ease.Type risingEasing,
        Ease.Type fallingEasing,
        float delay = 0,
        bool unscaledTime = false
    ) =>
        new PingPongScale(target, minValue, maxValue, fallingEasing)
            .SetEasing(risingEasing)
            .Start(time, delay, unscaledTime, UpdateMethod.Update);

    /// <summary>
    /// Relies on being started with the sum of both times as its duration, since the second leg
    /// runs from firstTime to Duration. Changing the duration later stretches or shrinks the second
    /// leg only. Both legs use the easings given here, so SetEasing on the returned case has no
    /// effect.
    /// </summary>
    private sealed class PushScale(
        SceneObject target,
        Vector3 firstScale,
        Vector3 secondScale,
        float firstTime,
        Ease.Type firstEasing,
        Ease.Type secondEasing
    ) : ObjectTweenCase<Vector3>(target, target.LocalScale, secondScale)
    {
        public override void Invoke(float deltaTime)
        {
            // Progress is turned back into seconds to find the leg. With times of 1 and 3 the
            // duration is 4: State 0.25 gives 1 second, the end of the first leg, and State 0.625
            // gives 2.5 seconds, half way through the second.
            var elapsed = Duration * State;
            tweenObject.LocalScale =
                elapsed <= firstTime
                    ? Vector3.Lerp(
                        startValue,
                        firstScale,
                        Ease.Interpolate(Scalar.Progress(0, firstTime, elapsed), firstEasing)
                    )
                    : Vector3.Lerp(
                        firstScale,
                        resultValue,
                        Ease.Interpolate(Scalar.Progress(firstTime, Duration, elapsed), secondEasing)
                    );
        }

        /// <summary>
        /// The last step can carry State beyond 1, so the value from Invoke may not be the exact
        /// goal.
        /// </summary>
        public override void DefaultComplete() => tweenObject.LocalScale = resultValue;
    }

    /// <summary>
    /// The run starts from minValue and not from the scale the object has, so an object of another
    /// scale jumps in the first step. The rising leg uses the case's own easing, which a later
    /// SetEasing replaces, while the falling one keeps the easing given here.
    /// </summary>
    private sealed class PingPongScale(SceneObject target, float minValue, float maxValue, Ease.Type fallingEasing)
        : ObjectTweenCase<float>(target, minValue, maxValue)
    {
        public override void Invoke(float deltaTime)
        {
            // Runs from 0 to 2, one unit for each leg. With scales 1 and 3 and linear easings,
            // State 0.25 gives 0.5 and a scale of 2 on the way up, and State 0.75 gives 1.5 and
            // again 2 on the way down.
            var legs = 2 * State;
            var scale =
                legs <= 1
                    ? float.Lerp(startValue, resultValue, Interpolate(legs))
                    : float.Lerp(resultValue, startValue, Ease.Interpolate(legs - 1, fallingEasing));
            tweenObject.LocalScale = new Vector3(scale);
        }

        /// <summary>
        /// The animation ends where it began, so the final value is startValue; resultValue is only
        /// the peak.
        /// </summary>
        public override void DefaultComplete() => tweenObject.LocalScale = new Vector3(startValue);
    }
}
