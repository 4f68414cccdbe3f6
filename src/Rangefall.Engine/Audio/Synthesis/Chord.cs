namespace Quenta.Rangefall.Engine.Audio.Synthesis;

/// <summary>The harmony of one bar: a bass note, then the notes voiced above it, as in "A1 A3 C4 E4".</summary>
public sealed class Chord(string notes)
{
    private readonly float[] pitches = Notes.Run(notes);

    /// <summary>
    /// The pitches that a word of a tune means over this chord: "root", "fifth" and "octave" in the bass, "chord" for
    /// the whole voicing, a number for one of its notes (counting on into the next octave), "." for none, or a note's name.
    /// </summary>
    internal float[] Resolve(string word) =>
        word switch
        {
            "." => [],
            "root" => [pitches[0]],
            "fifth" => [pitches[0] * 1.5f],
            "octave" => [pitches[0] * 2],
            "chord" => pitches[1..],
            [>= '1' and <= '9'] => [Voiced(word[0] - '1')],
            _ => [Notes.Hertz(word)],
        };

    private float Voiced(int index)
    {
        var (octave, place) = Math.DivRem(index, pitches.Length - 1);
        return pitches[1 + place] * (1 << octave);
    }
}
