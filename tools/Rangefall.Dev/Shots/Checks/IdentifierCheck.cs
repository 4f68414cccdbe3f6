using System.Text.RegularExpressions;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Services.Cheats;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>Finds the words on screen that are names from the code, which a player should never read.</summary>
public sealed partial class IdentifierCheck : ShotCheck
{
    /// <summary>The members of the enums of the game, kinds and all, that are more than one word run together.</summary>
    private static readonly HashSet<string> Joined = new(
        new[] { typeof(GameController), typeof(GameContent), typeof(Widget) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsEnum)
            .SelectMany(Enum.GetNames)
            .Where(name => IsJoined().IsMatch(name)),
        StringComparer.OrdinalIgnoreCase
    );

    public override string Name => "identifier";

    /// <summary>
    /// The shown labels that hold such a name, each with the first one that it holds. The cheat panel is the
    /// developers' own, and its log quotes the code on purpose.
    /// </summary>
    public override IEnumerable<string> Find(GameDriver game) =>
        from label in GameDriver.LiveComponents<Label>()
        where label.IsShown && label.Owner.FindAbove<CheatingController>() is null
        let name = FirstIn(label.PlainText)
        where name is not null
        select $"{label.Owner} \"{label.PlainText}\" ({name})";

    /// <summary>
    /// A word that is an enum's member in any case, as "FORTUNECIRCUIT" is, or that is written as code is: with an
    /// underscore, or a capital inside it. A path, as that of the data folder, is the system's words and not the code's.
    /// </summary>
    public static string? FirstIn(string text) =>
        Word()
            .Matches(PathLike().Replace(text, " "))
            .Select(match => match.Value)
            .FirstOrDefault(word => Joined.Contains(word) || IsJoined().IsMatch(word));

    [GeneratedRegex(@"\S*[\\/]\S*")]
    private static partial Regex PathLike();

    [GeneratedRegex(@"[\p{L}\p{Nd}_]+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\p{L}_\p{L}|\p{Ll}\p{Lu}")]
    private static partial Regex IsJoined();
}
