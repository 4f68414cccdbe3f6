/*
 * Turns a pitch and a length into a signal, one method for each voice. All share the same
 * parameters, so a theme can pass any of them by name to Score.Play, and InterfaceSounds calls
 * Horn directly. Most voices sound somewhat longer than the note asked for, so that the end of one
 * note overlaps the start of the next.
 */
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Content.Sounds.Foley;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Contour;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Oscillators;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>The pitched voices of the music; each is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>
    /// The sign of the saw's gain decides whether its fundamental reinforces the sine's or cancels
    /// part of it, so keep it when changing the balance.
    /// </summary>
    public static Signal RoundBass(float hertz, float seconds) =>
        (Sine(hertz, seconds) + Saw(hertz, seconds).LowPass(Glide(1100, 320, 0.18f)) * -0.6f).Swell(0.006f, 0.05f);

    public static Signal GrowlBass(float hertz, float seconds) =>
        (
            Saw(hertz, seconds).LowPass(Glide(2200, 380, 0.12f), 1.8f).Drive(1.8f) * -0.7f + Sine(hertz, seconds) * 0.6f
        ).Swell(0.004f, 0.03f);

    /// <summary>An electric piano.</summary>
    public static Signal Keys(float hertz, float seconds) =>
        Fm(hertz, seconds + 0.15f, 1, Glide(1.7f, 0.4f, 0.4f)).Level(Glide(1, 0.3f, 0.9f)).Swell(0.004f, 0.18f);

    public static Signal Pad(float hertz, float seconds) =>
        Choir(hertz, seconds + 0.45f).LowPass(Glide(900, 1900, seconds).Wobble(0.6f, 0.15f)).Swell(0.25f, 0.6f);

    public static Signal Stab(float hertz, float seconds) =>
        Choir(hertz, seconds + 0.12f, 0.009f).LowPass(Glide(4200, 800, 0.2f), 1.2f).Decay(0.004f);

    /// <summary>
    /// The cutoff follows the pitch, which keeps low and high notes equally bright: at 440 it falls
    /// from 3520 to 572.
    /// </summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Pulse(hertz, seconds + 0.16f, 0.3f).LowPass(Glide(hertz * 8, hertz * 1.3f, 0.14f), 1.5f).Decay(0.002f);

    /// <summary>
    /// Half the note's length is added to a fixed 0.5 s, so even a very short note rings.
    /// </summary>
    public static Signal Mallet(float hertz, float seconds) =>
        Modes(hertz, 0.5f + seconds / 2, 1, 2) + Sine(hertz * 4, 0.09f).Decay() * 0.25f;

    public static Signal Bell(float hertz, float seconds) => Chime(hertz, 0.7f + seconds);

    /// <summary>A soft, breathy lead.</summary>
    public static Signal Flute(float hertz, float seconds)
    {
        // Starts 1.5 percent flat and slides up within 0.05 s: a 440 note begins at 433.4.
        var pitch = Glide(hertz * 0.985f, hertz, 0.05f).Wobble(5.2f, 0.004f);
        var length = seconds + 0.08f;
        return (
            Triangle(pitch, length) + Sine(pitch.Times(2), length) * 0.2f + Noise(length).BandPass(hertz * 2, 5) * 0.15f
        ).Swell(0.035f, 0.14f);
    }

    /// <summary>A bold lead that cuts through a fight.</summary>
    public static Signal Lead(float hertz, float seconds)
    {
        var pitch = Glide(hertz * 0.97f, hertz, 0.03f).Wobble(5.8f, 0.005f);
        var length = seconds + 0.04f;
        // The saw runs 0.4 percent sharp of the pulse, so the two beat slowly: at 440 it sits at
        // 441.76, which gives under two beats a second.
        return (Pulse(pitch, length, 0.4f) * 0.6f + Saw(pitch.Times(1.004f), length) * 0.5f)
            .LowPass(Glide(4600, 2300, 0.25f))
            .Level(Glide(1, 0.7f, 0.3f))
            .Swell(0.008f, 0.08f);
    }

    /// <summary>
    /// The final fade grows with the note: 0.42 s for a length of 1, but about 0.15 s for the 0.09
    /// of a quick fanfare note.
    /// </summary>
    public static Signal Horn(float hertz, float seconds) =>
        Choir(Glide(hertz * 0.98f, hertz, 0.04f), seconds + 0.14f, 0.004f)
            .LowPass(Glide(hertz * 2, hertz * 5, 0.06f), 1.1f)
            .Level(Glide(1, 0.55f, 0.6f))
            .Swell(0.015f, 0.12f + seconds * 0.3f);
}
