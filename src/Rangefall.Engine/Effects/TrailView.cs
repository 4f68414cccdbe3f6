using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Engine.Effects;

/// <summary>A ribbon along the way that its owner has lately come, narrowing to its tail.</summary>
public sealed class TrailView : Effect
{
    private const float ShortestStep = 0.15f;

    private readonly List<(Vector3 Position, double LaidAt)> points = [];

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.15f;

    public float Width { get; set; } = 0.3f;
    public EffectLook Look { get; set; } = EffectLook.Beam;

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; set; } = Gradient.FadingWhite;

    /// <inheritdoc cref="ParticleLayer.Additive"/>
    public float Additive { get; set; } = 0.35f;

    /// <summary>The trail's own clock, against which its points age.</summary>
    public double Time { get; private set; }

    /// <summary>From the tail to the head. The first may have expired: the tail ends part of the way to it.</summary>
    public ReadOnlySpan<(Vector3 Position, double LaidAt)> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>Forgets the way so far, as after a jump to another place. Switching the trail off does so too.</summary>
    public void Clear() => points.Clear();

    private protected override void Advance(float seconds)
    {
        Time += seconds;
        while (points.Count > 0 && Time - points[Math.Min(1, points.Count - 1)].LaidAt > Seconds)
            points.RemoveAt(0);

        if (points.Count > 0 && points[^1].Position == Position)
            return;

        // The head follows the owner until it is far enough from the point before to stay.
        if (points.Count > 1 && Vector3.Distance(points[^1].Position, points[^2].Position) < ShortestStep)
            points.RemoveAt(points.Count - 1);
        points.Add((Position, Time));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
