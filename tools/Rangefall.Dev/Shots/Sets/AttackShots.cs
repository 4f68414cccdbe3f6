/*
 * Plays staged arena fights and photographs them at set moments, then a mass death and its wrecks,
 * then one campaign fight in each world. Begin sets up each arena and sets its enemies off, and
 * the moments of a scene are counted from when it returns. Each fight is left through the pause
 * menu before the next one starts.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The enemies' attacks, group by group, from the warning to the hit; their deaths; and a fight in each world.</summary>
public sealed class AttackShots : ShotSet
{
    /// <summary>
    /// Moments are seconds from the start of the fight, not gaps between pictures, and must rise
    /// within a scene.
    /// </summary>
    private static readonly (string Name, EnemyEntityData[] Enemies, float[] Moments)[] Scenes =
    [
        (
            "pistols",
            [
                Enemy(EnemyType.Robot_Enemy_Pistol, -5, 6),
                Enemy(EnemyType.Robot_Enemy_Pistol_1, 0, 8.5f),
                Enemy(EnemyType.Cowboy, 5.5f, 6),
            ],
            [0.9f, 1.35f]
        ),
        (
            "rifles",
            [
                Enemy(EnemyType.Robot_Enemy_Rifle, -5, 7),
                Enemy(EnemyType.Robot_Enemy_Rifle_1, 0, 9),
                Enemy(EnemyType.Turret, 6, 9),
            ],
            [1.1f, 1.95f]
        ),
        ("heavies", [Enemy(EnemyType.Robot_Enemy_Shotgun, -4.5f, 5), Enemy(EnemyType.ShockWave, 4, 9)], [1.15f, 1.8f]),
        (
            "sniper",
            [Enemy(EnemyType.Robot_Enemy_Sniper, -5, 13), Enemy(EnemyType.Grenader, 5, 9)],
            [0.8f, 1.8f, 2.1f, 2.65f, 3]
        ),
        (
            "blades",
            [Enemy(EnemyType.Robot_Enemy_Melee, -2, 1), Enemy(EnemyType.Robot_Enemy_Melee_1, 1.5f, 2.2f)],
            [0.3f, 0.5f]
        ),
        ("bombs", [Enemy(EnemyType.SpiderBom, -4, 5), Enemy(EnemyType.Demo, 6, 9)], [1.3f, 1.9f, 2.8f, 3.6f]),
        ("mine", [Enemy(EnemyType.MineTrap, 1, 2), Enemy(EnemyType.MineTrap, -4, 8)], [1.3f, 1.7f]),
    ];

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        foreach (var (name, enemies, moments) in Scenes)
        {
            Begin(game, enemies);
            var start = Clock.Now;
            foreach (var (index, moment) in moments.Index())
            {
                // Waits only for what is left until the moment, so delays do not add up: in
                // "sniper" the second wait is 1.8 less the time already gone, about 1 second.
                game.Wait(start + moment - Clock.Now);
                photographer.Take($"attack-{name}-{index + 1}");
            }

            game.Menus.ExitByPause();
        }

        // The pistols again with two more behind them, all brought down together by damage equal
        // to their full health.
        Begin(game, [.. Scenes[0].Enemies, Enemy(EnemyType.Turret, 4, 13), Enemy(EnemyType.Demo, -4, 13)]);
        game.Wait(0.8f);
        foreach (var enemy in ActiveRoom.Enemies)
            Hurt(enemy, enemy.MaxHealth);

        game.Wait(0.22f);
        photographer.Take("enemies-destroyed");
        game.Wait(2.5f);
        photographer.Take("enemies-wrecks");

        // Leaving comes first in this loop, because the wreck scene is still open when it begins.
        for (var world = 0; world < LevelController.LevelsDatabase.Worlds.Length; world++)
        {
            game.Menus.ExitByPause();
            game.Levels.StartLevel(world, level: 7);
            game.WaitUntil(() => ActiveRoom.GetAliveEnemies().Count > 0);
            ActiveRoom.GetAliveEnemies().ForEach(Provoke);
            // The wait for a first shot is capped at 1.5 seconds. Staging is spelled out, since
            // the bare name EnemyShots would mean the shot set of that name in this namespace.
            game.TryWaitUntil(() => Staging.EnemyShots.Count > 0, seconds: 1.5f);
            game.Wait(0.25f);
            photographer.Take($"attack-in-world-{world + 1}");
        }
    }

    // The enemies are held as dummies until the camera and the page have settled.
    private static void Begin(GameDriver game, EnemyEntityData[] enemies)
    {
        // The setting must be on before the arena starts and off again before the enemies are
        // provoked, or they would still be held when the moments are counted.
        PrefsSettings.SetBool(PrefsSettings.Key.EnemyKinematic, true);
        game.Fights.StartUnarmed(Arena(enemies));
        game.Wait(1.5f);
        PrefsSettings.SetBool(PrefsSettings.Key.EnemyKinematic, false);
        foreach (var enemy in ActiveRoom.Enemies.Where(enemy => !enemy.IsFixture))
            Provoke(enemy);
    }
}
