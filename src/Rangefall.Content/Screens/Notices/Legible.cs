using System.Globalization;
using System.Text;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Screens.Notices;

/// <summary>
/// Names that the typeface may lack letters for, such as a folder in Chinese, written so that they still name what
/// they name: each character that it cannot draw becomes <c>\u{hex}</c>, its code point. A backslash that would begin
/// such a code is written as one itself, so that every <c>\u{</c> that is shown is a code.
/// </summary>
public static class Legible
{
    public static string Text(string text, FontWeight weight)
    {
        var face = Typeface.Of(weight);
        var legible = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (char.IsSurrogatePair(text, i))
            {
                Escape(legible, char.ConvertToUtf32(character, text[++i]));
            }
            else if (character == '\\' ? StartsCode(text, i + 1) : face.GlyphOf(character) == 0)
            {
                Escape(legible, character);
            }
            else
            {
                legible.Append(character);
            }
        }

        return legible.ToString();
    }

    private static bool StartsCode(string text, int start) => text.AsSpan(start).StartsWith("u{");

    private static void Escape(StringBuilder text, int codePoint) =>
        text.Append(CultureInfo.InvariantCulture, $"\\u{{{codePoint:X}}}");
}
