namespace Quenta.Rangefall.Game.Actors.Bosses.Walking;

/// <summary>
/// The circle on the floor that a bomb will hurt, which fills up until the blast. It is a child of the bomb, to come
/// and go with it, but holds its own place and size however the bomb flies, tumbles and swells.
/// </summary>
public sealed class BlastZone : Component
{
    private const float OpeningSeconds = 0.15f;

    /// <summary>Like the zone itself, it has a radius of 1 at a scale of 1.</summary>
    public required SceneObject fill;

    private Vector3 centre;
    private float shownTime;
    private float seconds;

    public float Radius { get; private set; }

    public void Show(Vector3 place, float radius, float secondsToBlast)
    {
        (centre, Radius, shownTime, seconds) = (place, radius, Clock.Now, secondsToBlast);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var age = Clock.Now - shownTime;
        var size = Radius * Scalar.Progress(0, OpeningSeconds, age);
        (Owner.Position, Owner.Rotation) = (centre, Quaternion.Identity);
        Owner.LocalScale = new Vector3(size, 1, size) / (Owner.Parent?.LocalScale.X ?? 1);
        fill.LocalScale = new Vector3(Scalar.Progress(0, seconds, age)) with { Y = 1 };
    }
}
