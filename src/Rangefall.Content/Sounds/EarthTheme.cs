/*
 * Composes the Earth battle music as a Score of 24 bars in three sections of eight: a riff, the
 * verse and the chorus. Bars gives the harmony, and the bass, chord and pluck patterns name chord
 * tones instead of pitches, so they follow it; the two tunes are written out as notes and must be
 * kept in agreement by hand. Compose adds parts in groups, each closed by a Commit with its own
 * loudness and effects, and Finish sets the whole.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;
using static Quenta.Rangefall.Content.Sounds.Drums;
using static Quenta.Rangefall.Content.Sounds.Instruments;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>Fights on Earth: a driving march in A minor. A riff, a tune over it, and a chorus that opens out.</summary>
internal static class EarthTheme
{
    private const float Tempo = 132;

    /// <summary>
    /// A number after a colon is a length in steps and a dot is a rest. Each bar adds up to 16, as
    /// in 3 + 3 + 2 + 4 + 2 + 2, and there are eight bars to match the range 8..16; an edit must
    /// keep both.
    /// </summary>
    private const string Verse = """
        A4:3 A4:3 C5:2 E5:4 D5:2 C5:2 | D5:3 C5:3 A4:6 .:2 G4:2 |
        G4:3 C5:3 E5:2 G5:4 E5:2 C5:2 | D5:10 .:2 C5:2 B4:2 |
        A4:3 A4:3 C5:2 E5:4 G5:2 E5:2 | A5:6 G5:2 F5:4 E5:2 C5:2 |
        D5:3 F5:3 A5:2 G5:2 F5:2 E5:2 D5:2 | E5:12 .:4 |
        """;

    private const string Chorus = """
        A5:6 G5:2 A5:4 C6:4 | B5:6 A5:2 G5:4 D5:4 | E5:3 A5:3 B5:2 C6:4 B5:2 A5:2 | G5:10 .:2 E5:2 G5:2 |
        A5:6 G5:2 A5:4 C6:4 | D6:6 C6:2 B5:4 G5:4 | B5:3 G#5:3 E5:2 G#5:3 B5:3 D6:2 | B5:12 .:4 |
        """;

    /// <summary>
    /// The first note is the low one for the bass. The upper three stay between G3 and F4 in each
    /// chord, so the harmony moves by small steps.
    /// </summary>
    private static readonly Chord Am = new("A1 A3 C4 E4");
    private static readonly Chord C = new("C2 G3 C4 E4");
    private static readonly Chord Dm = new("D2 A3 D4 F4");
    private static readonly Chord E = new("E2 G#3 B3 E4");
    private static readonly Chord F = new("F1 A3 C4 F4");
    private static readonly Chord G = new("G1 G3 B3 D4");

    /// <summary>
    /// Must stay below the chords, because static fields are initialised in the order of the text.
    /// One row is one section, and the ranges in Compose count on rows of eight.
    /// </summary>
    private static readonly Chord[] Bars =
    [
        .. (Chord[])[Am, Am, F, G, Am, Am, F, E],
        .. (Chord[])[Am, F, C, G, Am, F, Dm, E],
        .. (Chord[])[F, G, Am, C, F, G, E, E],
    ];

    public static SoundClip Clip => new(nameof(EarthTheme), Score.LengthOf(Tempo, Bars.Length), Compose);

    private static Recording Compose()
    {
        var score = new Score(Tempo, Bars);
        for (var section = 0; section < Bars.Length; section += 8)
        {
            // For the sections starting at 0, 8 and 16 this is bar 7, 15 and 23, where the snare
            // and tom fill leads into the next crash.
            var lastBar = (section + 7)..(section + 8);
            score
                .Beat(Crash(), section..(section + 1), "X...............", 0.35f, pan: -0.25f)
                .Beat(Snare(), lastBar, "..........ox.xxX", 0.7f)
                .Beat(Tom(110), lastBar, "......x.xx......", 0.7f, pan: 0.3f);
        }

        // The fills above are still uncommitted, so they join the drum group. Pump stands before
        // the Commit of the bass and of the chords, so those two groups duck while the drums and
        // the lead do not.
        return score
            .Beat(Kick(), .., "X...")
            .Beat(Snare(), .., "....X.......X...", 0.8f)
            .Beat(Clap(), 16.., "....X.......X...", 0.45f)
            .Beat(Hat(), ..16, "o.Xo", 0.4f, pan: 0.3f)
            .Beat(Hat(), 16.., "xo.o", 0.35f, pan: 0.3f)
            .Beat(OpenHat(), 16.., "..X.", 0.28f, pan: 0.3f)
            .Commit(-22, reverb: 0.07f)
            .Play(GrowlBass, ..16, "root:2 root root octave:2 root:2 root root octave:2 root:2 fifth:2 |")
            .Play(GrowlBass, 16.., "root:2 octave octave")
            .Pump(0.4f)
            .Commit(-24)
            .Play(Stab, ..16, "chord:3 chord:3 chord:2 .:2 chord:2 chord:4 |")
            .Play(Pad, 8.., "chord:16", 0.5f)
            .Play(Pluck, 4..8, "4 . 6 4 . 5 4 6", 0.6f, pan: -0.35f)
            .Play(Pluck, 16.., "4 5 6 7 6 5 6 5", 0.5f, pan: -0.35f)
            .Pump(0.45f)
            .Commit(-25, reverb: 0.25f, echo: 0.2f)
            .Play(Lead, 8..16, Verse)
            .Play(Lead, 16.., Chorus)
            .Commit(-24, reverb: 0.25f, echo: 0.28f)
            .Finish(-17.5f);
    }
}
