using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>A character ready to be set. Lengths are fractions of the font size.</summary>
/// <param name="Advance">From this letter to the next, kerning and spacing included.</param>
/// <param name="Color">The colour that markup gave it, if any.</param>
public readonly record struct Letter(char Character, ushort Glyph, float Advance, Color? Color);

/// <summary>A run of letters that share a baseline, and its width as a fraction of the font size.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>A text turned into letters and broken into lines. It is reused, so a changing text allocates nothing.</summary>
public sealed class TextBlock
{
    // Widths are summed in one place and compared in another; rounding must not push a last word onto a new line.
    private const float Slack = 0.002f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private readonly Stack<Color> colors = new();

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>That of the longest line.</summary>
    public float Width { get; private set; }

    internal void Read(string text, TextStyle style)
    {
        var face = Typeface.Of(style.Weight);
        letters.Clear();
        colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (Markup.TryReadTag(text.AsSpan(i), out var length, out var color))
            {
                if (color is { } opened)
                    colors.Push(style.Shades?.GetValueOrDefault(opened, opened) ?? opened);
                else
                    colors.TryPop(out _);

                i += length - 1;
            }
            else if (text[i] != '\r')
            {
                Append(style.IsCapitals ? char.ToUpperInvariant(text[i]) : text[i], face, style.LetterSpacing);
            }
        }
    }

    /// <summary>
    /// Breaks at line feeds, and at spaces where a line would be too long. A word is never split, unless it is longer
    /// than a line by itself, as a file's path can be: that is cut after a slash.
    /// </summary>
    internal void Break(float longestLine)
    {
        lines.Clear();
        Width = 0;
        var (line, pen) = (default(TextLine), 0f);
        for (var start = 0; start <= letters.Count; )
        {
            var (end, word) = (start, 0f);
            while (end < letters.Count && letters[end].Character is not (' ' or '\n'))
                word += letters[end++].Advance;

            var isCut = false;
            if (word > longestLine + Slack && CutAfterSlash(start, end, longestLine) is var (cut, head) && cut < end)
                (end, word, isCut) = (cut, head, true);

            if (end > start)
            {
                if (line.Length > 0 && pen + word > longestLine + Slack)
                    (line, pen) = (Finish(line, start), 0);

                pen += word;
                line = line with { Length = end - line.Start, Width = pen };
            }

            if (isCut)
            {
                (line, pen, start) = (Finish(line, end), 0, end);
                continue;
            }

            if (end == letters.Count || letters[end].Character == '\n')
                (line, pen) = (Finish(line, end + 1), 0);
            else
                pen += letters[end].Advance;

            start = end + 1;
        }
    }

    /// <summary>The longest head of a word that ends in a slash and fits the room, or else the shortest.</summary>
    private (int End, float Width) CutAfterSlash(int start, int end, float room)
    {
        var (cut, head, pen) = (end, 0f, 0f);
        for (var i = start; i < end - 1; i++)
        {
            pen += letters[i].Advance;
            if (letters[i].Character is not ('/' or '\\'))
                continue;

            var fits = pen <= room + Slack;
            if (fits || cut == end)
                (cut, head) = (i + 1, pen);
            if (!fits)
                break;
        }

        return (cut, head);
    }

    private void Append(char character, Typeface face, float spacing)
    {
        var glyph = face.GlyphOf(character);
        if (letters is [.., var last] && character != '\n')
            letters[^1] = last with { Advance = last.Advance + face.KerningOf(last.Glyph, glyph) + spacing };

        letters.Add(new Letter(character, glyph, face.AdvanceOf(glyph), colors.Count > 0 ? colors.Peek() : null));
    }

    /// <summary>Keeps a line and returns the empty one after it.</summary>
    private TextLine Finish(TextLine line, int nextStart)
    {
        lines.Add(line);
        Width = Math.Max(Width, line.Width);
        return new TextLine(nextStart, 0, 0);
    }
}
