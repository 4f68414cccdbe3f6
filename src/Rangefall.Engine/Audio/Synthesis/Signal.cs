namespace Quenta.Rangefall.Engine.Audio.Synthesis;

/// <summary>
/// One layer of a sound, in mono. <see cref="Oscillators"/> make signals; the shaping methods change a signal in place
/// and return it, so a recipe reads as a chain; <c>+</c> layers two and <c>*</c> sets a level.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    internal const float SampleSeconds = 1f / SoundClip.SampleRate;

    /// <summary>Contours are read once in this many samples, which is far finer than the ear follows.</summary>
    internal const int ControlPeriod = 8;

    private const float ShortestRamp = 0.001f;

    public float[] Samples => samples;
    public float Seconds => samples.Length * SampleSeconds;

    public static Signal Silence(float seconds) => new(new float[SoundClip.FramesIn(seconds)]);

    public static Signal operator +(Signal first, Signal second)
    {
        var sum = new float[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.Samples.CopyTo(sum, 0);
        for (var i = 0; i < second.Samples.Length; i++)
            sum[i] += second.Samples[i];

        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, float gain) =>
        new(Array.ConvertAll(signal.Samples, sample => sample * gain));

    /// <summary>Layers one signal for each of the items, each <paramref name="gap"/> seconds after the last.</summary>
    public static Signal Series<T>(IEnumerable<T> items, float gap, Func<T, Signal> make) =>
        items.Select((item, index) => make(item).After(index * gap)).Aggregate((sum, next) => sum + next);

    /// <summary>A copy that starts later.</summary>
    public Signal After(float seconds) => new([.. Silence(seconds).Samples, .. samples]);

    /// <summary>Struck: up at once, then dying away to nothing over the signal's length.</summary>
    public Signal Decay(float attack = ShortestRamp)
    {
        const float Remainder = 0.01f;
        var fall = MathF.Pow(Remainder, 1f / samples.Length);
        var level = 1f;
        for (var i = 0; i < samples.Length; i++, level *= fall)
            samples[i] *= (level - Remainder) * MathF.Min(1, i * SampleSeconds / attack);

        return this;
    }

    /// <summary>Held: eases in, stays, and eases out at the signal's end.</summary>
    public Signal Swell(float attack, float release)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var rise = MathF.Min(1, i * SampleSeconds / attack);
            var fall = MathF.Min(1, (samples.Length - 1 - i) * SampleSeconds / release);
            samples[i] *= rise * rise * fall * fall;
        }

        return this;
    }

    /// <summary>Multiplies by a moving level.</summary>
    public Signal Level(Contour gain)
    {
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
                level = gain.At(i * SampleSeconds);
            samples[i] *= level;
        }

        return this;
    }

    /// <summary>Pulses the level: a flutter when slow, a metallic, robotic ring when fast and of full depth.</summary>
    public Signal Flutter(Contour hertz, float depth = 1)
    {
        var wave = Oscillators.Sine(hertz, Seconds).Samples;
        for (var i = 0; i < Math.Min(samples.Length, wave.Length); i++)
            samples[i] *= 1 - depth + depth * wave[i];

        return this;
    }

    /// <summary>Rounds off the peaks, which thickens the sound; 2 is warm and 8 is harsh.</summary>
    public Signal Drive(float amount)
    {
        var makeUp = 1 / MathF.Tanh(amount);
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount) * makeUp;

        return this;
    }
}
