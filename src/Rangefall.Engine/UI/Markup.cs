namespace Quenta.Rangefall.Engine.UI;

/// <summary>The colour tags that a text may hold: <c>&lt;color=#FFD23F&gt;</c> or <c>&lt;color=green&gt;</c>, up to <c>&lt;/color&gt;</c>.</summary>
public static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The colours that a tag may name. A theme may put its own shades in.</summary>
    public static Dictionary<string, Color> NamedColors { get; } =
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Color.White,
            ["black"] = Color.Black,
            ["grey"] = Color.Hex(0x9AA7BD),
            ["red"] = Color.Hex(0xFF5468),
            ["orange"] = Color.Hex(0xFF9F1C),
            ["yellow"] = Color.Hex(0xFFD23F),
            ["green"] = Color.Hex(0x5BE37D),
            ["blue"] = Color.Hex(0x3FA9FF),
            ["purple"] = Color.Hex(0xB866FF),
        };

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text)
    {
        var plain = new System.Text.StringBuilder();
        for (var i = 0; i < text.Length; )
        {
            if (TryReadTag(text.AsSpan(i), out var length, out _))
                i += length;
            else
                plain.Append(text[i++]);
        }

        return plain.ToString();
    }

    /// <summary>Reads the tag that the text begins with, if it does. A closing tag gives no colour.</summary>
    internal static bool TryReadTag(ReadOnlySpan<char> text, out int length, out Color? color)
    {
        (length, color) = (Closing.Length, null);
        if (text[0] != '<')
            return false;
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            return true;

        length = text.IndexOf('>') + 1;
        if (length == 0 || !text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase))
            return false;

        var value = text[Opening.Length..(length - 1)].Trim('"');
        if (
            Color.TryParse(value, out var found)
            || NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out found)
        )
            color = found;

        return color is not null;
    }
}
