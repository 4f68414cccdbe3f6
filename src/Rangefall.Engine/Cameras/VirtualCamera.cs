namespace Quenta.Rangefall.Engine.Cameras;

/// <summary>A point of view that the <see cref="CameraRig"/> takes while no other has a higher priority.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3 followed;
    private Vector3 watched;

    public int Priority { get; set; }

    /// <summary>Without one, the camera stays where its object is.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Without one, the camera keeps its object's rotation.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>From <see cref="Follow"/> to the camera, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>From <see cref="LookAt"/> to the point in the middle of the frame, along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The real seconds in which the camera makes up all but a hundredth of its lag; 0 is rigid.</summary>
    public float Damping { get; set; }

    /// <summary>From the bottom of the frame to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 200;

    internal static Roster<VirtualCamera> Live { get; } = new();

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    internal CameraView Track(bool snaps)
    {
        // The aim lags as the position does; otherwise the whole view would swivel at every change of direction.
        var share = snaps || Damping <= 0 ? 1 : 1 - MathF.Pow(0.01f, Clock.RealDelta / Damping);
        if (Follow.Exists())
        {
            followed = Vector3.Lerp(followed, Follow.Position, share);
            Position = followed + Offset;
        }

        if (LookAt.Exists())
        {
            watched = Vector3.Lerp(watched, LookAt.Position, share);
            Owner.LookAt(watched + LookOffset);
        }

        var view = new CameraView(Position, Owner.Rotation, FieldOfView, NearClip, FarClip);
        return Owner.Find<CameraNoise>()?.Disturb(view) ?? view;
    }
}
