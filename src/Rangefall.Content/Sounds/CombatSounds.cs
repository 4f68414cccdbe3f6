/*
 * Defines the sounds of fighting, each as a recipe that Foley.Effect or Jingle turns into a
 * finished clip. Sounds that would tire by repetition come as arrays: Variants runs one recipe
 * over a list of settings and returns a clip for each. Cry is the shared robot voice, used by
 * EnemyCries here and by the boss's Roar, so a change to it alters both. The properties build new
 * clips at each read, so a caller that wants to reuse them should keep the result.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Content.Sounds.Foley;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Contour;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Oscillators;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>Hits, deaths and explosions.</summary>
internal static class CombatSounds
{
    /// <summary>A dent and a fizz of alarm: it must be told at once from the hits that the player deals.</summary>
    public static SoundClip[] PlayerHits =>
        Variants(
            [1, 0.88f, 1.13f],
            tone =>
                Effect(
                    0.45f,
                    -17,
                    () =>
                        Snap(1900 * tone) * 0.7f
                        + Thump(210 * tone, 58, 0.2f)
                        + Clang(340 * tone, 0.26f) * 0.7f
                        + Pulse(Glide(620 * tone, 270, 0.18f), 0.22f).LowPass(2200).Flutter(38, 0.5f).Decay(0.02f)
                            * 0.4f
                )
        );

    /// <summary>
    /// The tone scales the pitch of the layers: at 0.84 the clang falls from 560 to about 470 Hz.
    /// It also changes the seed of the snap's noise, since Foley takes the seed from the pitch, so
    /// the variants differ in texture too. The thump always lands on 120 Hz, which keeps the weight
    /// alike. With half the default room and a wider pitch spread, rapid hits stay dry and varied.
    /// </summary>
    public static SoundClip[] EnemyHits =>
        Variants(
            [1, 0.84f, 1.17f, 0.93f],
            tone =>
                Effect(
                    0.2f,
                    -25,
                    () =>
                        Snap(2700 * tone) * 0.6f
                        + Clang(560 * tone, 0.12f) * 0.8f
                        + Thump(250 * tone, 120, 0.06f) * 0.6f,
                    room: 0.1f,
                    pitchSpread: 0.07f
                )
        );

    /// <summary>
    /// The quietest of the combat sounds at -29, so that misses stay behind hits on enemies at -25.
    /// Both ends of the sine scale with the tone, so the ricochet keeps its interval, whereas the
    /// thump ends at 110 Hz in each variant: 0.8 starts it at 152 Hz and 1.25 at 237.5. The debris
    /// does not depend on the tone and is the same in all three.
    /// </summary>
    public static SoundClip[] WallHits =>
        Variants(
            [1, 0.8f, 1.25f],
            tone =>
                Effect(
                    0.25f,
                    -29,
                    () =>
                        Snap(1400 * tone, 0.05f)
                        + Thump(190 * tone, 110, 0.04f) * 0.4f
                        + Sine(Glide(3100 * tone, 1700 * tone, 0.14f), 0.14f).Decay(0.01f) * 0.14f
                        + Debris(0.15f) * 0.3f,
                    pitchSpread: 0.08f
                )
        );

    /// <summary>A robot's last word as its power drains, over the pop of its shell.</summary>
    public static SoundClip[] EnemyCries =>
        Variants(
            [(520f, 19f), (390f, 27f), (660f, 14f), (450f, 36f)],
            ((float Hertz, float Warble) voice) =>
                Effect(
                    0.7f,
                    -19,
                    () =>
                        Cry(Glide(voice.Hertz, voice.Hertz / 5, 0.42f).Wobble(voice.Warble, 0.1f), 0.42f) * 0.6f
                        + Blast(voice.Hertz * 8, 400, 0.2f) * 0.45f
                        + Thump(180, 60, 0.16f) * 0.6f
                        + Debris(0.45f) * 0.35f
                )
        );

    /// <summary>A shell that falls to pieces.</summary>
    public static SoundClip[] EnemyCollapses =>
        Variants(
            [1, 0.8f],
            tone =>
                Effect(
                    0.8f,
                    -20,
                    () =>
                        Servo(300 * tone, 70, 0.35f) * 0.6f
                        + Signal.Series([410, 620, 350, 790], 0.085f, hertz => Clang(hertz * tone, 0.2f)).After(0.12f)
                        + Debris(0.6f) * 0.4f
                )
        );

    /// <summary>
    /// The swing lasts 0.07 seconds and the blow comes at 0.05, so the whoosh runs into the impact
    /// without a gap. The three impact layers share one delay; shifting only one of them would
    /// split the hit. The clang is the last to end, at 0.31 of 0.45 seconds.
    /// </summary>
    public static SoundClip MeleeHit =>
        Effect(
            0.45f,
            -19,
            () =>
                Whoosh(900, 3800, 0.07f) * 0.6f
                + (Snap(3400) + Clang(880, 0.26f) + Thump(200, 80, 0.1f) * 0.6f).After(0.05f)
        );

    /// <summary>A grenade: sharp and short.</summary>
    public static SoundClip Grenade =>
        Effect(
            1.1f,
            -15,
            () => Snap(2200, 0.05f) + Blast(5200, 200, 0.65f) + Thump(160, 42, 0.45f) + Debris(0.8f) * 0.3f,
            room: 0.3f,
            pitchSpread: 0.08f
        );

    /// <summary>A mine: two blasts, and a rumble that rolls away.</summary>
    public static SoundClip Explosion =>
        Effect(
            1.6f,
            -14,
            () =>
                Snap(1600, 0.06f)
                + Blast(3800, 130, 0.9f)
                + Blast(2100, 160, 0.6f).After(0.08f) * 0.6f
                + Thump(125, 34, 0.7f) * 1.1f
                + Noise(1.4f, seed: 7).LowPass(170, 1.2f).Flutter(11, 0.3f).Decay(0.15f) * 4
                + Debris(1.2f) * 0.35f,
            room: 0.3f,
            pitchSpread: 0.08f
        );

    /// <summary>Beeps that climb and crowd together.</summary>
    public static SoundClip MineArming =>
        Effect(
            0.9f,
            -21,
            () =>
                Latch(900) * 0.5f
                + Signal.Series(
                    [(0f, 1180f), (0.2f, 1250f), (0.36f, 1400f), (0.48f, 1570f), (0.57f, 1770f), (0.64f, 1980f)],
                    gap: 0,
                    ((float At, float Hertz) beep) =>
                        Triangle(beep.Hertz, 0.06f).Swell(0.004f, 0.02f).After(beep.At) * 0.6f
                )
                + Servo(140, 420, 0.7f) * 0.2f,
            pitchSpread: 0.015f
        );

    /// <summary>
    /// Jingle is used instead of Effect because it sets the pitch spread to 0 and so keeps the two
    /// alternating notes in tune. Notes start 0.22 seconds apart and last 0.2, which separates them
    /// by a short silence. The fourth starts at 0.66 and ends at 0.86, leaving 0.34 seconds of the
    /// clip for the tail; more notes would need a longer clip.
    /// </summary>
    public static SoundClip Warning =>
        Jingle(
            1.2f,
            -19,
            () =>
                Signal.Series(
                    Notes.Run("A5 E5 A5 E5"),
                    0.22f,
                    hertz => Pulse(hertz, 0.2f, 0.35f).LowPass(2600).Swell(0.01f, 0.05f)
                )
        );

    /// <summary>A buzz through two vowel-like resonances: a voice, but a machine's.</summary>
    public static Signal Cry(Contour pitch, float seconds) =>
        (
            Saw(pitch, seconds).BandPass(Glide(950, 420, seconds), 3)
            + Saw(pitch, seconds).BandPass(Glide(2300, 900, seconds), 4) * 0.7f
        )
            .Drive(3)
            .Swell(0.015f, seconds * 0.6f);

    /// <summary>
    /// Returns the clips in the order of the settings, one for each, and an empty array for no
    /// settings. T is a single tone for most callers and a pair of pitch and warble for EnemyCries.
    /// The clips of one array share a name, because the caller's name that Effect picks up is the
    /// property around the lambda.
    /// </summary>
    private static SoundClip[] Variants<T>(T[] settings, Converter<T, SoundClip> make) =>
        Array.ConvertAll(settings, make);
}
