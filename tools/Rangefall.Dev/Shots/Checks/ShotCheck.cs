using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>
/// A fault that the shots look for in every picture, and count. Writing the class is all it takes to add one: each
/// finding is printed under the picture it was found in, and the last line counts them by <see cref="Name"/>.
/// </summary>
public abstract class ShotCheck
{
    /// <summary>The word that begins each finding, and names their count at the end.</summary>
    public abstract string Name { get; }

    /// <summary>Follows the game from before its first picture, for a check that must see frames that none is taken of.</summary>
    public virtual ShotCheck Watching(GameDriver game) => this;

    /// <summary>What is wrong on the screen as it stands, one line each.</summary>
    public abstract IEnumerable<string> Find(GameDriver game);

    /// <summary>How a finding is printed, under the picture that it belongs to.</summary>
    public string Line(string picture, string finding) => $"{LineStart}{picture}: {finding.ReplaceLineEndings(" ")}";

    /// <summary>How many of the lines each check printed, as key=value pairs.</summary>
    public static string Counts(IReadOnlyCollection<string> lines) =>
        string.Join(
            " ",
            Discovery
                .InstancesOf<ShotCheck>()
                .Select(check =>
                    $"{check.Name}={lines.Count(line => line.StartsWith(check.LineStart, StringComparison.Ordinal))}"
                )
        );

    private string LineStart => $"  {Name} in ";
}
