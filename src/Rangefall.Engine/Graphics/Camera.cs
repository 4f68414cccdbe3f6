namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>A view of the world along its owner's +z, filling the whole <see cref="Screen"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is drawn through: the last one enabled.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>From the bottom of the frame to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 200;
    public Color Background { get; set; } = Color.Black;
    public float Aspect => Screen.Aspect;

    /// <summary>Half the width and height, in world units, of what is seen at that distance.</summary>
    public Vector2 HalfExtentAt(float depth) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians));

    /// <summary>Screen pixels as x and y, and the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Inverse(Owner.Rotation) * (point - Position);
        var offset = seen.Z == 0 && !IsOrthographic ? Vector2.Zero : seen.XY / HalfExtentAt(seen.Z);
        return new Vector3((offset + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var offset = pixel / Screen.Size * 2 - Vector2.One;
        return Position + Owner.Rotation * new Vector3(offset * HalfExtentAt(depth), depth);
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var start = ScreenToWorld(pixel, NearClip);
        return new Ray(start, ScreenToWorld(pixel, FarClip) - start);
    }

    protected override void OnEnabled() => Main = this;

    protected override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }
}
