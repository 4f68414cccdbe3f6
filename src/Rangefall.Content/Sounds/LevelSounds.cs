/*
 * Builds the sounds of doors, chests, teleports and collected things. Clink, Lid and SlidingDoor
 * return bare signals, so a plain clip and a richer one can share the same mechanism and differ
 * only in what is laid over it. The note names used here are only D, E, G and A; a new tuned sound
 * should keep to them, since several pick-ups may ring together.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Content.Sounds.Foley;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Contour;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Oscillators;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>Gates, chests and pick-ups. The tuned ones keep to one pentatonic scale, so any handful agrees.</summary>
internal static class LevelSounds
{
    public static SoundClip Door => Effect(1, -20, SlidingDoor);

    /// <summary>
    /// The door is turned down to 0.6 so that the chimes lead. Their last note starts at 0.05 + 4 *
    /// 0.075 = 0.35 s, before the door's thud at 0.52 s.
    /// </summary>
    public static SoundClip ExitOpening =>
        Jingle(1.5f, -17, () => SlidingDoor() * 0.6f + Chimes("A4 E5 A5 D6 E6", 0.075f, 0.7f).After(0.05f) * 0.6f);

    /// <summary>
    /// Pitch and flutter rate glide over the same 0.4 s, so the tone speeds up as it climbs; change
    /// both times together. The sparkle enters at 0.3 s to cover the end of the sweep.
    /// </summary>
    public static SoundClip Teleport =>
        Effect(
            1.1f,
            -18,
            () =>
                Fm(Glide(180, 2100, 0.4f), 0.45f, 1.5f, 1.4f).Flutter(Glide(16, 55, 0.4f), 0.45f).Swell(0.06f, 0.2f)
                    * 0.6f
                + Whoosh(400, 6000, 0.4f) * 0.5f
                + Thump(170, 60, 0.2f) * 0.5f
                + Sparkle(0.55f).After(0.3f) * 0.25f,
            room: 0.45f
        );

    public static SoundClip ChestLid => Effect(0.7f, -20, Lid);

    public static SoundClip ChestTreasure =>
        Jingle(
            1.4f,
            -18,
            () =>
                Lid() * 0.7f
                + Chimes("D5 G5 A5 D6 G6", 0.06f, 0.6f).After(0.1f) * 0.55f
                + Sparkle(0.8f).After(0.3f) * 0.2f
        );

    /// <summary>A handful of coins spilling out.</summary>
    public static SoundClip CoinsSpilling =>
        Effect(
            0.55f,
            -24,
            () =>
                Blip(300, 620, 0.08f) * 0.6f
                + Signal.Series([2350, 3140, 2640, 3520, 2960], 0.045f, hertz => Clink(hertz) * (2000f / hertz))
        );

    /// <summary>The tick of one coin landing in the counter. The caller raises its pitch coin by coin.</summary>
    public static SoundClip CoinCounted =>
        Effect(0.25f, -25, () => Clink(2640) * 0.5f + Chime(Notes.Hertz("E6"), 0.14f), pitchSpread: 0);

    /// <summary>
    /// E6 enters at 0.055 s, while A5 is still sounding, and lasts longer, so the ear is left with
    /// the upper note.
    /// </summary>
    public static SoundClip Coin =>
        Effect(
            0.5f,
            -16,
            () =>
                Clink(3140) * 0.3f
                + Chime(Notes.Hertz("A5"), 0.09f) * 0.8f
                + Chime(Notes.Hertz("E6"), 0.32f).After(0.055f),
            pitchSpread: 0.025f
        );

    public static SoundClip Gem =>
        Effect(
            0.8f,
            -14,
            () => Chimes("D6 A6 D7", 0.05f, 0.4f) + Sparkle(0.45f).After(0.1f) * 0.25f,
            room: 0.4f,
            pitchSpread: 0.015f
        );

    /// <summary>
    /// The notes start at 0.04 and 0.12 s; the second falls just where the rising blip ends.
    /// </summary>
    public static SoundClip Item =>
        Jingle(
            0.7f,
            -20,
            () => Latch(700) * 0.4f + Blip(290, 590, 0.12f) * 0.7f + Chimes("G5 D6", 0.08f, 0.35f).After(0.04f) * 0.7f
        );

    public static SoundClip Card =>
        Jingle(0.6f, -21, () => Whoosh(1800, 5200, 0.1f) * 0.5f + Chimes("E5 A5", 0.06f, 0.3f).After(0.06f));

    /// <summary>Warm bubbles, rising.</summary>
    public static SoundClip Heal =>
        Jingle(
            1,
            -17,
            () =>
                Signal.Series(
                    Notes.Run("G4 D5 G5 A5 D6"),
                    0.07f,
                    hertz => Blip(hertz * 0.8f, hertz, 0.13f) + Sine(hertz, 0.45f).Decay(0.05f) * 0.6f
                )
                + Whoosh(1500, 6000, 0.5f) * 0.1f
        );

    /// <summary>
    /// The ratios are not whole numbers, which makes the ring metallic: 2640 also sounds at about
    /// 3881, 5518 and 6758. CoinsSpilling weights each coin by 2000 / hertz to hold back the shrill
    /// ones, so 3520 gets 0.57.
    /// </summary>
    private static Signal Clink(float hertz) => Modes(hertz, 0.16f, 1, 1.47f, 2.09f, 2.56f);

    /// <summary>
    /// The motor runs from 0.05 to 0.33 s and the second latch falls at 0.32 s, as if it stopped
    /// the lid. A change here is heard in both ChestLid and ChestTreasure.
    /// </summary>
    private static Signal Lid() =>
        Latch(520)
        + Thump(170, 80, 0.1f) * 0.6f
        + Servo(150, 290, 0.28f).After(0.05f) * 0.4f
        + Latch(380).After(0.32f) * 0.5f;

    /// <summary>
    /// The motor stops at 0.55 s, and the thud at 0.52 s overlaps its end, so the door seems to hit
    /// its frame. Keep the two times in step.
    /// </summary>
    private static Signal SlidingDoor() =>
        Latch(300)
        + Noise(0.35f).BandPass(Glide(5200, 2600, 0.35f), 1).Decay(0.02f) * 0.5f
        + Servo(130, 85, 0.5f).After(0.05f) * 0.6f
        + (Thump(130, 50, 0.22f) + Clang(190, 0.25f) * 0.4f).After(0.52f) * 0.7f;
}
