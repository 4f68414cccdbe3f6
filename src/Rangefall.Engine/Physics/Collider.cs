namespace Quenta.Rangefall.Engine.Physics;

/// <summary>A shape that follows its object's pose and scale, on its object's layer.</summary>
public abstract partial class Collider : Component
{
    private readonly Action markStale;
    private Volume volume;
    private bool isStale = true;

    private protected Collider() => markStale = MarkStale;

    /// <summary>A contact is reported when at least one of the two is a trigger; only the others stop a body.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The space that the shape takes up in the world now.</summary>
    public Volume Volume => isStale ? Measure() : volume;

    /// <summary>Where the <see cref="ColliderGrid"/> has filed this collider.</summary>
    internal CellRange Cells { get; set; }

    /// <summary>The last search that came across this collider, which may lie in many of the cells searched.</summary>
    internal long LastSearch { get; set; }

    internal Vector3 Min { get; private set; }
    internal Vector3 Max { get; private set; }

    private static readonly List<Collider> Nearby = [];
    private static readonly List<Contact> Found = [];

    private readonly List<Contact> contacts = [];
    private IContactListener[] listeners = [];
    private int componentsSeen;
    private PoseSmoother? smoother;
    private Vector3? sweepStart;

    /// <summary>Counts the times that the collider came alive or stopped, as a pooled object is a new one each time.</summary>
    private int life;

    private long lastTouch;
    private static long touchRound;

    internal static Roster<Collider> Live { get; } = new();
    internal static Roster<Collider> Swept { get; } = new();

    /// <summary>Whether a ray meets this one collider within that length, whatever lies before it.</summary>
    public bool IsHitBy(Ray ray, float length) => IsLive && Volume.Cast(ray, 0, length, out _, out _);

    internal void Refresh()
    {
        volume = Measure();
        var extent = volume.Extent;
        (Min, Max) = (volume.Centre - extent, volume.Centre + extent);
        isStale = false;
    }

    protected override void OnEnabled()
    {
        Owner.Moved += markStale;
        ColliderGrid.Refile(this);
        BeginContacts();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= markStale;
        isStale = true;
        ColliderGrid.Remove(this);
        EndContacts();
    }

    /// <summary>Half the size of the core, and the radius around it, at this scale.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) SizeAt(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private Volume Measure()
    {
        var (halfSize, radius) = SizeAt(Vector3.Abs(Owner.WorldScale));
        return new Volume(Owner.ToWorld(Centre), Owner.Rotation, halfSize, radius);
    }

    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        ColliderGrid.Refile(this);
    }
}
