using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>A point of view. Its matrix is the one place where the left-handed world becomes the driver's clip space.</summary>
public readonly struct SceneView
{
    /// <param name="halfExtent">Half the width and height of what is seen at a distance of 1.</param>
    public SceneView(Vector3 eye, Quaternion rotation, Vector2 halfExtent, float near, float far, bool isOrthographic)
    {
        (Eye, Rotation, HalfExtent) = (eye, rotation, halfExtent);
        (Near, Far, IsOrthographic) = (near, far, isOrthographic);

        var lens = Matrix4x4.CreateScale(1 / halfExtent.X, 1 / halfExtent.Y, 1);
        var depth = far - near;
        (lens.M33, lens.M43, lens.M34, lens.M44) = isOrthographic
            ? (2 / depth, -(far + near) / depth, 0, 1)
            : ((far + near) / depth, -2 * far * near / depth, 1, 0);
        ViewProjection =
            Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * lens;
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Vector2 HalfExtent { get; }
    public float Near { get; }
    public float Far { get; }
    public bool IsOrthographic { get; }

    /// <summary>Takes a row vector from the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public static SceneView Of(Camera camera) =>
        new(
            camera.Position,
            camera.Owner.Rotation,
            camera.HalfExtentAt(1),
            camera.NearClip,
            camera.FarClip,
            camera.IsOrthographic
        );

    /// <summary>The point at that depth behind a place of the picture, which runs from -1 to 1 both ways.</summary>
    public Vector3 PointAt(Vector2 place, float depth) =>
        Eye + Rotation * new Vector3(place * HalfExtent * (IsOrthographic ? 1 : depth), depth);

    public Vector3 TowardsEye(Vector3 point) => IsOrthographic ? -Forward : (Eye - point).Normalised;

    /// <summary>False only when the box is wholly out of sight.</summary>
    public bool Sees(in Bounds box)
    {
        if (box.IsEmpty)
            return false;

        var clip = Matrix4x4.Transpose(ViewProjection);
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var axis in (ReadOnlySpan<Vector4>)[clip.X, -clip.X, clip.Y, -clip.Y, clip.Z, -clip.Z])
        {
            var plane = clip.W + axis;
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }

        return true;
    }

    /// <summary>The part of the picture that a box covers, from -1 to 1; all of it if the box reaches behind the eye.</summary>
    public (Vector2 Min, Vector2 Max) Footprint(in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(point, ViewProjection);
            if (clip.W <= 0)
                return (-Vector2.One, Vector2.One);

            (min, max) = (Vector2.Min(min, clip.AsVector2() / clip.W), Vector2.Max(max, clip.AsVector2() / clip.W));
        }

        return (min, max);
    }
}
