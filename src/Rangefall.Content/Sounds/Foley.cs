using System.Runtime.CompilerServices;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Contour;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Oscillators;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>The layers that effects are made of, and the finish that they all get.</summary>
internal static class Foley
{
    /// <summary>About how long the ear takes to judge a sound's loudness.</summary>
    private const float LoudnessWindow = 0.1f;

    /// <summary>Sets a recipe in a room and brings it to its loudness.</summary>
    /// <param name="seconds">The clip's length, with the room's tail.</param>
    /// <param name="decibels">What is heard many times a second sits near -24, a rare event near -14.</param>
    public static SoundClip Effect(
        float seconds,
        float decibels,
        Func<Signal> recipe,
        float room = 0.2f,
        float pitchSpread = 0.04f,
        [CallerMemberName] string name = ""
    )
    {
        return new SoundClip(name, seconds, Record) { PitchSpread = pitchSpread };

        Recording Record() =>
            new Recording(seconds)
                .Add(recipe().HighPass(30))
                .Reverb(decaySeconds: seconds * 0.9f, room)
                .FadeOut(seconds / 6)
                .SetLoudness(decibels, LoudnessWindow);
    }

    /// <summary>An effect that plays notes, and so must stay in tune.</summary>
    public static SoundClip Jingle(
        float seconds,
        float decibels,
        Func<Signal> recipe,
        [CallerMemberName] string name = ""
    ) => Effect(seconds, decibels, recipe, room: 0.35f, pitchSpread: 0, name);

    /// <summary>The first instant of an impact.</summary>
    public static Signal Snap(float hertz, float seconds = 0.025f) =>
        Noise(seconds, seed: (int)hertz).BandPass(hertz, 0.8f).Decay(0.0003f) * 1.6f;

    /// <summary>Weight: a sine that drops, driven so that small speakers hear it too.</summary>
    public static Signal Thump(float fromHertz, float toHertz, float seconds) =>
        Sine(Glide(fromHertz, toHertz, seconds * 0.45f), seconds).Decay().Drive(1.8f);

    /// <summary>A burst of gas that darkens as it dies.</summary>
    public static Signal Blast(float fromHertz, float toHertz, float seconds) =>
        Noise(seconds, seed: (int)fromHertz).LowPass(Glide(fromHertz, toHertz, seconds * 0.7f), 1).Decay().Drive(2.5f);

    /// <summary>An energy bolt: a buzz that dives.</summary>
    public static Signal Zap(float fromHertz, float toHertz, float seconds)
    {
        var pitch = Glide(fromHertz, toHertz, seconds * 0.7f);
        return Saw(pitch, seconds).LowPass(pitch.Times(3.5f), 1.6f).Decay();
    }

    /// <summary>Struck armour plate.</summary>
    public static Signal Clang(float hertz, float seconds) =>
        Modes(hertz, seconds, 1, 1.58f, 2.33f, 2.92f, 4.17f, 5.4f);

    /// <summary>A catch or a bolt going home.</summary>
    public static Signal Latch(float hertz) => Snap(hertz * 2.5f, 0.015f) * 0.7f + Clang(hertz, 0.07f);

    public static Signal Whoosh(float fromHertz, float toHertz, float seconds) =>
        Noise(seconds, seed: (int)toHertz)
            .BandPass(Glide(fromHertz, toHertz, seconds), 2.2f)
            .Swell(seconds * 0.6f, seconds * 0.4f) * 2;

    /// <summary>A small electric motor.</summary>
    public static Signal Servo(float fromHertz, float toHertz, float seconds)
    {
        var pitch = Glide(fromHertz, toHertz, seconds).Wobble(31, 0.015f);
        return Pulse(pitch, seconds, 0.2f).BandPass(pitch.Times(4), 1.2f).Swell(0.03f, seconds * 0.3f);
    }

    /// <summary>Bits of machine raining down.</summary>
    public static Signal Debris(float seconds) =>
        Crackle(seconds, 70, seed: (int)(seconds * 1000)).BandPass(2600, 1).Decay(0.05f) * 1.5f;

    /// <summary>A glassy note.</summary>
    public static Signal Chime(float hertz, float seconds) =>
        Fm(hertz, seconds, 2, Glide(1.1f, 0.1f, seconds / 2)).Decay(0.002f)
        + Sine(hertz * 3, seconds / 3).Decay() * 0.12f;

    public static Signal Chimes(string notes, float gap, float seconds) =>
        Signal.Series(Notes.Run(notes), gap, hertz => Chime(hertz, seconds));

    /// <summary>A soft, round note, as of a bubble.</summary>
    public static Signal Blip(float fromHertz, float toHertz, float seconds) =>
        Triangle(Glide(fromHertz, toHertz, seconds / 3), seconds).Decay(0.002f);

    /// <summary>Glitter to lay over a reward.</summary>
    public static Signal Sparkle(float seconds) =>
        Signal
            .Series(Notes.Run("E7 A7 G7 C8 D7 A7 E7 D8"), seconds / 11, hertz => Sine(hertz, seconds / 3).Decay())
            .Level(Glide(1, 0.25f, seconds));
}
