namespace Quenta.Rangefall.Engine.Audio.Synthesis;

/// <summary>The raw materials of sounds, each swinging between about -1 and 1.</summary>
public static class Oscillators
{
    /// <param name="phase">The place in the cycle, from 0 to 1.</param>
    /// <param name="step">How far the phase moves in one sample.</param>
    private delegate float Shape(float phase, float step);

    public static Signal Sine(Contour hertz, float seconds) =>
        Run(hertz, seconds, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(Contour hertz, float seconds) =>
        Run(hertz, seconds, static (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static Signal Saw(Contour hertz, float seconds) => Run(hertz, seconds, SmoothRamp);

    /// <param name="width">The share of each cycle that is high: a half is hollow, less is nasal.</param>
    public static Signal Pulse(Contour hertz, float seconds, float width = 0.5f) =>
        Run(hertz, seconds, (phase, step) => SmoothRamp((phase + 1 - width) % 1, step) - SmoothRamp(phase, step));

    /// <summary>Three saws slightly out of tune with each other, which beat like a section of players.</summary>
    public static Signal Choir(Contour hertz, float seconds, float detune = 0.006f) =>
        (Saw(hertz, seconds) + Saw(hertz.Times(1 + detune), seconds) + Saw(hertz.Times(1 - detune * 0.8f), seconds))
        * 0.45f;

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch; whole ratios ring true, others clang.</summary>
    public static Signal Fm(Contour hertz, float seconds, float ratio, Contour depth)
    {
        var bend = Sine(hertz.Times(ratio), seconds).Level(depth).Samples;
        var index = 0;
        return Run(hertz, seconds, (phase, _) => MathF.Sin(MathF.Tau * phase + bend[index++]));
    }

    /// <summary>A struck body: a partial for each ratio, the later ones softer and shorter.</summary>
    public static Signal Modes(float hertz, float seconds, params float[] ratios) =>
        Signal.Series(
            ratios.Index(),
            gap: 0,
            mode => Sine(hertz * mode.Item, seconds / (1 + 0.45f * mode.Index)).Decay() * (1f / (1.5f + mode.Index))
        );

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var noise = Signal.Silence(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = 2 * random.NextSingle() - 1;

        return noise;
    }

    /// <summary>Scattered clicks, as of sparks or falling grit.</summary>
    public static Signal Crackle(float seconds, float clicksPerSecond, int seed = 1)
    {
        var random = new Random(seed);
        var crackle = Signal.Silence(seconds);
        var level = 0f;
        foreach (ref var sample in crackle.Samples.AsSpan())
        {
            var isNewClick = random.NextSingle() < clicksPerSecond * Signal.SampleSeconds;
            level = isNewClick ? 0.4f + 0.6f * random.NextSingle() : level * 0.985f;
            sample = level * (2 * random.NextSingle() - 1);
        }

        return crackle;
    }

    private static Signal Run(Contour hertz, float seconds, Shape shape)
    {
        var signal = Signal.Silence(seconds);
        var samples = signal.Samples;
        float phase = 0,
            step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlPeriod == 0)
                step = hertz.At(i * Signal.SampleSeconds) * Signal.SampleSeconds;

            samples[i] = shape(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return signal;
    }

    /// <summary>A ramp whose jump is rounded over two samples; a bare jump would alias into out-of-tune whistles.</summary>
    private static float SmoothRamp(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(phase / step - 1);

        return phase > 1 - step ? ramp - Square((phase - 1) / step + 1) : ramp;

        static float Square(float value) => value * value;
    }
}
