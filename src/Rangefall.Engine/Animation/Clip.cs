using System.Collections.Immutable;

namespace Quenta.Rangefall.Engine.Animation;

/// <summary>
/// A movement of named bones away from their rest pose. Times within it are phases from 0 to 1, so it can be retimed.
/// It never changes: each authoring call returns a new clip, and what several calls do to one bone adds up.
/// </summary>
public sealed partial record Clip
{
    private Clip() { }

    public float Seconds { get; private init; }
    public bool Loops { get; private init; }

    /// <summary>In order of phase.</summary>
    public ImmutableArray<(float Phase, string Name)> Events { get; private init; } = [];

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    public static Clip Loop(float seconds) => new Clip { Loops = true }.Lasting(seconds);

    /// <summary>A clip that holds its last pose when it is over.</summary>
    public static Clip Once(float seconds) => new Clip().Lasting(seconds);

    public Clip Lasting(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return this with { Seconds = seconds };
    }

    /// <summary>Adds the movement of another clip, but not its events: a stance under a shot, a rotor over a run.</summary>
    public Clip With(Clip other) => other.Tracks.Aggregate(this, (clip, track) => clip.With(track));

    /// <summary>Tells the <see cref="IAnimationListener"/>s, once in every pass.</summary>
    public Clip Event(float phase, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(phase);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(phase, 1);
        return this with { Events = Events.Insert(Events.Count(earlier => earlier.Phase <= phase), (phase, name)) };
    }

    /// <summary>An event that is named after a member of an enum.</summary>
    public Clip Event(float phase, Enum name) => Event(phase, name.ToString());

    private Clip With(Track track)
    {
        if (Tracks.FirstOrDefault(other => other.Channel == track.Channel) is not { } earlier)
            return this with { Tracks = Tracks.Add(track) };

        var sum = track with { Sample = phase => earlier.Sample(phase) + track.Sample(phase) };
        return this with { Tracks = Tracks.Replace(earlier, sum) };
    }
}
