/*
 * Defines the boss effects as recipes that sum layers from Foley, the oscillators and
 * CombatSounds.Cry. Each property hands its recipe to Foley.Effect, which adds the room, fades the
 * end and sets the loudness, so the factors on the layers set only their balance and not the final
 * volume. Each read of a property makes a new SoundClip, named after the property, so renaming one
 * renames its clip.
 */
using Quenta.Rangefall.Engine.Audio;
using static Quenta.Rangefall.Content.Sounds.Foley;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Contour;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Oscillators;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>The bosses: everything an octave down and twice as long.</summary>
internal static class BossSounds
{
    /// <summary>
    /// The longest layer is the one second of debris, which leaves 0.4 seconds of the clip for the
    /// room's tail. The late hiss starts at 0.35 seconds, once the snap is over.
    /// </summary>
    public static SoundClip Landing =>
        Effect(
            1.4f,
            -14,
            () =>
                Snap(900, 0.06f)
                + Thump(120, 32, 0.7f) * 1.3f
                + Blast(1500, 110, 0.6f) * 0.8f
                + Clang(138, 0.8f) * 0.7f
                + Debris(1) * 0.3f
                + Noise(0.5f).BandPass(5200, 1).Decay(0.08f).After(0.35f) * 0.14f,
            room: 0.3f
        );

    /// <summary>
    /// Three voices fall together: the second cry starts about a fifth above the first (224 against
    /// 150), and the saw runs an octave below it (75 to 36 against 150 to 72). Keep those ratios
    /// when retuning. The voices end by 1.3 seconds, so the rest of the 1.9 is reverberation.
    /// </summary>
    public static SoundClip Roar =>
        Effect(
            1.9f,
            -12,
            () =>
                CombatSounds.Cry(Glide(150, 72, 1.3f).Wobble(7, 0.05f), 1.3f).Flutter(33, 0.3f)
                + CombatSounds.Cry(Glide(224, 101, 1.2f).Wobble(9, 0.04f), 1.2f) * 0.6f
                + Saw(Glide(75, 36, 1.3f), 1.3f).LowPass(260).Swell(0.08f, 0.7f) * 0.7f
                + Noise(1.2f).BandPass(Glide(1900, 500, 1.2f), 1.2f).Flutter(26, 0.5f).Swell(0.1f, 0.9f) * 0.7f,
            room: 0.4f
        );

    /// <summary>
    /// The whoosh lasts 0.08 seconds and the blow lands at 0.06, so they overlap slightly and are
    /// heard as one movement. The blow's layers are delayed as a group to keep them aligned.
    /// </summary>
    public static SoundClip Kick =>
        Effect(
            0.65f,
            -15,
            () =>
                Whoosh(300, 1500, 0.08f) * 0.7f
                + (
                    Snap(1300, 0.04f)
                    + Thump(170, 44, 0.3f) * 1.2f
                    + Clang(215, 0.35f) * 0.7f
                    + Blast(2400, 300, 0.15f) * 0.5f
                ).After(0.06f)
        );

    /// <summary>The hollow "thoonk" of a mortar tube.</summary>
    public static SoundClip Mortar =>
        Effect(
            0.6f,
            -14,
            () =>
                Snap(1100) * 0.6f
                + Blip(150, 390, 0.2f)
                + Thump(140, 55, 0.2f) * 0.7f
                + Whoosh(700, 2600, 0.35f) * 0.25f
        );

    /// <summary>A spring lets go, and the mine whirs away.</summary>
    public static SoundClip MineLauncher =>
        Effect(
            0.65f,
            -14,
            () =>
                Latch(420)
                + Thump(200, 65, 0.18f) * 0.9f
                + Blast(2600, 500, 0.14f) * 0.4f
                + Triangle(Glide(330, 880, 0.35f).Wobble(24, 0.12f), 0.4f).Decay(0.03f) * 0.45f
        );

    /// <summary>A capacitor charging: it rises, and its pulse quickens.</summary>
    public static SoundClip Aiming =>
        Effect(
            1.7f,
            -22,
            () =>
                Latch(640) * 0.4f
                + (Fm(Glide(260, 1320, 1.4f), 1.4f, 2, 0.9f) + Saw(Glide(65, 330, 1.4f), 1.4f).LowPass(900) * 0.5f)
                    .Flutter(Glide(7, 30, 1.4f), 0.35f)
                    .Level(Glide(0.25f, 0.7f, 1.3f))
                    .Swell(0.1f, 0.15f),
            pitchSpread: 0
        );

    /// <summary>
    /// The zap dives from 4200 to 70 Hz in the first 0.29 seconds (0.42 * 0.7). Under it the last
    /// layer drops an octave while its flutter slows from 36 to 9, like something spinning down.
    /// </summary>
    public static SoundClip Railgun =>
        Effect(
            1.4f,
            -14,
            () =>
                Snap(4300, 0.06f)
                + Zap(4200, 70, 0.42f).Drive(2) * 0.7f
                + Thump(170, 36, 0.5f)
                + Blast(6000, 300, 0.5f) * 0.5f
                + Fm(Glide(880, 440, 0.9f), 0.9f, 1.41f, 1.6f).Flutter(Glide(36, 9, 0.9f), 0.5f).Decay(0.03f) * 0.3f,
            room: 0.45f
        );
}
