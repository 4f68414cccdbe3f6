namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>The kinds of fault that the pictures' own checks print, each on a line of its own.</summary>
public static class ShotChecks
{
    private static readonly (string Key, string Line)[] Kinds =
    [
        ("identifiers", "  identifier in "),
        ("unsettled", "  unsettled in "),
        ("repeated", "  repeated card in "),
    ];

    /// <summary>How many lines of each kind there are, as key=value pairs.</summary>
    public static string Counts(IReadOnlyCollection<string> lines) =>
        string.Join(
            " ",
            Kinds.Select(kind =>
                $"{kind.Key}={lines.Count(line => line.StartsWith(kind.Line, StringComparison.Ordinal))}"
            )
        );
}
