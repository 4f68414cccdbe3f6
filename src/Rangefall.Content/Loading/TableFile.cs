using System.Diagnostics.CodeAnalysis;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>One table of the content folder, with checks that name it when they fail.</summary>
/// <param name="read">Gives the text of a content file by its path; the shipped files by default.</param>
internal sealed class TableFile(string path, Func<string, string>? read = null)
{
    public T Read<T>() => ContentFiles.ParseJson<T>(path, (read ?? ContentFiles.ReadText)(path));

    public void Check([DoesNotReturnIf(false)] bool holds, object place, string reason) =>
        ContentException.ThrowUnless(holds, path, $"{place}", reason);

    /// <summary>Checks that the rows, or those of the file's <paramref name="section"/>, name every member of an enumeration, and none twice.</summary>
    public void CheckEachOnce<TKey>(IEnumerable<TKey> keys, string? section = null)
        where TKey : struct, Enum
    {
        var listed = keys.ToList();
        foreach (var key in Enum.GetValues<TKey>())
        {
            var place = section is null ? $"{key}" : $"{section}, {key}";
            var count = listed.Count(other => other.Equals(key));
            Check(count > 0, place, "it is missing: add it");
            Check(count == 1, place, "it is listed more than once");
        }
    }

    /// <summary>Checks that there are at least two rows, and that their numbers count up from <paramref name="first"/>.</summary>
    public void CheckNumbering(object place, IEnumerable<int> numbers, int first)
    {
        var listed = numbers.ToList();
        Check(listed.Count >= 2, place, "it needs at least two rows");
        foreach (var (index, number) in listed.Index())
            Check(number == first + index, $"{place}, row {index + 1}", $"it must be numbered {first + index}");
    }

    /// <summary>The rows of a table in sections that belong to one key.</summary>
    public TRow[] SectionOf<TKey, TRow>(Dictionary<TKey, TRow[]> sections, TKey key)
        where TKey : notnull
    {
        Check(sections.TryGetValue(key, out var rows) && rows is not null, key, "its section is missing: add it");
        return rows;
    }

    public Sprite Picture(string name, object place)
    {
        try
        {
            return Art.Named(name);
        }
        catch (ContentException error)
        {
            throw new ContentException(path, $"{place}", $"its picture cannot be used: {error.Message}", error);
        }
    }
}
