namespace Quenta.Rangefall.Engine.Audio.Synthesis;

/// <summary>Pitches by name: a letter, perhaps # or b, and an octave. "A4" is 440 Hz and "C4" is middle C.</summary>
public static class Notes
{
    /// <summary>Each letter stands at its distance in semitones from C.</summary>
    private const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(string name)
    {
        var (letter, shift, octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (name[0], 0, name[1]),
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => (name[0], 1, name[2]),
            [>= 'A' and <= 'G', 'b', >= '0' and <= '9'] => (name[0], -1, name[2]),
            _ => throw new FormatException($"'{name}' is not a note."),
        };
        var semitonesFromA4 = Letters.IndexOf(letter) + shift - Letters.IndexOf('A') + 12 * (octave - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }

    /// <summary>The pitches of names that blanks separate.</summary>
    public static float[] Run(string names) => Array.ConvertAll(Words(names), Hertz);

    internal static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
