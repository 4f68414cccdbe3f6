using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>An exit gate as it opens: its lamps turn green and its door, sign and all, goes.</summary>
public sealed class GateShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Levels.StartArena(Staging.Bystander);
        game.Robot.Owner.Position = new(0, 0, 14);
        game.Wait(0.5f);
        photographer.Take("gate-shut");

        foreach (var enemy in GameDriver.LiveComponents<BaseEnemyBehavior>().ToList())
            Staging.Hurt(enemy, enemy.MaxHealth);

        game.WaitUntil(() => ActiveRoom.ExitPointBehaviour is { IsExitActivated: true });
        photographer.Take("gate-opening", after: 0.2f);
        photographer.Take("gate-open", after: 2);
    }
}
