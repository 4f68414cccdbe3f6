using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

public enum LevelType
{
    Default = 0,
    Boss = 1,
}

/// <summary>A level: its rooms, how hard it is and what it pays.</summary>
public sealed class LevelData
{
    /// <summary>The part of its loot that a level still pays once it has been passed.</summary>
    public const double ReplayShare = 0.3;

    public LevelType Type { get; init; }
    public required RoomData[] Rooms { get; init; }
    public int XPAmount { get; init; }
    public required int RecommededPower { get; init; }
    public required int EnemiesLevel { get; init; }
    public bool HasCharacterSuggestion { get; init; }

    /// <summary>The chance, from 0 to 1, that a dying enemy drops a heal pack.</summary>
    public float HealSpawnPercent { get; init; } = 0.5f;

    public List<DropData> DropData { get; init; } = [];

    /// <summary>A level with any script counts as the tutorial level.</summary>
    public LevelSpecialBehaviour[] SpecialBehaviours { get; init; } = [];

    public WorldData World { get; private set; } = null!;

    /// <summary>The pieces picked up in the current play of the level.</summary>
    public List<DropData> ReceivedDropData { get; } = [];

    public DropData? CoinEntry => DropData.Find(entry => entry.IsCoins);

    public IEnumerable<ChestEntityData> ChestSlots => Rooms.SelectMany(room => room.ChestEntities);

    public void Initialise(WorldData world)
    {
        World = world;
        ReceivedDropData.Clear();
    }

    public int GetChestsAmount() => ChestSlots.Count(slot => slot.IsInited);

    /// <summary>The coins for winning, which a replay pays in full, and those picked up on the way.</summary>
    public int GetCoinsReward() =>
        CoinEntry is { } coins ? coins.winAmount + LevelController.LastLevelMoneyCollected : 0;

    /// <summary>One element per piece: those picked up and, for a win, those that the level pays at its end.</summary>
    public List<ResourcePieceType> GetPiecesReward(bool win)
    {
        List<ResourcePieceType> pieces = [];
        foreach (var entry in ReceivedDropData.Where(IsPiece))
            pieces.AddRange(Enumerable.Repeat(entry.resourcePieceType, entry.dropAmount));

        foreach (var entry in DropData.Where(entry => win && IsPiece(entry)))
            pieces.AddRange(Enumerable.Repeat(entry.resourcePieceType, PiecesForWinning(entry)));

        return pieces;

        static bool IsPiece(DropData entry) => entry.dropType == DropableItemType.ResourcePiece;
    }

    public void OnLevelInitialised() => TellScripts(script => script.OnLevelInitialised());

    public void OnLevelLoaded() => TellScripts(script => script.OnLevelLoaded());

    public void OnLevelUnloaded() => TellScripts(script => script.OnLevelUnloaded());

    public void OnLevelStarted() => TellScripts(script => script.OnLevelStarted());

    public void OnLevelFailed() => TellScripts(script => script.OnLevelFailed());

    public void OnLevelCompleted() => TellScripts(script => script.OnLevelCompleted());

    public void OnRoomEntered() => TellScripts(script => script.OnRoomEntered());

    public void OnRoomLeaved() => TellScripts(script => script.OnRoomLeaved());

    public void OnRoomEnterd(int roomIndex) => TellScripts(script => script.OnRoomEnterd(roomIndex));

    private static int PiecesForWinning(DropData entry)
    {
        var isPassed = LevelController.IsPassedLevel();
        DebugHelper.BlueLog($"<color=orange>LevelController.IsPassedLevel()</color>{isPassed}");

        var isOfNoMoreUse =
            entry.resourcePieceType == ResourcePieceType.PieceUnlock_Character_Stingwyn
            && CharactersController.GetCharacter(CharacterType.Character_Stingwyn) is { Save.IsUnlockSuccess: true };
        return isOfNoMoreUse ? 0
            : isPassed ? (int)(entry.winAmount * (float)ReplayShare)
            : entry.winAmount;
    }

    private void TellScripts(Action<LevelSpecialBehaviour> news) => Array.ForEach(SpecialBehaviours, news);
}
