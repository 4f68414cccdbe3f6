/*
 * Turns the layer's playbacks into offsets on the skeleton's slots. Bind must come before Mix, as
 * it fills the table of bound clips that AddToMix looks up by state. The weights of the current
 * playback and the fading ones add up to 1: Play hands the old playback to FadeOut, and
 * AdvanceFade shifts the weight to the new one frame by frame.
 */
using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Engine.Animation;

internal sealed partial class LayerPlayer
{
    private const int MostFading = 4;

    /// <summary>How fast a directional blend follows its parameters, which a keyboard flips in an instant.</summary>
    private const float BlendResponse = 14;

    public void Bind(Skeleton skeleton) =>
        clipsOfState = Array.ConvertAll(
            states,
            state => Array.ConvertAll(state.Blend?.Clips ?? [state.Clip], clip => new BoundClip(clip, skeleton))
        );

    /// <summary>Adds this layer to the pose that the lower ones have left in the skeleton.</summary>
    public void Mix()
    {
        AddToMix(current);
        foreach (var playback in fading)
            AddToMix(playback);
    }

    private void AddToMix(Playback playback)
    {
        var clips = clipsOfState[playback.State];
        for (var i = 0; i < clips.Length; i++)
        {
            var weight = playback.Weight * (clips.Length > 1 ? blendWeights[i] : 1);
            if (weight > 1e-4f)
                clips[i].Add(playback.Phase, weight);
        }
    }

    private void FadeOut(Playback playback)
    {
        if (fading.Count == MostFading)
        {
            // The oldest passes its weight to the one now joining, or the total would fall below
            // 1.
            playback.Weight += fading[0].Weight;
            fading.RemoveAt(0);
        }

        fading.Add(playback);
    }

    private void AdvanceFade(float seconds)
    {
        if (State.Blend is { } blend)
            blendWeights = Vector4.Lerp(blendWeights, blend.WeightsFor(animator), Math.Min(BlendResponse * seconds, 1));
        if (fading.Count == 0)
            return;

        var left = 1 - current.Weight;
        current.Weight = Math.Min(current.Weight + seconds / fadeSeconds, 1);
        if (current.Weight == 1)
            fading.Clear();

        foreach (ref var playback in CollectionsMarshal.AsSpan(fading))
        {
            // The fading ones share what the current one leaves: as that goes from 0.25 to 0.5,
            // they are scaled by 0.5 / 0.75.
            playback.Weight *= (1 - current.Weight) / left;
            Advance(ref playback, seconds);
        }
    }
}
