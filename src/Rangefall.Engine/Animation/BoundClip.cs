namespace Quenta.Rangefall.Engine.Animation;

/// <summary>The tracks of a clip, each with its slot in one skeleton.</summary>
internal sealed class BoundClip
{
    private readonly List<(Func<float, Vector3> Sample, Skeleton.Slot Slot)> tracks = [];

    public BoundClip(Clip clip, Skeleton skeleton)
    {
        foreach (var track in clip.Tracks)
        {
            if (skeleton.Bind(track.Channel) is { } slot)
                tracks.Add((track.Sample, slot));
        }
    }

    public void Add(float phase, float weight)
    {
        foreach (var (sample, slot) in tracks)
            slot.Offset += (sample(phase) - slot.Neutral) * weight;
    }
}
