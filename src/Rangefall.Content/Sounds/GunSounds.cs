/*
 * Builds each gunshot as a sum of short synthesised layers: a click at the front, a falling sweep
 * or noise burst for the body, and a low thump for weight. Every property calls Effect with a
 * length, a level and a lambda that makes the signal, so the recipe is passed on as a function and
 * Effect runs again on each read. SoundBank reads each property once while it fills its slots. The
 * factors inside a lambda balance the layers against each other, while After moves a layer later
 * and Series repeats a recipe at a fixed gap.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Content.Sounds.Foley;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Contour;
using static Quenta.Rangefall.Engine.Audio.Synthesis.Oscillators;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>The player's guns, which are bright and clean, and the enemies', which are low and gritty.</summary>
internal static class GunSounds
{
    /// <summary>A round, friendly "pew".</summary>
    public static SoundClip Pistol =>
        Effect(0.35f, -20, () => Snap(3600) * 0.5f + Zap(1900, 330, 0.17f) * 0.7f + Thump(260, 90, 0.1f) * 0.55f);

    /// <summary>Played once for a whole burst, so it is a quick, dry stutter.</summary>
    public static SoundClip Smg =>
        Effect(
            0.36f,
            -21,
            () =>
                Signal.Series(
                    [1, 0.94f, 0.89f],
                    gap: 0.055f,
                    tone =>
                        (
                            Snap(4200 * tone) * 0.7f
                            + Zap(2300 * tone, 620, 0.06f) * 0.55f
                            + Thump(300, 130, 0.05f) * 0.5f
                        ) * tone
                ),
            room: 0.12f
        );

    /// <summary>A wide boom, then the pump.</summary>
    public static SoundClip Shotgun =>
        Effect(
            0.7f,
            -16,
            () =>
                Snap(2400, 0.04f)
                + Blast(6500, 380, 0.36f) * 0.8f
                + Thump(190, 48, 0.28f)
                + Zap(900, 140, 0.16f) * 0.35f
                + (Latch(760) + Latch(1020).After(0.09f)).After(0.3f) * 0.22f
        );

    /// <summary>A whip-crack with a long, singing trail.</summary>
    public static SoundClip Sniper =>
        Effect(
            1.1f,
            -16,
            () =>
                Snap(5200, 0.05f)
                + Zap(5200, 160, 0.2f) * 0.7f
                + Thump(220, 50, 0.3f) * 0.8f
                + Blast(5000, 700, 0.3f) * 0.3f
                + Fm(Glide(1750, 1150, 0.7f), 0.7f, 1.5f, 0.9f).Flutter(Glide(42, 14, 0.7f), 0.35f).Decay(0.02f)
                    * 0.24f,
            room: 0.4f
        );

    /// <summary>Three hollow, electric pulses.</summary>
    public static SoundClip RareRifle =>
        Effect(
            0.55f,
            -20,
            () =>
                Signal.Series(
                    [1, 0.96f, 0.92f],
                    gap: 0.095f,
                    tone =>
                        Snap(2900) * 0.5f
                        + Fm(Glide(1150 * tone, 260, 0.1f), 0.14f, 2, Glide(2.6f, 0.5f, 0.1f)).Decay() * 0.6f
                        + Thump(210, 80, 0.09f) * 0.6f
                )
        );

    /// <summary>Three heavy, growling pulses with a shimmer after.</summary>
    public static SoundClip EpicRifle =>
        Effect(
            0.7f,
            -18,
            () =>
                Signal.Series(
                    [1, 1.06f, 1.12f],
                    gap: 0.1f,
                    tone =>
                        Snap(3300) * 0.5f
                        + Choir(Glide(820 * tone, 110, 0.12f), 0.2f, 0.03f)
                            .LowPass(Glide(6000, 500, 0.15f), 2.5f)
                            .Decay()
                            .Drive(2) * 0.5f
                        + Thump(170, 52, 0.14f) * 0.7f
                )
                + Fm(2350, 0.4f, 1.41f, 1).Flutter(28, 0.5f).Decay(0.1f).After(0.1f) * 0.14f,
            room: 0.3f
        );

    /// <summary>
    /// The shortest clip of the guns, with the least room: its longest layer lasts 0.07 s, which
    /// leaves little tail to pile up when shots follow one another quickly.
    /// </summary>
    public static SoundClip Minigun =>
        Effect(
            0.2f,
            -23,
            () => Snap(3000) + Blast(4500, 900, 0.07f) * 0.5f + Thump(240, 110, 0.06f) * 0.7f,
            room: 0.1f
        );

    /// <summary>
    /// The blip climbs from 110 to 340 while the blast falls from 1800 to 250, so the two sweeps
    /// move towards each other. The longest layers last 0.4 s, and the remaining 0.2 s of the clip
    /// is left for the tail.
    /// </summary>
    public static SoundClip LavaGun =>
        Effect(0.6f, -19, () => Blip(110, 340, 0.2f) + Blast(1800, 250, 0.4f) * 0.6f + Debris(0.4f) * 0.3f);

    /// <summary>
    /// The filters keep the layers apart: the crackle loses what lies below 1800, and the hum is
    /// narrowed to a band around 1500. As the hum's pitch is only 130 falling to 95, it is heard
    /// mostly through its overtones, from about the 12th (1560) to the 16th (1520).
    /// </summary>
    public static SoundClip Tesla =>
        Effect(
            0.5f,
            -20,
            () =>
                Crackle(0.3f, 420).HighPass(1800).Decay()
                + Pulse(Glide(130, 95, 0.3f).Wobble(47, 0.2f), 0.3f, 0.12f).BandPass(1500, 0.7f).Decay() * 0.7f
        );

    /// <summary>
    /// The pitch glide takes 0.12 s of a 0.17 s pulse, so the drop is over before the tone is. The
    /// factor 0.6 binds to the whole filtered chain and leaves the click and the thump alone.
    /// </summary>
    public static SoundClip EnemyGun =>
        Effect(
            0.35f,
            -23,
            () =>
                Snap(1700) * 0.5f
                + Pulse(Glide(720, 150, 0.12f), 0.17f, 0.3f).LowPass(2400, 1.5f).Flutter(85, 0.4f).Decay() * 0.6f
                + Thump(180, 70, 0.1f) * 0.5f
        );

    /// <summary>
    /// Follows the layers of Shotgun with lower figures: the click is at 1500 against 2400, and the
    /// blast starts at 3200 against 6500. A quiet clang stands where the player's gun has its pump,
    /// which helps to tell the two apart.
    /// </summary>
    public static SoundClip EnemyShotgun =>
        Effect(
            0.55f,
            -19,
            () => Snap(1500, 0.04f) + Blast(3200, 260, 0.3f) + Thump(150, 45, 0.24f) + Clang(310, 0.2f) * 0.3f
        );

    /// <summary>
    /// Flutter is applied to the sweep alone, so the click and the thump stay firm. The layers end
    /// by 0.34 s; the rest of the 0.8 s is there for the large room to ring out.
    /// </summary>
    public static SoundClip EnemySniper =>
        Effect(
            0.8f,
            -19,
            () => Snap(3800, 0.04f) * 0.8f + Zap(3100, 120, 0.34f).Flutter(70, 0.4f) + Thump(170, 55, 0.2f) * 0.6f,
            room: 0.4f
        );
}
