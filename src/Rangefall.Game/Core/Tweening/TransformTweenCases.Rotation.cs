/*
 * Starts animations of a scene object's rotation towards given angles, a quaternion or a point, or
 * at a steady speed. The methods build a case and hand it to Start, which sets the timing and adds
 * it to an update list. Plain turns go through PoseProperties, and the nested cases cover those
 * that need a computed goal, an extra check or no goal at all.
 */
namespace Quenta.Rangefall.Game.Core.Tweening;

public static partial class TransformTweenCases
{
    /// <summary>Each angle runs straight to its result, which may be the long way round.</summary>
    public static TweenCase DORotate(
        this SceneObject target,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.Angles.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DORotate(
        this SceneObject target,
        Quaternion resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.Rotation.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalRotate(
        this SceneObject target,
        Quaternion resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => PoseProperties.LocalRotation.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Ends early when the object is switched off.</summary>
    public static TweenCase DOLocalRotate(
        this SceneObject target,
        Vector3 resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new LocalRotateAngle(target, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DORotateConstant(
        this SceneObject target,
        Vector3 degreesPerSecond,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new RotateConstant(target, degreesPerSecond).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The direction is worked out once, at the call. If the object or the thing at the point moves
    /// later, even during the delay, the goal stays the same.
    /// </summary>
    public static TweenCase DOLookAt(
        this SceneObject target,
        Vector3 point,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) =>
        PoseProperties
            .EvenRotation.Towards(target, Quaternion.Facing(point - target.Position))
            .Start(time, delay, unscaledTime, tweenType);

    /// <summary>Rolls about z alone, until the chosen axis points at the point.</summary>
    public static TweenCase DOLookAt2D(
        this SceneObject target,
        Vector3 point,
        LookAt2D.LookAtType type,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new LookAt2D(target, point, type).Start(time, delay, unscaledTime, tweenType);

    public sealed class LookAt2D(SceneObject target, Vector3 point, LookAt2D.LookAtType type)
        : PropertyTweenCase<SceneObject, float>(
            PoseProperties.Roll,
            target,
            AngleOf((point - target.Position).Normalised, type)
        )
    {
        public enum LookAtType
        {
            Up,
            Right,
            Forward,
        }

        /// <summary>
        /// Atan2 measures from the x axis, and the object's up axis is already 90 degrees ahead of
        /// it, so Up takes that off. For a point straight above, Atan2 gives 90: Right rolls to 90
        /// and Up to 0.
        /// </summary>
        private static float AngleOf(Vector3 direction, LookAtType type) =>
            MathF.Atan2(direction.Y, direction.X) * Scalar.RadiansToDegrees - (type == LookAtType.Up ? 90 : 0);
    }

    private sealed class LocalRotateAngle(SceneObject target, Vector3 angles)
        : PropertyTweenCase<SceneObject, Vector3>(PoseProperties.LocalAngles, target, angles)
    {
        /// <summary>
        /// Checked at the start of each step, even while paused or delayed. A false result kills
        /// the case, so the rotation stays as it is and no completion callback runs.
        /// </summary>
        public override bool Validate() => base.Validate() && tweenObject.Active;
    }

    /// <summary>
    /// Here resultValue holds a speed, not a final angle. The state only decides when the turning
    /// ends, so an easing has no effect.
    /// </summary>
    private sealed class RotateConstant(SceneObject target, Vector3 degreesPerSecond)
        : ObjectTweenCase<Vector3>(target, default, degreesPerSecond)
    {
        /// <summary>
        /// Each step builds on the rotation left by the one before. Rounding errors would add up
        /// over many steps, so the product is brought back to unit length.
        /// </summary>
        public override void Invoke(float deltaTime) =>
            tweenObject.LocalRotation = Quaternion.Normalize(
                tweenObject.LocalRotation * Quaternion.FromAngles(resultValue * Clock.Delta)
            );

        /// <summary>
        /// There is no final angle to apply, so the object keeps the one it has reached.
        /// </summary>
        public override void DefaultComplete() { }
    }
}
