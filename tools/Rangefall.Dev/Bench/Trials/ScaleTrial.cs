using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Settings;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>An arena of 20 enemies of all kinds against one of 200, every one of them after the robot.</summary>
public sealed class ScaleTrial : Trial
{
    private const int Few = 20;
    private const int Many = 200;
    private const int Columns = 11;
    private const float FightSeconds = 10;

    // These blow themselves up, which would thin the crowd.
    private static readonly EnemyType[] ShortLived = [EnemyType.Demo, EnemyType.SpiderBom, EnemyType.MineTrap];

    public override Figure[] Run(GameDriver game)
    {
        game.BootAtHome();
        PrefsSettings.SetBool(PrefsSettings.Key.Immortal, true);

        // Slow code that is yet to be optimised would flatter whichever crowd came second.
        Fight(game, Many);
        var (few, many) = (Fight(game, Few), Fight(game, Many));

        Console.WriteLine($"{few:0.000} ms a frame with {Few} enemies, {many:0.000} with {Many}");
        return [new(Target.Scale, many / few)];
    }

    private static double Fight(GameDriver game, int count)
    {
        var kinds = Staging.OrdinaryEnemies.Except(ShortLived).ToArray();
        var crowd = Enumerable
            .Range(0, count)
            .Select(i => Staging.Enemy(kinds[i % kinds.Length], 1.5f * (i % Columns - Columns / 2), 4 + i / Columns));
        foreach (var enemy in game.Fights.StartUnarmed(Staging.Arena([.. crowd])))
            Staging.Provoke(enemy);

        using var meter = new FrameMeter(game);
        game.Wait(FightSeconds);
        meter.Dispose();

        game.Menus.ExitByPause();
        game.WaitUntil(() => game.Menus.IsAtHome);
        return meter.Frames.Mean;
    }
}
