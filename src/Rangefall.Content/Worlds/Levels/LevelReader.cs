/*
 * Builds a level from its JSON and throws a ContentException that names the file and the place at
 * the first rule broken. Read checks the plain numbers and the script's name, then has RoomReader
 * turn each drawn map into a room. The rules on rewards come last, because they count the chests
 * and look at the enemies of the finished rooms. FaultOf words what is wrong with a piece reward,
 * and CarrierOf finds who would hold the last room's pieces.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Content.Worlds.Levels;

/// <summary>Turns a level's file into a level, and refuses one that would crash, lock or cheat the player.</summary>
public static class LevelReader
{
    /// <param name="path">What refusals call the file.</param>
    public static LevelData Read(string path, string json, WorldLook look)
    {
        var file = ContentFiles.ParseJson<LevelFile>(path, json);
        Require(file.Rooms.Length > 0, "rooms", "a level needs a room");
        Require(file.EnemiesLevel >= 1, "enemiesLevel", "it must be at least 1");
        Require(file.RecommendedPower >= 1, "recommendedPower", "it must be at least 1");
        Require(file.Xp >= 0, "xp", "it must not be negative");
        Require(file.HealChance is >= 0 and <= 1, "healChance", "it must lie between 0 and 1");

        // Create gives null for an unknown name, so the check below also looks at file.Script:
        // naming no script is allowed, misspelling one is refused.
        var script = file.Script is null ? null : LevelScripts.Create(file.Script);
        Require(file.Script is null || script is not null, "script", $"there is none called {file.Script}");

        var level = new LevelData
        {
            Type = file.Type,
            Rooms = [.. file.Rooms.Select((room, index) => RoomReader.Read(MapOf(room, index), room.Boss, look))],
            XPAmount = file.Xp,
            RecommededPower = file.RecommendedPower,
            EnemiesLevel = file.EnemiesLevel,
            HealSpawnPercent = file.HealChance,
            DropData =
            [
                Entry(DropData.Coins(0), file.Coins),
                .. file.Pieces.Select(row => Entry(DropData.Pieces(row.Key, 0), row.Value)),
            ],
            SpecialBehaviours = script is null ? [] : [script],
        };

        // Each room and each chest calls for a coin, so 3 rooms with 1 chest need a Drop of at
        // least 4.
        var chests = level.GetChestsAmount();
        Require(
            file.Coins.Drop >= level.Rooms.Length + chests && file.Coins.Win >= 0,
            "coins",
            "it must drop a coin for every room and chest, and win none or more"
        );
        foreach (var (kind, reward) in file.Pieces)
        {
            if (FaultOf(kind, reward, chests) is { } fault)
                throw new ContentException(path, $"pieces, {kind}", fault);
        }

        // Looks at the last room alone, which exists because an empty list of rooms was refused
        // above. If no kind of piece has a Drop, any carrier will do.
        Require(
            file.Pieces.Values.All(reward => reward.Drop == 0)
                || CarrierOf(level.Rooms[^1]) is not (EnemyType.Turret or EnemyType.MineTrap),
            $"room {level.Rooms.Length}",
            "its pieces would go to a turret or a mine, which drops nothing"
        );
        return level;

        RoomMap MapOf(LevelFile.Room room, int index) => new(path, $"room {index + 1} ({room.Name})", room.Map);

        void Require(bool holds, string place, string reason) =>
            ContentException.ThrowUnless(holds, path, place, reason);
    }

    /// <summary>
    /// The factories are handed 0 as a placeholder; both amounts are set here, in the order Drop,
    /// Win.
    /// </summary>
    private static DropData Entry(DropData entry, LevelFile.Reward reward)
    {
        (entry.dropAmount, entry.winAmount) = reward;
        return entry;
    }

    /// <summary>
    /// Null means no fault. The arms are tried from the top, so a coin or gem is refused whatever
    /// its amounts. Halvor's pieces with Drop 0 and Win 5 pass; with Drop 1 they are refused even
    /// if there is a chest.
    /// </summary>
    private static string? FaultOf(ResourcePieceType kind, LevelFile.Reward reward, int chests) =>
        (kind, reward) switch
        {
            (ResourcePieceType.Coin or ResourcePieceType.Gem, _) =>
                "a currency paid as a piece never reaches the wallet",
            (_, { Drop: < 0 } or { Win: < 0 }) => "an amount must not be negative",
            (
                ResourcePieceType.PieceUnlock_Character_Halvor
                    or ResourcePieceType.PieceUnlock_Character_Stingwyn,
                { Drop: > 0 }
            ) => "pieces that unlock a robot are only won, never dropped",
            (_, { Drop: > 0 }) when chests == 0 => "pieces are dropped only in a level that has a chest",
            _ => null,
        };

    /// <summary>Who is given the room's pieces: the boss, else the first elite, else the enemy deepest in the room.</summary>
    private static EnemyType? CarrierOf(RoomData room) =>
        (
            Array.Find(room.EnemyEntities, enemy => RoomReader.IsBoss(enemy.EnemyType))
            ?? Array.Find(room.EnemyEntities, enemy => enemy.IsElite)
            ?? room.EnemyEntities.MaxBy(enemy => enemy.Position.Z)
        )?.EnemyType;
}
