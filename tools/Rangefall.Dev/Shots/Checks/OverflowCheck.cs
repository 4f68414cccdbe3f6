using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>Text that sticks out of its box, and a column too short for what it holds.</summary>
public sealed class OverflowCheck : ShotCheck
{
    public override string Name => "overflow";

    public override IEnumerable<string> Find(GameDriver game) =>
        [
            .. game.OverflowingLabels().Select(label => $"{label.Owner} \"{label.PlainText}\""),
            .. game.OverflowingColumns()
                .Select(column => $"{column.Owner} is {column.Overflow:0} too short for what it holds"),
        ];
}
