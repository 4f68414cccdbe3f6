/*
 * Starts animations of a scene object's world or local position. Each method builds a case, and
 * Start sets its timing and puts it in the list for the chosen update method, which advances it
 * from then on. Straight moves use the shared PoseProperties, while shakes and curves use the
 * private cases at the end, which read the starting position when built and not after the delay.
 * Starting takes no step, so the caller can still set an easing or a callback on the returned
 * case.
 */
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of an object's position, scale and rotation.</summary>
public static partial class TransformTweenCases
{
    /// <summary>
    /// The delay counts only in the per-frame list. With another update method the move begins at
    /// that list's next pass, whatever the delay. A time of 0 reaches the goal in a single step.
    /// </summary>
    public static TweenCase DOMove(
        this SceneObject target,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.Position.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>To where the other object is now; it is not followed.</summary>
    public static TweenCase DOMove(
        this SceneObject target,
        SceneObject other,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.Position.Towards(target, other.Position).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOMoveX(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.PositionX.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOMoveY(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.PositionY.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOMoveZ(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.PositionZ.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The Vector2 carries z in its Y component, so Y is not a height here.
    /// </summary>
    public static TweenCase DOMoveXZ(
        this SceneObject target,
        float x,
        float z,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.PositionXZ.Towards(target, new Vector2(x, z)).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalMove(
        this SceneObject target,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.LocalPosition.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalMoveX(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.LocalPositionX.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalMoveY(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.LocalPositionY.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalMoveZ(
        this SceneObject target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.LocalPositionZ.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Around its position, ever more widely, and back to it.</summary>
    public static TweenCase DOShake(
        this SceneObject target,
        float magnitude,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new Shake(target, magnitude).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The offsets place the control points, not the curve itself, which bulges by three quarters
    /// of them at half way: an upOffset of 4 lifts the middle of the path by 3.
    /// </summary>
    public static TweenCase DOBezierMove(
        this SceneObject target,
        Vector3 end,
        float upOffset,
        float rightOffset,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new BezierPosition(target, end, upOffset, rightOffset).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The end object's position is read again in each step, but the control points stay where they
    /// were put at the call. Its movement therefore tells mostly late in the flight: at half way, a
    /// shift of the end by 8 moves the object by 1.
    /// </summary>
    public static TweenCase DOBezierFollow(
        this SceneObject target,
        SceneObject end,
        float upOffset,
        float rightOffset,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new BezierFollow(target, end, upOffset, rightOffset).Start(time, delay, unscaledTime, tweenType);

    private sealed class Shake(SceneObject target, float magnitude)
        : ObjectTweenCase<Vector3>(target, target.Position, target.Position)
    {
        /// <summary>
        /// Each step draws a new direction around the fixed centre, so a move made by other code is
        /// overwritten. The eased progress scales the offset: with magnitude 2 and linear easing,
        /// the object is 0.5 from the centre at State 0.25.
        /// </summary>
        public override void Invoke(float deltaTime) =>
            tweenObject.Position = startValue + Rng.OnUnitSphere * magnitude * Interpolate(State);

        /// <summary>
        /// Invoke leaves the object at a random offset, so it has to be put back. A killed shake
        /// does not come here and stays off centre.
        /// </summary>
        public override void DefaultComplete() => tweenObject.Position = startValue;
    }

    private class BezierPosition : ObjectTweenCase<Vector3>
    {
        // How far the control points wander along the way, so that a flock does not fly in single file.
        private const float KeyPointScatter = 2;

        private readonly Vector3 keyPoint1;
        private readonly Vector3 keyPoint2;

        public BezierPosition(SceneObject target, Vector3 end, float upOffset, float rightOffset)
            : base(target, target.Position, end)
        {
            var way = (end - startValue).Normalised;
            // When start and end coincide, way is zero and gives no direction to turn towards, so
            // the world's right stands in.
            var side = way == Vector3.Zero ? Vector3.Right : Quaternion.Between(Vector3.Forward, way) * Vector3.Right;
            var bulge = Vector3.Up * upOffset + side * rightOffset;
            // Both control points get the same bulge but a scatter of their own. On a way of
            // length 10, the first lies between -2 and 2 along it and the second between 8 and 12.
            keyPoint1 = startValue + bulge + way * Rng.Range(-KeyPointScatter, KeyPointScatter);
            keyPoint2 = end + bulge + way * Rng.Range(-KeyPointScatter, KeyPointScatter);
        }

        /// <summary>
        /// Invoke and DefaultComplete both read the goal here, so a subclass that moves it still
        /// lands on it exactly.
        /// </summary>
        protected virtual Vector3 End => resultValue;

        public override void Invoke(float deltaTime) =>
            tweenObject.Position = Bezier.EvaluateCubic(startValue, keyPoint1, keyPoint2, End, Interpolate(State));

        public override void DefaultComplete() => tweenObject.Position = End;
    }

    private sealed class BezierFollow(SceneObject target, SceneObject end, float upOffset, float rightOffset)
        : BezierPosition(target, end.Position, upOffset, rightOffset)
    {
        /// <summary>
        /// The getter stores what it reads. Once the end object is destroyed, resultValue still
        /// holds the position last read, and the flight finishes there. Validate looks only at the
        /// moving object, so losing the end does not kill the case.
        /// </summary>
        protected override Vector3 End => resultValue = end.IsDestroyed ? resultValue : end.Position;
    }
}
