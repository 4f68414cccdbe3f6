using System.Text.Json;
using System.Text.Json.Serialization;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>The files of the content folder, which ship inside this assembly. Paths look like "tables/guns.json".</summary>
public static class ContentFiles
{
    private const string Prefix = "content/";

    // A build made on Windows has backslashes in its resource names.
    private static readonly Dictionary<string, string> Resources = typeof(ContentFiles)
        .Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
        .ToDictionary(name => name[Prefix.Length..].Replace('\\', '/'));

    /// <summary>Strict, so that a misspelt or missing member is an error and not a silent default.</summary>
    public static JsonSerializerOptions TableFormat { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            Converters =
            {
                new JsonStringEnumConverter(allowIntegerValues: false),
                new RangeConverter<DuoInt, int>((first, second) => new(first, second)),
                new RangeConverter<DuoFloat, float>((first, second) => new(first, second)),
            },
        };

    /// <summary>The paths of all files in and below a folder, in order.</summary>
    public static IEnumerable<string> In(string folder) =>
        Resources
            .Keys.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        ContentException.ThrowUnless(Resources.TryGetValue(path, out var resource), path, "the file", "it is missing");
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>Reads <paramref name="json"/> as if it were the file at <paramref name="path"/>.</summary>
    public static T ParseJson<T>(string path, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, TableFormat)
                ?? throw new ContentException(path, "the file", "it holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException(path, $"line {error.LineNumber + 1} ({error.Path})", error.Message, error);
        }
    }
}
