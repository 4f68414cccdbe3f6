namespace Quenta.Rangefall.Engine.Audio.Synthesis;

/// <summary>Stereo sound, left in X and right in Y. Signals are laid onto it; its methods change it in place.</summary>
public sealed partial class Recording(float seconds)
{
    public Vector2[] Frames { get; } = new Vector2[SoundClip.FramesIn(seconds)];

    /// <summary>In frames; primes, so that no two lines' echoes pile up into a ringing note.</summary>
    private static readonly int[] ReverbLines = [601, 877, 1153, 1433, 1777, 2069, 2411, 2833];

    /// <summary>Adds a signal; what runs past the end is lost.</summary>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Recording Add(Signal signal, double atSeconds = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var spread = new Vector2(left, right) * gain * MathF.Sqrt(2);
        var target = Frames.AsSpan(Math.Min(SoundClip.FramesIn(atSeconds), Frames.Length));
        var samples = signal.Samples;
        for (var i = 0; i < Math.Min(samples.Length, target.Length); i++)
            target[i] += spread * samples[i];

        return this;
    }

    /// <summary>Adds another recording; what runs past the end wraps round to the start, as a loop's tail must.</summary>
    public Recording AddWrapped(Recording other)
    {
        for (var start = 0; start < other.Frames.Length; start += Frames.Length)
        {
            var lap = other.Frames.AsSpan(start, Math.Min(Frames.Length, other.Frames.Length - start));
            for (var i = 0; i < lap.Length; i++)
                Frames[i] += lap[i];
        }

        return this;
    }

    /// <summary>Eases the last <paramref name="fadeSeconds"/> down to silence.</summary>
    public Recording FadeOut(float fadeSeconds)
    {
        var length = Math.Min(SoundClip.FramesIn(fadeSeconds), Frames.Length);
        for (var i = 0; i < length; i++)
            Frames[^(i + 1)] *= (float)i / length;

        return this;
    }
}
