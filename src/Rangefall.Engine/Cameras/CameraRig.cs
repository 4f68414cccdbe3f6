using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.Cameras;

/// <summary>
/// Drives the <see cref="Camera"/> on its object from the virtual camera with the highest priority, after the late
/// frame. While disabled it leaves the camera alone; enabling it cuts straight to the view.
/// </summary>
public sealed class CameraRig : Component
{
    private static readonly Roster<CameraRig> Live = new();

    private CameraView shown;
    private CameraView blendStart;
    private float blendProgress;
    private bool cuts;

    /// <summary>The real seconds that a change of virtual camera takes.</summary>
    public float BlendSeconds { get; set; } = 0.25f;

    public VirtualCamera? Current { get; private set; }
    public bool IsBlending => Current is not null && blendProgress < 1;

    /// <summary>Drops all lag and any blend at the next update, for when the target has jumped.</summary>
    public void Cut() => cuts = true;

    internal static void UpdateAll()
    {
        foreach (var rig in Live)
            rig.Update();
    }

    protected override void OnEnabled()
    {
        Live.Add(this);
        Cut();
    }

    protected override void OnDisabled() => Live.Remove(this);

    private void Update()
    {
        if (Choose() is not { } chosen || Owner.Find<Camera>() is not { } camera)
            return;

        var switches = chosen != Current;
        if (switches)
            (Current, blendStart, blendProgress) = (chosen, shown, 0);

        blendProgress = cuts || BlendSeconds <= 0 ? 1 : Math.Min(blendProgress + Clock.RealDelta / BlendSeconds, 1);
        var view = chosen.Track(snaps: cuts || switches);
        shown = IsBlending ? CameraView.Blend(blendStart, view, Scalar.Eased(blendProgress)) : view;
        shown.ApplyTo(camera);
        cuts = false;
    }

    private VirtualCamera? Choose()
    {
        var best = Current is { IsLive: true } ? Current : null;
        foreach (var candidate in VirtualCamera.Live)
        {
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        }

        return best;
    }
}
