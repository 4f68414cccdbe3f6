/*
 * Serializes rows to JSON nodes and prints them in a layout of its own. Rewrite keeps the leading
 * comment lines of the old text and has Block spread the outer levels over several lines, while
 * Line puts each row on a single one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quenta.Rangefall.Content.Loading;

namespace Quenta.Rangefall.Dev.Importing;

/// <summary>Lays a content table out for people and for diffs: one row a line.</summary>
public static class TableText
{
    /// <summary>New rows under the comment that heads <paramref name="oldText"/>.</summary>
    public static string Rewrite(string oldText, object rows)
    {
        var heading = oldText.Split('\n').TakeWhile(line => line.StartsWith("//", StringComparison.Ordinal));
        var body = Block(JsonSerializer.SerializeToNode(rows, ContentFiles.TableFormat), indent: "");
        // The empty last element ends the file with a line break.
        return string.Join('\n', [.. heading, body, ""]);
    }

    /// <summary>
    /// A section at indent "" has its name at two spaces, its rows at four and its closing bracket
    /// back at two. The first element decides for an array: objects get a line each, while plain
    /// figures and an empty array stay on one line.
    /// </summary>
    private static string Block(JsonNode? node, string indent)
    {
        var inner = indent + "  ";
        return node switch
        {
            JsonObject sections => Lines(
                "{",
                sections.Select(pair => $"\"{pair.Key}\": {Block(pair.Value, inner)}"),
                "}"
            ),
            JsonArray rows when rows.FirstOrDefault() is JsonObject => Lines("[", rows.Select(Line), "]"),
            _ => Line(node),
        };

        string Lines(string open, IEnumerable<string> lines, string close) =>
            $"{open}\n{inner}{string.Join($",\n{inner}", lines)}\n{indent}{close}";
    }

    /// <summary>
    /// Nested values stay on the row's line, as in { "a": 1, "b": [2, 3] }.
    /// </summary>
    private static string Line(JsonNode? node) =>
        node switch
        {
            JsonObject row => $"{{ {string.Join(", ", row.Select(pair => $"\"{pair.Key}\": {Line(pair.Value)}"))} }}",
            JsonArray figures => $"[{string.Join(", ", figures.Select(Line))}]",
            _ => node?.ToJsonString() ?? "null",
        };
}
