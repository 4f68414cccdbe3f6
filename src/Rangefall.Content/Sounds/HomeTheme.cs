/*
 * Composes the menu music from chords, drum patterns and note strings, all laid over one list of
 * 24 bars. Clip hands over the name, the length and Compose itself, and Compose builds the score
 * in groups of parts, each closed by a Commit with its level and effects. The ranges given to Beat
 * and Play are bar indexes into Bars, so the melodies, the patterns and the chord list must change
 * together.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;
using Quenta.Rangefall.Engine.Input;
using static Quenta.Rangefall.Content.Sounds.Drums;
using static Quenta.Rangefall.Content.Sounds.Instruments;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>The menus: an easy stroll in D major. A tune on mallets, an answer on the flute, then a rest from both.</summary>
internal static class HomeTheme
{
    /// <summary>
    /// Used both for the length and for the score, so the two can't drift apart. With four beats to
    /// a bar, 24 bars last 24 * 4 * 60 / 104, or about 55.4 s.
    /// </summary>
    private const float Tempo = 104;

    /// <summary>
    /// Eight bars, parted by "|", for the range ..8. The lengths in each bar add up to 16 steps, as
    /// in 6 + 2 + 4 + 2 + 2, where "." is a rest; an edit must keep that sum.
    /// </summary>
    private const string Verse = """
        F#5:3 A5:3 F#5:2 E5:2 D5:2 E5:2 F#5:2 | D5:6 B4:2 .:4 B4:2 C#5:2 |
        D5:3 F#5:3 D5:2 B4:2 A4:2 B4:2 D5:2   | E5:8 .:4 D5:2 E5:2 |
        F#5:3 A5:3 F#5:2 E5:2 D5:2 E5:2 F#5:2 | A5:6 C#6:2 A5:4 F#5:2 E5:2 |
        D5:3 F#5:3 B5:2 A5:4 G5:2 F#5:2       | E5:12 .:4 |
        """;

    private const string Answer = """
        G5:6 F#5:2 E5:4 B4:4            | A5:6 F#5:2 E5:4 C#5:4 |
        B5:6 A5:2 G5:2 F#5:2 G5:2 A5:2  | F#5:12 D5:2 F#5:2 |
        G5:6 F#5:2 E5:4 G5:4            | A5:6 F#5:2 A5:4 C#6:4 |
        D6:6 B5:2 A5:4 G5:2 F#5:2       | E5:12 .:4 |
        """;

    /// <summary>
    /// The first note of each chord lies in octave 1 or 2, well below the voicing in octaves 3 and
    /// 4.
    /// </summary>
    private static readonly Chord D = new("D2 A3 C#4 E4 F#4");
    private static readonly Chord Em = new("E2 G3 B3 D4 E4");
    private static readonly Chord FSharpM = new("F#2 A3 C#4 E4 F#4");
    private static readonly Chord G = new("G1 G3 B3 D4 F#4");
    private static readonly Chord A = new("A1 A3 B3 C#4 E4");
    private static readonly Chord Bm = new("B1 A3 B3 D4 F#4");

    /// <summary>
    /// Must stay below the chords, because static fields are initialised in textual order and Bars
    /// would otherwise collect nulls. The casts give the inner lists a type, which a spread needs.
    /// </summary>
    private static readonly Chord[] Bars =
    [
        .. (Chord[])[D, Bm, G, A, D, FSharpM, G, A],
        .. (Chord[])[Em, FSharpM, G, Bm, Em, FSharpM, G, A],
        .. (Chord[])[Bm, G, D, A, Bm, G, Em, A],
    ];

    public static SoundClip Clip => new(nameof(HomeTheme), Score.LengthOf(Tempo, Bars.Length), Compose);

    private static Recording Compose() =>
        new Score(Tempo, Bars)
            .Beat(Kick(), ..16, "X.....x.X.......X.....x.X.....o.")
            .Beat(Kick(), 16.., "X.........x.....")
            .Beat(Rim(), ..8, "....X.......X...", 0.6f)
            .Beat(Clap(), 8..16, "....X.......X...", 0.55f)
            .Beat(Rim(), 20.., "....X.......X..o", 0.6f)
            .Beat(Shaker(), .., "xoXoxoXo", 0.22f, pan: 0.35f)
            .Beat(OpenHat(), 8..16, "..............x.", 0.3f, pan: -0.3f)
            .Beat(Crash(), 8..9, "x...............", 0.3f, pan: -0.2f)
            .Beat(Tom(130), 23.., "..........x.xx..", 0.6f, pan: -0.3f)
            .Commit(-26, reverb: 0.08f)
            .Play(RoundBass, ..16, "root:3 .:3 root:2 octave:2 .:2 fifth:2 root:2 |")
            .Play(RoundBass, 16.., "root:8 .:2 root:3 . fifth:2 |")
            .Commit(-27)
            .Play(Keys, .., "chord:3 chord:3 .:4 chord:4 .:2 |")
            .Play(Pad, 8.., "chord:16", 0.55f)
            .Commit(-25, reverb: 0.3f)
            .Play(Pluck, 8..16, ".:2 5:2 7:2 6:2", 0.25f, pan: -0.4f)
            .Play(Bell, 16.., "5:3 7:3 8:4 7:2 6:4 | 7:3 6:3 5:10 |", 0.28f, pan: 0.25f)
            .Play(Mallet, ..8, Verse)
            .Play(Flute, 8..16, Answer, 0.5f)
            .Commit(-23, reverb: 0.35f, echo: 0.3f)
            .Finish(-22);
}
