/*
 * Runs a level from the start of play to the last exit or the robot's death. OnGameStarted leads
 * through OnGameStarted_Replay and HandOverToPlayer to StartGameplay, and the enemies wake once
 * the nav mesh is ready. A kill may open the exit; walking out raises OnPlayerExitLevelEvent and
 * then leads either to EnterNextRoom, behind an overlay, or to the end of the level.
 * IsGameplayActive decides whether a death counts, and manualExitActivation whether a kill tries
 * to open the exit.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Services.EventLog;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.LevelSystem;

public static partial class LevelController
{
    private const float MusicFadeSeconds = 0.3f;
    private const float PlayMusicVolume = 0.3f;
    private const float RoomChangeSeconds = 0.3f;

    public static void OnGameStarted(bool immediately, bool isTut)
    {
        CameraController.SetCameraShiftState(true);
        CameraController.EnableCamera(CameraType.Main);
        OnGameStarted_Replay(immediately, isTut);
    }

    /// <summary>Starts play with the camera as it is: after a game over the play view is still on.</summary>
    public static void OnGameStarted_Replay(bool immediately, bool isTut)
    {
        characterBehaviour.ResetCounting();
        PlayWorldMusic();
        IsGameplayActive = true;
        // With isTut set, the coins collected so far stay in the count.
        if (!isTut)
            LastLevelMoneyCollected = 0;
        ShowCoins();

        characterBehaviour.SetPosition(CurrentRoom.SpawnPoint);
        // Runs a frame later, when the robot is at the spawn point and the pedestal has been told
        // to go. If immediately is set, HandOverToPlayer has also run by then.
        Tween.NextFrame(ReadyRobot);
        PedestalBehavior?.Owner.Destroy();
        // LoadPedestal spawns a new pedestal only when this is null, so a destroyed one must not
        // stay here.
        PedestalBehavior = null;

        if (immediately)
        {
            uiMainMenu.DisableCanvas();
            HandOverToPlayer();
        }
        else
        {
            // The hand-over waits for the menu page to finish hiding.
            UIController.HidePage<UIMainMenu>(HandOverToPlayer);
        }
    }

    public static void StartGameplay()
    {
        // Level indices count from 0 and the log from 1, so index 0 is logged as level 1.
        LogManager.LogLevel(levelSave.LevelIndex + 1, GetLevelDifficulty(), 0, PassLevelStatus.Start, "");
        GameController.OnGameStarted();

        // Talents bought in the menu came after the level was built.
        characterBehaviour.OnLevelLoaded();
        EnemyController.OnLevelWillBeStarted();

        // Enemies and robot are activated only with a finished mesh: at once if there is one,
        // otherwise when the new calculation calls back.
        if (NavMeshController.IsNavMeshCalculated)
            StartGameplayOnceNavmeshIsReady();
        else
            NavMeshController.RecalculateNavMesh(StartGameplayOnceNavmeshIsReady);
    }

    public static void StartGameplayOnceNavmeshIsReady()
    {
        GameController.OnGameStarted();
        ActiveRoom.ActivateEnemies();
        characterBehaviour.Activate(check: true);
        Control.EnableMovementControl();
        CurrentLevelData.OnLevelStarted();
    }

    /// <summary>
    /// Only counts the coins for this level; the currency balance is not changed here.
    /// </summary>
    public static void OnCoinPicked(int amount)
    {
        LastLevelMoneyCollected += amount;
        ShowCoins();
    }

    /// <summary>Leaves opening this room's exit to the level's script.</summary>
    public static void EnableManualExitActivation() => manualExitActivation = true;

    public static void OnEnemyKilled(BaseEnemyBehavior enemy)
    {
        // In manual mode even the last kill leaves the exit shut until ActivateExit is called from
        // elsewhere.
        if (!manualExitActivation)
            ActivateExit();
    }

    public static void ActivateExit()
    {
        // Checked here and not by the callers, so a script cannot open the exit either while an
        // enemy lives.
        if (ActiveRoom.AreAllEnemiesDead())
            ActiveRoom.ExitPointBehaviour?.OnExitActivated();
    }

    public static void OnPlayerExitLevel()
    {
        Log.Info(":: OnPlayerExitLevel");
        // Drops on the floor listen to this and are credited or hidden now. It must come before
        // the room is unloaded, which hides them without credit.
        OnPlayerExitLevelEvent?.Invoke();
        characterBehaviour.MoveForwardAndDisable(RoomChangeSeconds);
        Control.DisableMovementControl();

        // Asked while CurrentRoomIndex still names the room being left; after the increment the
        // answer would be about the wrong room.
        var isLastRoom = !DoesNextRoomExist();
        CurrentRoomIndex++;
        CurrentLevelData.OnRoomLeaved();
        Helper.LogCaller();

        if (isLastRoom)
        {
            // The index is now one past the last room, 3 in a level of three, so it serves as a
            // count of rooms passed and must not be used to fetch a room.
            uiGame.UpdateReachedRoomUI(CurrentRoomIndex);
            Helper.LogCaller();
            OnLevelCompleted();
            OnPlayerCompleteLevel?.Invoke();
        }
        else
        {
            Overlay.Show(RoomChangeSeconds, EnterNextRoom);
        }
    }

    public static void OnPlayerDied()
    {
        // Ignores a death in the menu, after AbandonPlay, or after one already handled, since the
        // flag is cleared just below.
        if (!IsGameplayActive || GameController.currentGameStates == GameStates.MainMenu)
            return;

        IsGameplayActive = false;
        OnPlayerDiedEvent?.Invoke();
        Control.DisableMovementControl();
        DebugHelper.BlueLog("Player died");

        // The flag is only read on this path. Failing the level sets it again, so that the next
        // run can offer a revive.
        if (RevivePopup.isFirstTimeRevive)
        {
            UIController.OpenUI(UIPopUpType.PopupRevive);
        }
        else
        {
            GameController.OnLevelFailded();
            RevivePopup.isFirstTimeRevive = true;
        }
    }

    /// <summary>Stands the robot up where it fell. The enemies stay as they are.</summary>
    public static void ReviveCharacter()
    {
        // OnPlayerDied cleared this; if it stayed false, the next death would be ignored.
        IsGameplayActive = true;
        characterBehaviour.Reload(resetHealth: true, reloadGraphics: true);
        characterBehaviour.Activate(check: false);
        characterBehaviour.SetPosition(characterBehaviour.Position);
        characterBehaviour.ResetDetector();
        Control.EnableMovementControl();
    }

    public static void OnLevelFailed() => CurrentLevelData.OnLevelFailed();

    /// <summary>The player has chosen to leave: from now on a death or an exit no longer counts.</summary>
    public static void AbandonPlay() => IsGameplayActive = false;

    public static void PlayerExitByPause() => OnPlayerExitByPause?.Invoke();

    /// <summary>
    /// Adds up for display only: with a balance of 200 and 15 collected in the level, it shows 215.
    /// </summary>
    private static void ShowCoins() =>
        uiGame.UpdateCoinsText(CurrenciesController.Get(CurrencyType.Coins) + LastLevelMoneyCollected);

    private static void PlayWorldMusic()
    {
        var music = ActiveWorld.WorldType switch
        {
            WorldType.Earth => AudioController.Music.gameplayChap1,
            WorldType.Moon => AudioController.Music.gameplayChap2,
            _ => null,
        };
        // A world without a track of its own leaves the music as it is.
        if (music is not null)
            CustomMusicController.ToggleMusic(music, MusicFadeSeconds, MusicFadeSeconds, PlayMusicVolume);
    }

    private static void ReadyRobot()
    {
        characterBehaviour.Activate(check: true);
        characterBehaviour.ChangeInGameHolder();
        characterBehaviour.ActivateMovement();
        characterBehaviour.ActivateAgent();
        characterBehaviour.UpdateDetector();
    }

    private static void HandOverToPlayer()
    {
        UIController.ShowPage<UIGame>();
        Control.EnableMovementControl();
        StartGameplay();
    }

    private static void EnterNextRoom()
    {
        // The overlay runs on real time and the walk on game time, so after a pause the walk may not be over.
        characterBehaviour.FinishWalkingOut();

        uiGame.UpdateReachedRoomUI(CurrentRoomIndex);
        // The old room and its mesh go first, because LoadRoom registers the robot with the nav
        // mesh and has it rebuilt for the new room.
        ActiveRoom.Unload();
        NavMeshController.Reset();
        LoadRoom(CurrentRoomIndex);
        // Movement has been off since OnPlayerExitLevel and comes back only through this callback,
        // so neither robot nor enemies start before the mesh is ready. The overlay does not wait
        // for it.
        NavMeshController.InvokeOrSubscribe(new NavMeshCallback(ResumeInNewRoom));
        Overlay.Hide(RoomChangeSeconds);
    }

    private static void ResumeInNewRoom()
    {
        Control.EnableMovementControl();
        characterBehaviour.Activate(check: true);
        characterBehaviour.ActivateAgent();
        ActiveRoom.ActivateEnemies();
    }
}
