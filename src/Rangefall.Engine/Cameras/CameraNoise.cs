namespace Quenta.Rangefall.Engine.Cameras;

/// <summary>Shakes the view of the <see cref="VirtualCamera"/> on the same object.</summary>
public sealed class CameraNoise : Component
{
    /// <summary>Swings per second of game time, so that a paused game stands still.</summary>
    private const float Frequency = 11;

    /// <summary>The furthest that the camera slides at amplitude 1, in world units.</summary>
    private const float Sway = 0.05f;

    /// <summary>The furthest that the camera rolls at amplitude 1, in degrees.</summary>
    private const float Roll = 0.06f;

    /// <summary>How hard the view shakes now; at 0 it is still.</summary>
    public float Amplitude { get; set; }

    internal CameraView Disturb(CameraView view) =>
        Amplitude == 0
            ? view
            : view with
            {
                Position = view.Position + view.Rotation * new Vector3(Swing(1), Swing(1.27f), 0) * Sway,
                Rotation = view.Rotation * Quaternion.FromAngles(0, 0, Swing(0.81f) * Roll),
            };

    // Two waves whose periods never line up read as random, and leave the game's dice alone.
    private float Swing(float rate)
    {
        var angle = Clock.PreciseNow * Frequency * rate * Math.Tau;
        return Amplitude * (float)(0.65 * Math.Sin(angle) + 0.35 * Math.Sin(angle * 1.618 + rate));
    }
}
