/*
 * Synthesises single drum strokes as raw signals, without the room or loudness that Foley gives to
 * effects; EarthTheme passes them to its Score, which places and levels them. The noise seeds are
 * fixed, so a drum keeps its character between calls.
 */
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Content.Sounds.Foley;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Contour;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Oscillators;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>The drum kit of the music.</summary>
internal static class Drums
{
    public static Signal Kick() => Sine(Glide(165, 49, 0.06f), 0.3f).Decay().Drive(2) + Snap(3000, 0.008f) * 0.2f;

    public static Signal Snare() =>
        Noise(0.22f, seed: 2).BandPass(3400, 0.55f).Decay() * 1.1f
        + Triangle(Glide(270, 180, 0.04f), 0.13f).Decay() * 0.7f;

    /// <summary>Several hands, not quite together.</summary>
    public static Signal Clap() =>
        Signal.Series([0.03f, 0.03f, 0.2f], 0.011f, seconds => Noise(seconds, seed: 3).BandPass(1500, 1.1f).Decay())
        * 2;

    public static Signal Rim() => Modes(820, 0.06f, 1, 2.1f, 3.3f) + Snap(2600, 0.012f) * 0.4f;

    /// <summary>
    /// Starts 1.6 times above the named pitch and settles on it: Tom(110) falls from 176 to 110 Hz
    /// in about 0.13 seconds.
    /// </summary>
    public static Signal Tom(float hertz) => Thump(hertz * 1.6f, hertz, 0.28f) * 0.7f + Snap(1400, 0.015f) * 0.2f;

    public static Signal Hat() => Cymbal(0.06f, 7500);

    public static Signal OpenHat() => Cymbal(0.26f, 6500);

    public static Signal Crash() => Cymbal(1.8f, 3800);

    public static Signal Shaker() => Noise(0.08f, seed: 5).BandPass(6800, 1.4f).Decay(0.014f) * 1.5f;

    /// <summary>
    /// The hat, open hat and crash differ only in length and lower cutoff: the hat keeps 7500 to
    /// 12500 Hz, while the crash reaches down to 3800 and sounds fuller.
    /// </summary>
    private static Signal Cymbal(float seconds, float lowestHertz) =>
        (Noise(seconds, seed: 4) + Fm(1870, seconds, 1.447f, 5) * 0.35f).HighPass(lowestHertz).LowPass(12_500).Decay();
}
