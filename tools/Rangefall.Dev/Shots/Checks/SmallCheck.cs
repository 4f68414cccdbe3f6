using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>Text set smaller, or a button lower, than the kit allows.</summary>
public sealed class SmallCheck : ShotCheck
{
    public override string Name => "small";

    public override IEnumerable<string> Find(GameDriver game) => game.UndersizedThings();
}
