/*
 * Describes how parts of a SceneObject's pose are read, written and blended, and keeps no state of
 * an animation. Motion.To calls Get when a motion begins, then passes Set a blend of that start
 * and the result, or the result itself at full progress. The single-axis properties are built by
 * AxisOf on the vector ones and go through their getters and setters.
 */
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>The parts of an object's pose that can be animated.</summary>
public static class PoseProperties
{
    public static readonly TweenProperty<SceneObject, Vector3> Position = new(
        it => it.Position,
        (it, value) => it.Position = value,
        Vector3.Lerp
    );

    public static readonly TweenProperty<SceneObject, Vector3> LocalPosition = new(
        it => it.LocalPosition,
        (it, value) => it.LocalPosition = value,
        Vector3.Lerp
    );

    public static readonly TweenProperty<SceneObject, Vector3> Scale = new(
        it => it.LocalScale,
        (it, value) => it.LocalScale = value,
        Vector3.Lerp
    );

    /// <summary>
    /// Blends each angle as a plain number: from 350 to 10 it passes 180 halfway, whereas
    /// Motion.Turn uses Rotation to take the short way.
    /// </summary>
    public static readonly TweenProperty<SceneObject, Vector3> Angles = new(
        it => it.Angles,
        (it, value) => it.Angles = value,
        Vector3.Lerp
    );

    public static readonly TweenProperty<SceneObject, Vector3> LocalAngles = new(
        it => it.LocalAngles,
        (it, value) => it.LocalAngles = value,
        Vector3.Lerp
    );

    public static readonly TweenProperty<SceneObject, Quaternion> Rotation = new(
        it => it.Rotation,
        (it, value) => it.Rotation = value,
        Quaternion.Lerp
    );

    public static readonly TweenProperty<SceneObject, Quaternion> LocalRotation = new(
        it => it.LocalRotation,
        (it, value) => it.LocalRotation = value,
        Quaternion.Lerp
    );

    /// <summary>The world rotation, turned at an even speed and never past its result.</summary>
    public static readonly TweenProperty<SceneObject, Quaternion> EvenRotation = Rotation with
    {
        Lerp = Quaternion.Blend,
    };

    /// <summary>
    /// A write replaces all three world angles: (30, 40, 10) with a value of 20 becomes (0, 0, 20).
    /// </summary>
    public static readonly TweenProperty<SceneObject, float> Roll = new(
        it => it.Angles.Z,
        (it, value) => it.Angles = new Vector3(0, 0, value),
        float.Lerp
    );

    /// <summary>
    /// The height is read afresh at each write, so another animation can move Y meanwhile.
    /// </summary>
    public static readonly TweenProperty<SceneObject, Vector2> PositionXZ = new(
        it => it.Position.XZ,
        (it, value) => it.Position = value.OnFloor.SetY(it.Position.Y),
        Vector2.Lerp
    );

    /// <summary>
    /// Has to stay below Position: static fields initialise in textual order, and AxisOf captures
    /// the property as it is at that moment.
    /// </summary>
    public static readonly TweenProperty<SceneObject, float> PositionX = AxisOf(Position, 0);
    public static readonly TweenProperty<SceneObject, float> PositionY = AxisOf(Position, 1);
    public static readonly TweenProperty<SceneObject, float> PositionZ = AxisOf(Position, 2);
    public static readonly TweenProperty<SceneObject, float> LocalPositionX = AxisOf(LocalPosition, 0);
    public static readonly TweenProperty<SceneObject, float> LocalPositionY = AxisOf(LocalPosition, 1);
    public static readonly TweenProperty<SceneObject, float> LocalPositionZ = AxisOf(LocalPosition, 2);
    public static readonly TweenProperty<SceneObject, float> ScaleX = AxisOf(Scale, 0);
    public static readonly TweenProperty<SceneObject, float> ScaleY = AxisOf(Scale, 1);
    public static readonly TweenProperty<SceneObject, float> ScaleZ = AxisOf(Scale, 2);

    /// <summary>
    /// Each write rereads the vector and replaces one element, so tweens of different axes can
    /// overlap on one object: (1, 2, 3) with axis 1 and value 5 becomes (1, 5, 3).
    /// </summary>
    private static TweenProperty<SceneObject, float> AxisOf(TweenProperty<SceneObject, Vector3> vector, int axis) =>
        new(
            it => vector.Get(it)[axis],
            (it, value) => vector.Set(it, vector.Get(it).WithElement(axis, value)),
            float.Lerp
        );
}
