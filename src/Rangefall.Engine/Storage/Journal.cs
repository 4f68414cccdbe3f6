using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Quenta.Rangefall.Engine.Storage;

/// <summary>
/// The new texts of files that must change together, in one file that is whole or absent: written before the first of
/// them is replaced, and read back at the next start if a crash came in between. A text of none deletes its file.
/// </summary>
internal static class Journal
{
    public const string FileName = "journal";

    private const string Heading = "Rangefall journal 1";
    private const string Ending = "end ";

    private static readonly byte[] NewLine = "\n"u8.ToArray();

    public static byte[] Encode(IReadOnlyList<KeyValuePair<string, byte[]?>> unit)
    {
        // A hoard's lists run to megabytes, so the journal is laid out once, in place, with no text in between.
        var lines = new List<byte[]> { Encoding.UTF8.GetBytes($"{Heading}\n") };
        foreach (var (name, content) in unit)
        {
            lines.Add(Encoding.UTF8.GetBytes($"{name}\n"));
            lines.Add(Encoding.UTF8.GetBytes(content is null ? "-\n" : $"{content.Length}\n"));
            if (content is not null)
                lines.AddRange([content, NewLine]);
        }

        var bodyLength = lines.Sum(static line => line.Length);
        var bytes = new byte[bodyLength + Ending.Length + 2 * SHA256.HashSizeInBytes + 1];
        var at = 0;
        foreach (var line in lines)
        {
            line.CopyTo(bytes, at);
            at += line.Length;
        }

        var hash = Convert.ToHexString(SHA256.HashData(bytes.AsSpan(0, bodyLength)));
        Encoding.UTF8.GetBytes($"{Ending}{hash}\n", bytes.AsSpan(at));
        return bytes;
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole journal.</exception>
    public static List<KeyValuePair<string, byte[]?>> Decode(byte[] bytes)
    {
        var end = Array.LastIndexOf(bytes, (byte)'\n', Math.Max(0, bytes.Length - 2)) + 1;
        var body = bytes.AsSpan(0, end);
        var ending = Encoding.UTF8.GetString(bytes.AsSpan(end));
        if (ending != $"{Ending}{Convert.ToHexString(SHA256.HashData(body))}\n")
            throw new InvalidDataException("The journal is not whole.");

        var unit = new List<KeyValuePair<string, byte[]?>>();
        var at = ExpectLine(body, 0, out var heading);
        if (heading != Heading)
            throw new InvalidDataException("The journal is of another kind.");

        while (at < body.Length)
        {
            at = ExpectLine(body, at, out var name);
            if (!IsFileName(name))
                throw new InvalidDataException(
                    $"The journal names '{Printable(name)}', which is not a file of the folder."
                );

            at = ExpectLine(body, at, out var length);
            if (length == "-")
            {
                unit.Add(new(name, null));
                continue;
            }

            var text = body.Slice(at, int.Parse(length, CultureInfo.InvariantCulture));
            if (!Utf8.IsValid(text))
                throw new InvalidDataException($"The text of '{Printable(name)}' is not UTF-8.");

            unit.Add(new(name, text.ToArray()));
            at += text.Length + 1;
        }

        return unit;
    }

    /// <summary>
    /// Whether a name can only be that of a data file in the folder itself: no separator, no character that a system
    /// refuses or reads otherwise, neither the folder nor its parent, and no name that the writing of files uses.
    /// </summary>
    public static bool IsFileName(string name) =>
        name.Length is > 0 and <= LongestName
        && name is not ("." or "..")
        && !name.Any(character => char.IsControl(character) || InvalidCharacters.Contains(character))
        && !name.EndsWith(".tmp", StringComparison.OrdinalIgnoreCase)
        && !name.Contains(".unreadable", StringComparison.OrdinalIgnoreCase)
        && !name.Equals(FileName, StringComparison.OrdinalIgnoreCase)
        && !name.EndsWith('.')
        && !name.EndsWith(' ');

    // Well within what every file system takes, with room for the suffixes of a temporary or a damaged copy.
    private const int LongestName = 100;

    // Refused on Windows, or a separator somewhere.
    private const string InvalidCharacters = "/\\:*?\"<>|";

    private static string Printable(string name) =>
        string.Concat(name.Take(LongestName).Select(character => char.IsControl(character) ? '?' : character))
        + (name.Length > LongestName ? "…" : "");

    private static int ExpectLine(ReadOnlySpan<byte> bytes, int at, out string line)
    {
        var length = bytes[at..].IndexOf((byte)'\n');
        if (length < 0)
            throw new InvalidDataException("The journal breaks off.");

        line = Encoding.UTF8.GetString(bytes.Slice(at, length));
        return at + length + 1;
    }
}
