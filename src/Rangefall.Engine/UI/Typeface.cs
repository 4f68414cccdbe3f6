using System.Buffers.Binary;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>The measurements of a TrueType font, read from its file so that text is laid out alike with no window.</summary>
public sealed partial class Typeface
{
    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly Dictionary<char, ushort> glyphs = [];
    private readonly float unitsPerEm;
    private readonly int characterMap;
    private readonly int advances;
    private readonly int advanceCount;

    private Typeface(byte[] file)
    {
        File = file;
        unitsPerEm = U16(Table("head"u8) + 18);
        CapHeight = I16(Table("OS/2"u8) + 88) / unitsPerEm;
        advanceCount = U16(Table("hhea"u8) + 34);
        advances = Table("hmtx"u8);
        characterMap = FindCharacterMap();
    }

    /// <summary>Supplies the font file of a weight. The game's content sets it.</summary>
    public static Func<FontWeight, byte[]> Source { get; set; } =
        static _ => throw new InvalidOperationException("No font has been installed.");

    public byte[] File { get; }

    /// <summary>As a fraction of the font size, like every length here.</summary>
    public float CapHeight { get; }

    private readonly Dictionary<int, float> kerning = [];

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight] ??= new Typeface(Source(weight));

    /// <summary>The number of a character's shape in the file; zero, the box, for one that the font lacks.</summary>
    public ushort GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = LookUpGlyph(character);

        return glyph;
    }

    public float AdvanceOf(ushort glyph) => U16(advances + 4 * Math.Min(glyph, advanceCount - 1)) / unitsPerEm;

    private int Table(ReadOnlySpan<byte> tag)
    {
        for (var record = 12; record < 12 + 16 * U16(4); record += 16)
        {
            if (File.AsSpan(record, 4).SequenceEqual(tag))
                return I32(record + 8);
        }

        throw new InvalidDataException($"The font has no '{System.Text.Encoding.ASCII.GetString(tag)}' table.");
    }

    private int FindCharacterMap()
    {
        const int segmentedFormat = 4;
        var table = Table("cmap"u8);
        for (var i = 0; i < U16(table + 2); i++)
        {
            var map = table + I32(table + 8 + 8 * i);
            if (U16(map) == segmentedFormat)
                return map;
        }

        throw new InvalidDataException("The font has no map of 16-bit characters.");
    }

    private ushort LookUpGlyph(char character)
    {
        // Four arrays follow each other, with an entry for each run of characters: last, first, shift and list.
        int stride = U16(characterMap + 6);
        var lastAt = characterMap + 14;
        while (U16(lastAt) < character)
            lastAt += 2;

        var firstAt = lastAt + stride + 2;
        var (first, shift, listAt) = (U16(firstAt), U16(firstAt + stride), firstAt + 2 * stride);
        if (character < first)
            return 0;

        var number = U16(listAt) == 0 ? character : U16(listAt + U16(listAt) + 2 * (character - first));
        return number == 0 ? default : (ushort)(number + shift);
    }

    private ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private short I16(int at) => BinaryPrimitives.ReadInt16BigEndian(File.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
