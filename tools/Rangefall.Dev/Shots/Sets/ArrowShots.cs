using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.UI.Indicators;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The off-screen arrows of each kind, along all four edges.</summary>
public sealed class ArrowShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Levels.StartArena(Arena([]));
        game.Wait(1);
        for (var turn = 0; turn < 12; turn++)
        {
            var arrow = new OffScreenArrow((NavigationIndicatorType)(turn % 3)) { dariusFind = float.MaxValue };
            var target = Quaternion.FromYaw(turn * 30) * new Vector3(0, 0, 32);

            // The first call only takes the arrow from its pool.
            arrow.PointAt(target);
            arrow.PointAt(target);
        }

        photographer.Take("arrows");
    }
}
