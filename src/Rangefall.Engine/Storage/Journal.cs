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
            if (name.Length == 0 || Path.GetFileName(name) != name || name.Contains('\\'))
                throw new InvalidDataException($"The journal names '{name}', which is not a file of the folder.");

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

    private static int ExpectLine(ReadOnlySpan<byte> bytes, int at, out string line)
    {
        var length = bytes[at..].IndexOf((byte)'\n');
        if (length < 0)
            throw new InvalidDataException("The journal breaks off.");

        line = Encoding.UTF8.GetString(bytes.Slice(at, length));
        return at + length + 1;
    }
}
