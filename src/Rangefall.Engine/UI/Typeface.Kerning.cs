/*
 * Finds how far a pair of neighbouring glyphs moves closer or apart, which TextBlock adds to the
 * first letter's advance. KerningOf answers from its cache, or else asks the PairTables in file
 * order until one answers. For that, LookUpPair finds the first glyph through CoverageIndex, then
 * reads either a list of second glyphs or a grid of glyph classes. Tables are kept as byte
 * positions in File.
 */
namespace Quenta.Rangefall.Engine.UI;

// Pair kerning, from the "pair adjustment" lookups of the font's glyph-positioning table.
public sealed partial class Typeface
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceField = 0x4;

    private List<int> PairTables => field ??= FindPairTables();

    /// <summary>What to add to the first glyph's advance when the second follows it.</summary>
    public float KerningOf(ushort first, ushort second)
    {
        // The first glyph fills the high 16 bits, so order counts: 3 then 5 is 196613, 5 then 3 is
        // 327683.
        var pair = first << 16 | second;
        if (kerning.TryGetValue(pair, out var known))
            return known;

        foreach (var table in PairTables)
        {
            // Zero is an answer too and ends the search; only null passes on to the next table.
            if (LookUpPair(table, first, second) is { } units)
                return kerning[pair] = units / unitsPerEm;
        }

        return kerning[pair] = 0;
    }

    private List<int> FindPairTables()
    {
        List<int> tables = [];
        var positioning = Table("GPOS"u8);
        var lookups = positioning + U16(positioning + 8);
        for (var i = 0; i < U16(lookups); i++)
        {
            var lookup = lookups + U16(lookups + 2 + 2 * i);
            for (var j = 0; j < U16(lookup + 4); j++)
            {
                var (kind, table) = (U16(lookup), lookup + U16(lookup + 6 + 2 * j));
                // Both reads go by the wrapper's position, since the right side is evaluated
                // before table changes.
                if (kind == ExtensionLookup)
                    (kind, table) = (U16(table + 2), table + I32(table + 4));

                // Plain kerning changes the first glyph's advance and nothing else.
                if (kind == PairLookup && U16(table + 4) == AdvanceField && U16(table + 6) == 0)
                    tables.Add(table);
            }
        }

        return tables;
    }

    private short? LookUpPair(int table, ushort first, ushort second)
    {
        if (CoverageIndex(table + U16(table + 2), first) is not { } index)
            return null;

        var listsSinglePairs = U16(table) == 1;
        if (!listsSinglePairs)
        {
            var (row, column) = (ClassOf(table + U16(table + 8), first), ClassOf(table + U16(table + 10), second));
            // Cells are two bytes because FindPairTables admits only tables with a lone advance.
            // With 5 columns, row 2 and column 3 give cell 13, at byte 42.
            return I16(table + 16 + 2 * (row * U16(table + 14) + column));
        }

        var pairs = table + U16(table + 10 + 2 * index);
        for (var i = 0; i < U16(pairs); i++)
        {
            if (U16(pairs + 2 + 4 * i) == second)
                return I16(pairs + 4 + 4 * i);
        }

        return null;
    }

    private int? CoverageIndex(int coverage, ushort glyph)
    {
        // In a range of glyphs 10 to 20 that starts at index 5, glyph 12 has index 7.
        if (U16(coverage) != 1)
            return RangeHolding(coverage, glyph) is { } range ? U16(range + 4) + glyph - U16(range) : null;

        for (var i = 0; i < U16(coverage + 2); i++)
        {
            if (U16(coverage + 4 + 2 * i) == glyph)
                return i;
        }

        return null;
    }

    private int ClassOf(int classes, ushort glyph)
    {
        // A glyph that no range holds is of class 0, which has its own row and column in the grid.
        if (U16(classes) != 1)
            return RangeHolding(classes, glyph) is { } range ? U16(range + 4) : 0;

        var index = glyph - U16(classes + 2);
        return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Searches a table of records that each hold a first glyph, a last glyph and a value.</summary>
    private int? RangeHolding(int table, ushort glyph)
    {
        for (var range = table + 4; range < table + 4 + 6 * U16(table + 2); range += 6)
        {
            if (glyph >= U16(range) && glyph <= U16(range + 2))
                return range;
        }

        return null;
    }
}
