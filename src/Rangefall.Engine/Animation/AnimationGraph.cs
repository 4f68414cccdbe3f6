namespace Quenta.Rangefall.Engine.Animation;

/// <summary>The layers that an <see cref="Animator"/> plays, lowest first. All copies of a character share one.</summary>
public sealed class AnimationGraph(params AnimationLayer[] layers)
{
    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>A graph that plays one clip and nothing else.</summary>
    public static AnimationGraph Of(Clip clip) => new(AnimationLayer.Base(clip));
}
