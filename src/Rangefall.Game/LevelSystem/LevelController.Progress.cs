/*
 * Pays out a won level and moves the saved progress on. OnLevelCompleted runs the path: it stops
 * play, credits the rewards, calls GameController and only then lets IncreaseLevelInSave move
 * levelSave, because IsPassedLevel compares the played indices with that save and its answer
 * changes with it. The dev steps change the same save, then carry on as if the completion page had
 * been closed.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Services.EventLog;

namespace Quenta.Rangefall.Game.LevelSystem;

public static partial class LevelController
{
    public static void OnLevelCompleted()
    {
        Helper.LogCaller();
        // From here on ExitPointBehaviour ignores the robot, as it lets nobody out while this is
        // false.
        IsGameplayActive = false;

        CurrenciesController.Add(CurrencyType.Coins, CurrentLevelData.GetCoinsReward(), "OnLevelCompleted");
        ResourceController.AddPiece(CurrentLevelData.GetPiecesReward(win: true));
        uiComplete.UpdateExperienceLabel(CurrentLevelData.XPAmount);

        // The page must see the level as not yet passed, or it would show a replay's rewards.
        GameController.LevelComplete();
        IncreaseLevelInSave();
        SaveController.MarkAsSaveIsRequired();
        CurrentLevelData.OnLevelCompleted();
    }

    /// <summary>Whether the level being played is an earlier one than the player has reached.</summary>
    public static bool IsPassedLevel() =>
        CurrentWorldIndex < levelSave.WorldIndex || CurrentLevelIndex < levelSave.LevelIndex;

    public static void IncreaseLevelInSave()
    {
        if (IsPassedLevel())
            return;

        // The step starts from the saved indices: with ten levels in world 0, a save at 0/9 has no
        // next level and becomes 1/0.
        if (LevelsDatabase.DoesNextLevelExist(levelSave.WorldIndex, levelSave.LevelIndex))
        {
            levelSave.LevelIndex++;
            PrefsSettings.SetInt(
                PrefsSettings.Key.HighestLevel,
                PrefsSettings.GetInt(PrefsSettings.Key.HighestLevel) + 1
            );
            // Logged after HighestLevel has been raised, so the event carries the new number.
            LogLevelEnd(PassLevelStatus.Pass);
        }
        else if (!LevelsDatabase.IsMaxWorld(levelSave.WorldIndex))
        {
            levelSave.WorldIndex++;
            levelSave.LevelIndex = 0;
        }
        else
        {
            // The last level of the last world leaves the save as it is, so the panel has nothing
            // new to show.
            return;
        }

        uiMainMenu.levelProgressionPanel.UpdateStateStatus();
    }

    /// <summary>What analytics are told: it follows the saved progress, not the level being played.</summary>
    public static LevelDifficulty GetLevelDifficulty() =>
        levelSave.WorldIndex == 1 ? LevelDifficulty.Moon : LevelDifficulty.Earth;

    /// <summary>
    /// Reads the robot's play time, so SpawnPlayer must have run. The cast drops the fraction: 61.9
    /// is logged as 61.
    /// </summary>
    public static void LogLevelEnd(PassLevelStatus status) =>
        LogManager.LogLevel(
            PrefsSettings.GetInt(PrefsSettings.Key.HighestLevel),
            GetLevelDifficulty(),
            (int)characterBehaviour.PlayTime,
            status,
            ""
        );

    public static void InitialiseCharacterSuggestion() =>
        NeedCharacterSugession =
            CurrentLevelData.HasCharacterSuggestion
            && CharactersController.LastUnlockedCharacter is not null
            && CharactersController.NextCharacterToUnlock is not null;

    /// <summary>
    /// Shares the guard of a real win, so the save stays put while an earlier level is being
    /// played.
    /// </summary>
    public static void NextLevelDev() => StepLevelDev(IncreaseLevelInSave);

    public static void PrevLevelDev() => StepLevelDev(DecreaseLevelInSaveDev);

    public static void DecreaseLevelInSaveDev()
    {
        // Stepping back from 2/3 gives 2/2, but from 2/0 it gives 1/0, the first level of the
        // world before. At 0/0 the save stays there.
        if (--levelSave.LevelIndex >= 0)
            return;

        levelSave.LevelIndex = 0;
        levelSave.WorldIndex = Math.Max(levelSave.WorldIndex - 1, 0);
    }

    private static void StepLevelDev(Action moveSave)
    {
        NeedCharacterSugession = false;
        moveSave();
        GameController.OnLevelCompleteClosed();
    }
}
