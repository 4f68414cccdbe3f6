using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>The campaign's room with the most enemies that move and shoot; of equals, the latest.</summary>
public sealed record BusiestRoom(int World, int Level, int Room, int Enemies)
{
    private const int EquipmentLevel = 8;

    /// <summary>Finds it, and fits the robot out as a player would come to it, with a fast gun and a drone.</summary>
    public static BusiestRoom Prepare(GameDriver game)
    {
        // The figures must not depend on how well the bot plays.
        PrefsSettings.SetBool(PrefsSettings.Key.Immortal, true);
        game.Stock.PlayAs(CharacterType.Character_Stingwyn, EquipmentLevel);
        game.Stock.Equip(game.Stock.GiveGun(WeaponType.PlasmaRepeater, EquipmentLevel));
        game.Stock.Equip(game.Stock.GiveGear(GearName.NanoMedicDrone, EquipmentLevel));

        var rooms =
            from world in LevelController.LevelsDatabase.Worlds.Index()
            from level in world.Item.Levels.Index()
            from room in level.Item.Rooms.Index()
            let enemies = room.Item.EnemyEntities.Count(enemy => enemy.EnemyType != EnemyType.MineTrap)
            orderby enemies
            select new BusiestRoom(world.Index, level.Index, room.Index, enemies);
        return rooms.Last();
    }

    /// <summary>Plays the rooms before it, and returns as its fight begins.</summary>
    public void Enter(GameDriver game)
    {
        game.Levels.StartLevel(World, Level);
        for (var room = 0; room < Room; room++)
        {
            game.Bot.ClearRoom();
            game.Bot.LeaveRoom();
        }
    }

    public override string ToString() => $"world {World}, level {Level}, room {Room} ({Enemies} enemies)";
}
