/*
 * Composes the battle music for the second chapter over a list of 24 bars. Clip passes the length
 * and Compose on, and Compose layers drums, bass, harmony and melody, closing each group with a
 * Commit that sets its level and effects. The bars fall into three sections of eight, and most
 * ranges start or end at bar 8 or 16.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Content.Sounds.Drums;
using static Quenta.Rangefall.Content.Sounds.Instruments;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>Fights on the Moon: a broken beat in E minor under echoing arpeggios, with bells and a far-off lead.</summary>
internal static class MoonTheme
{
    /// <summary>
    /// At four beats to a bar, the 24 bars last 24 * 4 * 60 / 122, or about 47.2 s.
    /// </summary>
    private const float Tempo = 122;

    /// <summary>
    /// Eight bars of 16 steps for the bells in bars 8..16; each bar's lengths must add up to 16.
    /// </summary>
    private const string Beacon = """
        B5:6 G5:6 F#5:4 | E5:6 F#5:2 G5:4 B4:4 | E5:6 G5:6 B5:4 | A5:4 G5:4 E5:8 |
        C6:6 B5:6 G5:4  | A5:6 E5:6 G5:4       | F#5:6 A5:6 D6:4 | B5:12 .:4 |
        """;

    /// <summary>
    /// Eight bars for the last section, where Flute and Lead play it together, the lead quieter and
    /// to the right. An edit therefore reaches both.
    /// </summary>
    private const string Flight = """
        E5:4 G5:2 B5:6 A5:2 G5:2 | A5:4 F#5:2 D5:6 E5:2 F#5:2 | G5:3 F#5:3 E5:2 B5:8 | .:4 B5:2 D6:2 B5:2 A5:2 G5:2 F#5:2 |
        E5:4 G5:2 C6:6 B5:2 G5:2 | A5:4 F#5:2 D6:6 C6:2 A5:2  | B5:6 A5:2 F#5:4 D5:4 | F#5:12 .:4 |
        """;

    private static readonly Chord Em = new("E2 G3 B3 D4 F#4");
    private static readonly Chord Am = new("A1 G3 A3 C4 E4");
    private static readonly Chord Bm = new("B1 F#3 A3 B3 D4");
    private static readonly Chord C = new("C2 G3 B3 C4 E4");
    private static readonly Chord D = new("D2 F#3 A3 D4 E4");

    /// <summary>
    /// The first two sections share their chords, so the drums and bells mark the change at bar 8.
    /// Keep this field below the chords, which must be initialised first.
    /// </summary>
    private static readonly Chord[] Bars =
    [
        .. (Chord[])[Em, Em, C, C, Am, Am, Bm, Bm],
        .. (Chord[])[Em, Em, C, C, Am, Am, Bm, Bm],
        .. (Chord[])[C, D, Em, Em, C, D, Bm, Bm],
    ];

    public static SoundClip Clip => new(nameof(MoonTheme), Score.LengthOf(Tempo, Bars.Length), Compose);

    /// <summary>
    /// From bar 16 the kick falls on the first of every four steps, and the bass rests there and
    /// fills the other three, so the two don't cover each other. Patterns that start at "23.." are
    /// fills for the last bar and would spread if Bars grew.
    /// </summary>
    private static Recording Compose() =>
        new Score(Tempo, Bars)
            .Beat(Kick(), ..16, "X.....x...X.....X.....x...X..x..")
            .Beat(Kick(), 16.., "X...")
            .Beat(Clap(), .., "....X.......X...", 0.6f)
            .Beat(Snare(), 8.., "....x..o.o..x...", 0.7f)
            .Beat(Rim(), ..8, "...x.....x....o.", 0.4f, pan: -0.4f)
            .Beat(Hat(), .., "x.Xox.Xox.XoxoXo", 0.33f, pan: 0.35f)
            .Beat(OpenHat(), 16.., "..x.", 0.3f, pan: -0.3f)
            .Beat(Crash(), ..1, "x...............", 0.35f)
            .Beat(Crash(), 16..17, "X...............", 0.35f)
            .Beat(Tom(150), 15..16, "........x.xx....", 0.7f, pan: -0.4f)
            .Beat(Tom(98), 15..16, ".............xXX", 0.7f, pan: 0.4f)
            .Beat(Tom(98), 23.., "..........x..x.X", 0.7f, pan: 0.4f)
            .Commit(-23, reverb: 0.14f)
            .Play(GrowlBass, ..16, "root:3 root:3 root:2 .:2 root:2 octave root fifth:2 |")
            .Play(GrowlBass, 16.., ". root octave root")
            .Commit(-24.5f)
            .Play(Pad, .., "chord:16", 0.7f)
            .Play(Pluck, .., "1 3 5 4 7 5 4 3 2 4 6 5 8 6 5 4", pan: -0.2f)
            .Pump(0.3f)
            .Commit(-24, reverb: 0.4f, echo: 0.45f)
            .Play(Bell, 8..16, Beacon, pan: 0.15f)
            .Play(Flute, 16.., Flight, 0.6f)
            .Play(Lead, 16.., Flight, 0.25f, pan: 0.3f)
            .Commit(-24, reverb: 0.5f, echo: 0.4f)
            .Finish(-17.5f);
}
