/*
 * Holds a camera's pose and lens settings as one immutable value, so that CameraRig can mix two
 * views with Blend and write the result to the real camera and its owner with ApplyTo.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.Cameras;

/// <summary>Where a camera stands and what its lens is set to.</summary>
internal readonly record struct CameraView(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float NearClip,
    float FarClip
)
{
    /// <summary>
    /// CameraRig passes the view last shown as the start, so a switch in the middle of a blend
    /// carries on from the mixed picture.
    /// </summary>
    public static CameraView Blend(CameraView from, CameraView to, float t) =>
        new(
            Vector3.Blend(from.Position, to.Position, t),
            Quaternion.Blend(from.Rotation, to.Rotation, t),
            Scalar.Blend(from.FieldOfView, to.FieldOfView, t),
            Scalar.Blend(from.NearClip, to.NearClip, t),
            Scalar.Blend(from.FarClip, to.FarClip, t)
        );

    public void ApplyTo(Camera camera)
    {
        (camera.Position, camera.Owner.Rotation) = (Position, Rotation);
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (FieldOfView, NearClip, FarClip);
    }
}
