namespace Quenta.Rangefall.Engine.Effects;

/// <summary>The picture on a particle or along a ribbon.</summary>
public enum EffectLook
{
    /// <summary>A soft round haze.</summary>
    Glow,

    /// <summary>A ball of light with a white-hot middle.</summary>
    Orb,

    /// <summary>A pointed streak with a white-hot middle.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A jagged burst.</summary>
    Flash,

    /// <summary>A thin, crisp circle.</summary>
    Ring,

    /// <summary>A crisp circle that fades inwards.</summary>
    Shockwave,

    /// <summary>A crisp-edged cloud, shaded on one side.</summary>
    Puff,

    /// <summary>An angular chip.</summary>
    Debris,

    /// <summary>A ragged burn mark.</summary>
    Scorch,

    /// <summary>A plus sign.</summary>
    Cross,

    /// <summary>An arrowhead; a line repeats it along its length.</summary>
    Chevron,

    /// <summary>For ribbons: soft at the edges, white-hot along the middle.</summary>
    Beam,

    /// <summary>For ribbons: one even colour.</summary>
    Band,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Level, however the emitter is turned, and never below the floor.</summary>
    Floor,

    /// <summary>Drawn out along its way by <see cref="ParticleLayer.Stretch"/>.</summary>
    Motion,
}

/// <summary>Where particles start within <see cref="ParticleLayer.Radius"/>, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>In a ball, outwards.</summary>
    Sphere,

    /// <summary>On a disc across the emitter's +z, forwards within the spread.</summary>
    Jet,

    /// <summary>On a level disc, upwards within the spread.</summary>
    Fountain,

    /// <summary>Evenly round a level circle, outwards, rising by up to the spread.</summary>
    Ring,

    /// <summary>Evenly round a level circle, upwards.</summary>
    Column,
}

/// <summary>A number that each particle draws for itself: write one value, or the least and the most as a pair.</summary>
public readonly record struct Varied(float Min, float Max)
{
    public static implicit operator Varied(float value) => new(value, value);

    public static implicit operator Varied((float Min, float Max) range) => new(range.Min, range.Max);

    public static Varied operator *(Varied range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Draw(ref Dice dice) => dice.Range(Min, Max);
}

/// <summary>One kind of particle in an effect. Lengths are in world units at an emitter scale of 1.</summary>
public sealed record ParticleLayer
{
    private static readonly Curve Steady = Curve.Constant(1);

    public EffectLook Look { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>At 0 it covers what is behind like paint, at 1 it only adds light. Between, it keeps its hue on pale ground.</summary>
    public float Additive { get; init; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How many appear at once, at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second of the cycle.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds in a cycle.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }
    public EmitterShape Shape { get; init; }
    public Vector3 Offset { get; init; }
    public float Radius { get; init; }
    public float SpreadDegrees { get; init; }

    /// <summary>Whether particles move with the emitter, or stay where it left them.</summary>
    public bool FollowsEmitter { get; init; }

    public Varied Lifetime { get; init; } = 0.5f;
    public Varied Speed { get; init; }

    /// <summary>Downwards; below zero, particles rise. What falls comes to rest on the floor.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: a particle travels its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The width of the picture.</summary>
    public Varied Size { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = Steady;
    public Gradient ColorOverLife { get; init; } = Gradient.FadingWhite;

    /// <summary>Facing its motion, a particle grows longer by the way it goes in this many seconds.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>The turn of the picture at birth, in degrees.</summary>
    public Varied Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Varied Spin { get; init; }

    /// <summary>The same layer with every length multiplied.</summary>
    public ParticleLayer Scaled(float factor) =>
        this with
        {
            Offset = Offset * factor,
            Radius = Radius * factor,
            Speed = Speed * factor,
            Gravity = Gravity * factor,
            Size = Size * factor,
        };
}
