namespace Quenta.Rangefall.Engine.Physics;

/// <summary>
/// Moves its object by a velocity. If the object has a live collider that is no trigger, it bounces off the floor at
/// y = 0 and off the solid colliders that its layer meets. Bodies pass through each other.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>Units per second squared. The characters are giants, and would seem to float at the Earth's.</summary>
    public const float Gravity = 28;

    /// <summary>No blast throws a body faster, so that wreckage stays in sight and is down within two seconds.</summary>
    private const float FastestThrow = 11;

    private const float SpinPerThrowSpeed = 60;

    // Parents come before their children, which would otherwise be dragged off the pose that they were just given.
    private static readonly List<Body> Loose = [];

    private PoseSmoother? smoother;
    private bool isLoose;
    private int depth;

    /// <summary>A kinematic body is moved by scripts alone, and loses its velocity when it becomes one.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
            RefreshLooseness();
        }
    }

    public bool HasGravity { get; set; } = true;

    /// <summary>A sleeping body stays where it is until it is given a velocity. One that has settled falls asleep.</summary>
    public bool IsAsleep { get; set; }

    public Vector3 Velocity
    {
        get;
        set
        {
            field = value;
            IsAsleep &= value == Vector3.Zero;
        }
    }

    /// <summary>Degrees per second about each of the world's axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The share of its speed into a surface that the body comes back with.</summary>
    public float Bounciness { get; set; } = 0.35f;

    /// <summary>The speed along the floor that the body loses for each unit of speed with which it presses on it.</summary>
    public float Friction { get; set; } = 0.5f;

    private static readonly List<Collider> Nearby = [];

    /// <summary>Throws the body up and away from a blast whose force fades to nothing at <paramref name="radius"/>.</summary>
    public void Blast(float force, Vector3 origin, float radius)
    {
        var away = Position - origin;
        if (IsKinematic || away.Length() >= radius)
            return;

        var speed = Math.Min(force * (1 - away.Length() / radius) * Clock.FixedDelta, FastestThrow);
        var scatter = Rng.InsideUnitCircle.OnFloor * 0.6f;
        var direction = (away.Flat.Normalised * 0.6f + scatter + Vector3.Up).Normalised;
        Velocity += direction * speed * Rng.Range(0.65f, 1);
        Spin += Rng.OnUnitSphere * speed * SpinPerThrowSpeed;
    }

    internal static void MoveAll()
    {
        foreach (var body in Loose)
            body.Advance();
        foreach (var body in Loose)
            (body.Position, body.Owner.Rotation) = body.nextPose;
    }

    protected override void OnEnabled() => RefreshLooseness();

    protected override void OnDisabled() => RefreshLooseness();

    private void RefreshLooseness()
    {
        if (isLoose == (IsLive && !IsKinematic))
            return;

        isLoose = !isLoose;
        smoother ??= new PoseSmoother(Owner);
        if (!isLoose)
        {
            Loose.Remove(this);
            smoother.Stop();
            return;
        }

        depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            depth++;

        var place = Loose.Count;
        while (place > 0 && Loose[place - 1].depth > depth)
            place--;

        Loose.Insert(place, this);
        smoother.Start();
    }
}
