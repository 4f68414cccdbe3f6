using System.Globalization;
using System.Security.Cryptography;
using System.Text;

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

    public static byte[] Encode(IReadOnlyList<KeyValuePair<string, string?>> unit)
    {
        var text = new StringBuilder(Heading).Append('\n');
        foreach (var (name, content) in unit)
        {
            text.Append(name).Append('\n');
            if (content is null)
                text.Append("-\n");
            else
                text.Append(Encoding.UTF8.GetByteCount(content)).Append('\n').Append(content).Append('\n');
        }

        var body = Encoding.UTF8.GetBytes(text.ToString());
        return [.. body, .. Encoding.UTF8.GetBytes($"{Ending}{Convert.ToHexString(SHA256.HashData(body))}\n")];
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole journal.</exception>
    public static List<KeyValuePair<string, string?>> Decode(byte[] bytes)
    {
        var end = Array.LastIndexOf(bytes, (byte)'\n', Math.Max(0, bytes.Length - 2)) + 1;
        var body = bytes.AsSpan(0, end);
        var ending = Encoding.UTF8.GetString(bytes.AsSpan(end));
        if (ending != $"{Ending}{Convert.ToHexString(SHA256.HashData(body))}\n")
            throw new InvalidDataException("The journal is not whole.");

        var unit = new List<KeyValuePair<string, string?>>();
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

            var count = int.Parse(length, CultureInfo.InvariantCulture);
            unit.Add(new(name, new UTF8Encoding(false, true).GetString(body.Slice(at, count))));
            at += count + 1;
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
