namespace Quenta.Rangefall.Engine.Audio;

/// <summary>Keeps time for the sources that are playing, and passes them to the host's mixer when there is one.</summary>
public static class SoundStage
{
    private static readonly Roster<SoundSource> Playing = new();

    // A stream of its own, so that a run with sound draws the same numbers from Rng as a run without.
    private static readonly Random Detuning = new(0);

    /// <summary>Raised when a source starts.</summary>
    public static event Action<SoundSource>? Started;

    /// <summary>Set by a host with a sound device.</summary>
    public static Mixer? Output { get; set; }

    internal static Voice Enter(SoundSource source, SoundClip clip)
    {
        Playing.Add(source);
        Started?.Invoke(source);
        if (Output is null)
            return default;

        var detune = 1 + clip.PitchSpread * (2 * Detuning.NextSingle() - 1);
        return Output.Start(clip, source.Volume, source.Pitch * detune, source.IsLooping);
    }

    internal static void Leave(SoundSource source) => Playing.Remove(source);

    internal static void Step()
    {
        Output?.IsHeld = SoundListener.LiveCount == 0;
        foreach (var source in Playing)
            source.Advance(Clock.RealDelta);
    }
}
