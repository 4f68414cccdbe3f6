/*
 * Stages two chests and then loose drops in one arena. Place spawns and fills each chest, Stage
 * drives their opening by calling them directly, and Throw lays the drops nearer the start of the
 * room. Later pictures build on the state left by earlier ones, so the order of the steps matters.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Resources;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Both chests, closed, opening and emptied, and every kind of drop.</summary>
public sealed class LootShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Levels.StartArena(Arena([Enemy(EnemyType.Robot_Enemy_Pistol, 7, 25)]));
        var standard = Place(LevelChestType.Standart, x: -4);
        var rewarded = Place(LevelChestType.Rewarded, x: 4);
        game.Wait(1.5f);
        photographer.Take("chests-closed");

        // The robot never walks up; telling both chests that it has come is enough to set them
        // going.
        standard.ChestApproached();
        rewarded.ChestApproached();
        game.Wait(2);
        photographer.Take("chests-approached");

        // Only the standard chest is waited for, and the picture is timed 0.6 seconds from the
        // moment its flag turns true.
        game.WaitUntil(() => standard.opened);
        game.Wait(0.6f);
        photographer.Take("chest-opening");

        Throw(new DropData { dropType = DropableItemType.Heal, dropAmount = 50 }, x: 5);
        Throw(new DropData { currencyType = CurrencyType.Gems, dropAmount = 1 }, x: -5);
        Throw(DropData.Coins(5), x: -5);
        game.Wait(1.5f);
        photographer.Take("drops");
    }

    private static AbstractChestBehavior Place(LevelChestType type, float x)
    {
        ActiveRoom.SpawnChest(Chest(type, x, 8), GameController.Settings.GetChestData(type)!);
        // The new chest is read back as the last in the room's list, so this must come straight
        // after the spawn.
        var chest = ActiveRoom.Chests[^1];
        chest.Init([
            DropData.Coins(40),
            DropData.Pieces(ResourcePieceType.PistolUpgradePiece, 2),
            DropData.Pieces(ResourcePieceType.CharacterUpgradePiece, 1),
        ]);
        return chest;
    }

    /// <summary>
    /// Drops share the line z = 2 and differ in x alone; the gem and the coins both go to x = -5,
    /// the heal to x = 5.
    /// </summary>
    private static void Throw(DropData drop, float x) =>
        Drop.DropItem(drop, new Vector3(x, 0, 2), Vector3.Zero, DropFallingStyle.Coin, availableToPickDelay: 0);
}
