using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Services.Advertising.Local;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>Finds the house cards that show twice at once, as in the banner and the rectangle over it.</summary>
public sealed class RepeatedCardCheck : ShotCheck
{
    public override string Name => "repeated";

    /// <summary>The title of each card that more than one shown place holds.</summary>
    public override IEnumerable<string> Find(GameDriver game) =>
        GameDriver
            .LiveComponents<AdPanel>()
            .Where(panel => panel.title.IsShown)
            .GroupBy(panel => panel.title.PlainText)
            .Where(places => places.Count() > 1)
            .Select(places => $"\"{places.Key}\" in {places.Count()} places");
}
