/*
 * Builds the sounds of the interface, from dry clicks to the fanfares that end a level. Short ones
 * go through Effect and the tuned ones mostly through Jingle, each with a length, a level and a
 * lambda that adds up layers. After sets when a layer enters, so the offsets in a lambda form a
 * small timeline and have to be moved together. The brass of Win and Lose comes from Horns, which
 * plays the music's Horn voice.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Content.Sounds.Foley;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Contour;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Oscillators;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>Buttons, upgrades and the results of a level.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// A small pitch spread, so that a control sounds nearly the same at every press.
    /// </summary>
    private const float Steady = 0.015f;

    public static SoundClip Button =>
        Effect(
            0.2f,
            -22,
            () => Snap(3200, 0.012f) * 0.3f + Blip(430, 780, 0.1f) + Thump(210, 140, 0.04f) * 0.3f,
            0.1f,
            Steady
        );

    /// <summary>
    /// Two rising blips, the second exactly 1.5 times the first (520 to 780, 660 to 990), which is
    /// a fifth. It enters at 0.055 s, just before the first ends at 0.07 s, so no hole is heard
    /// between them.
    /// </summary>
    public static SoundClip Confirm =>
        Effect(
            0.3f,
            -22,
            () => Snap(3600, 0.012f) * 0.3f + Blip(520, 660, 0.07f) + Blip(780, 990, 0.12f).After(0.055f),
            0.1f,
            Steady
        );

    /// <summary>
    /// The counterpart of Confirm: both blips fall, and the second starts lower.
    /// </summary>
    public static SoundClip Close =>
        Effect(
            0.25f,
            -23,
            () => Snap(2400, 0.012f) * 0.3f + Blip(740, 590, 0.06f) + Blip(520, 390, 0.11f).After(0.05f),
            0.1f,
            Steady
        );

    public static SoundClip Tab =>
        Effect(
            0.25f,
            -24,
            () =>
                Whoosh(1300, 4200, 0.07f) * 0.3f
                + (Modes(590, 0.11f, 1, 2.76f, 4) + Snap(2800, 0.01f) * 0.25f).After(0.03f),
            0.1f,
            Steady
        );

    public static SoundClip Select =>
        Jingle(
            0.8f,
            -19,
            () => Servo(200, 420, 0.14f) * 0.35f + Latch(640) * 0.4f + Chimes("D5 A5 D6", 0.07f, 0.4f).After(0.04f)
        );

    /// <summary>
    /// The second group waits until 0.11 s, just after the 0.1 s whoosh has ended, so the item
    /// seems to arrive and then lock.
    /// </summary>
    public static SoundClip Equip =>
        Effect(
            0.55f,
            -19,
            () =>
                Latch(560) * 0.7f
                + Whoosh(900, 2400, 0.1f) * 0.4f
                + (Latch(840) + Thump(210, 80, 0.12f) * 0.8f + Chime(Notes.Hertz("A5"), 0.28f) * 0.35f).After(0.11f),
            pitchSpread: Steady
        );

    /// <summary>
    /// The four climbing notes start at 0, 0.065, 0.13 and 0.195 s. The closing chord enters at
    /// 0.28 s, as the whoosh reaches its top; its gap of 0.012 s makes it a strum.
    /// </summary>
    public static SoundClip Upgrade =>
        Jingle(
            1.3f,
            -17,
            () =>
                Whoosh(500, 5000, 0.3f) * 0.3f
                + Chimes("D5 F#5 A5 D6", 0.065f, 0.35f)
                + Chimes("D6 F#6 A6", 0.012f, 0.75f).After(0.28f) * 0.55f
                + Sparkle(0.7f).After(0.3f) * 0.2f
        );

    /// <summary>A ratchet, then the anvil.</summary>
    public static SoundClip Forge =>
        Jingle(
            1,
            -18,
            () =>
                Signal.Series([620, 700, 790, 890], 0.04f, hertz => Latch(hertz)) * 0.45f
                + (
                    Snap(3800) * 0.6f
                    + Modes(Notes.Hertz("D6"), 0.65f, 1, 1.5f, 2.76f, 4.1f)
                    + Thump(220, 85, 0.14f) * 0.6f
                ).After(0.19f)
        );

    public static SoundClip Complete =>
        Jingle(
            1.3f,
            -18,
            () => Chimes("A5 D6", 0.12f, 0.3f) + Chimes("D5 A5 D6 F#6", 0.015f, 0.8f).After(0.26f) * 0.6f
        );

    /// <summary>
    /// The chords enter at 0.36, 0.66 and 0.96 s, and the thumps at the end use the same start and
    /// a 0.3 s gap to land under them. Their pitches 98, 110 and 73 are the roots G, A and D, so a
    /// change of chord or timing must be made in both places.
    /// </summary>
    public static SoundClip Win =>
        Jingle(
            3,
            -14,
            () =>
                Horns("A4 D5 F#5", gap: 0.11f, seconds: 0.09f)
                + Horns("G4 B4 D5 G5", gap: 0, seconds: 0.2f).After(0.36f) * 0.6f
                + Horns("A4 C#5 E5 A5", gap: 0, seconds: 0.2f).After(0.66f) * 0.6f
                + (
                    Horns("D3 D4 A4 F#5 A5 D6", gap: 0, seconds: 1) * 0.5f
                    + Drums.Crash() * 0.3f
                    + Sparkle(1.2f).After(0.1f) * 0.25f
                ).After(0.96f)
                + Signal.Series([98, 110, 73], 0.3f, hertz => Thump(hertz * 1.6f, hertz, 0.35f)).After(0.36f) * 0.5f
        );

    /// <summary>Three steps down, and the power runs out.</summary>
    public static SoundClip Lose =>
        Jingle(
            2.8f,
            -16,
            () =>
                Horns("A4 G4 F4", gap: 0.3f, seconds: 0.24f)
                + Horns("F4 E4 D4", gap: 0.3f, seconds: 0.24f) * 0.6f
                + (
                    Horns("D3 A3 D4 F4", gap: 0, seconds: 1).LowPass(Glide(2600, 300, 1.1f)) * 0.6f
                    + Servo(300, 45, 1.2f) * 0.3f
                    + Thump(110, 40, 0.6f) * 0.7f
                ).After(0.92f)
        );

    /// <summary>
    /// A gap of zero sounds all the notes at once as a chord; a positive one plays them as a run.
    /// </summary>
    private static Signal Horns(string notes, float gap, float seconds) =>
        Signal.Series(Notes.Run(notes), gap, hertz => Instruments.Horn(hertz, seconds));
}
