/*
 * Takes the game out of a level by swapping pages, changing music and camera, and unloading or
 * loading levels, while IsGameActive keeps one level from ending twice. A win fills and opens
 * UIComplete and holds the experience in wonExperience; once that page closes,
 * ShowMainMenuAfterLevelComplete settles the experience, saves and loads the current level. A
 * failure credits its pieces and opens UIGameOver, from which the player replays, goes home or
 * revives. Steps that must wait for a page to go are passed to HidePage as callbacks.
 */
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.Services.EventLog;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Game.Controllers;

// The ways out of a level: won, failed, replayed, revived or left.
public sealed partial class GameController
{
    private const float MusicFadeSeconds = 0.3f;

    public static void OnGameStarted() => IsGameActive = true;

    public static void OnLevelExit() => IsGameActive = false;

    public static LevelDifficulty GetLevelDifficulty() => LevelController.GetLevelDifficulty();

    public static void LevelComplete()
    {
        // A level that has already been won or lost is left alone. Without this, a repeated call
        // would hold the experience again and subscribe the page handler twice.
        if (!IsGameActive)
            return;

        Helper.LogCaller();
        LevelController.Player.IsCounting = false;

        var level = LevelController.CurrentLevelData;
        // The page gets both indexes raised by one, so world index 0 and level index 2 are passed
        // as 1 and 3.
        UIController
            .GetPage<UIComplete>()
            .SetData(
                ActiveRoom.CurrentWorldIndex + 1,
                ActiveRoom.CurrentLevelIndex + 1,
                level.GetCoinsReward(),
                level.XPAmount,
                level.GetPiecesReward(win: true)
            );
        // The experience is only set aside here; ShowMainMenuAfterLevelComplete settles it.
        wonExperience = HoldExperience(level);

        // Subscribed before ShowPage, so the opening of the result page cannot be missed even if
        // it is reported during that call.
        UIController.OnPageOpenedEvent += OnCompletePageOpened;
        instance.weaponsController.CheckWeaponUpdateState();
        UIController.HidePage<UIGame>();
        UIController.ShowPage<UIComplete>();
        IsGameActive = false;
    }

    public static void OnLevelCompleteClosed()
    {
        Log.Info("<color=green>OnLevelCompleteClosed</color>");
        // The return to the menu is a callback, so the level is not loaded while the result page
        // is still being hidden.
        UIController.HidePage<UIComplete>(ShowMainMenuAfterLevelComplete);
    }

    public static void OnCharacterSugessionClosed() => ShowMainMenuAfterLevelComplete();

    /// <summary>
    /// The order matters: the experience is settled before the save, because an earlier save would
    /// miss it, and the level is loaded only after that.
    /// </summary>
    public static void ShowMainMenuAfterLevelComplete()
    {
        Log.Info(":: ShowMainMenuAfterLevelComplete");
        ReturnMusicAndCameraToMenu();

        // The developer's level steps come here without a win.
        (wonExperience ?? HoldExperience(LevelController.CurrentLevelData)).Settle();
        // Cleared so that a later return to the menu cannot settle the same grant again.
        wonExperience = null;
        UIController.ShowPage<UIMainMenu>();
        DebugHelper.OrangeLog(":: Finish Gain XP");

        // A full disk must not leave the menu without a level behind it; the save stays required.
        SaveController.MarkAsSaveIsRequired();
        SaveController.SaveOrLog();
        DebugHelper.OrangeLog(":: Finish Save");

        LevelController.LoadCurrentLevel();
        DebugHelper.OrangeLog(":: Finish LoadNewLevel");
    }

    public static void OnLevelFailded()
    {
        // Keeps a level that has ended from crediting its pieces a second time.
        if (!IsGameActive)
            return;

        LevelController.Player.IsCounting = false;
        LevelController.LogLevelEnd(PassLevelStatus.Fail);

        var level = LevelController.CurrentLevelData;
        UIController
            .GetPage<UIGameOver>()
            .SetData(
                ActiveRoom.CurrentWorldIndex + 1,
                ActiveRoom.CurrentLevelIndex + 1,
                level.XPAmount,
                level.GetPiecesReward(win: false)
            );
        UIController.HidePage<UIGame>(static () =>
        {
            UIController.ShowPage<UIGameOver>();
            UIController.OnPageOpenedEvent += OnFailedPageOpened;
        });

        // The pieces that were picked up are kept; the coins are not.
        ResourceController.AddPiece(level.GetPiecesReward(win: false));
        // This only marks the save as needed; unlike the return to the menu after a win, nothing
        // here asks for it to be written.
        SaveController.MarkAsSaveIsRequired();

        LevelController.OnLevelFailed();
        IsGameActive = false;
    }

    public static void OnReplayLevel()
    {
        IsGameActive = true;
        PlayHomeMusic();
        LevelController.UnloadLevel();
        // The old level is unloaded before this, and the new one is loaded from the callback, so
        // the two are never loaded together and the change waits for the game-over page.
        UIController.HidePage<UIGameOver>(static () =>
        {
            LevelController.LoadLevel_ForReplay();
            UIController.GetPage<UIMainMenu>().PlaySkipAnim();
            UIMainMenu.DotsBackground.Owner.Active = false;
        });
    }

    public static void OnGoMenuHome()
    {
        ReturnMusicAndCameraToMenu();
        LevelController.UnloadLevel();
        UIController.HidePage<UIGameOver>(static () =>
        {
            LevelController.LoadCurrentLevel();

            // The first level has no menu before it: loading it has started play already.
            if (currentGameStates == GameStates.MainMenu)
                UIController.ShowPage<UIMainMenu>();
        });
    }

    /// <summary>
    /// Unlike a replay, a revival keeps the loaded level and leaves the music alone. Setting
    /// IsGameActive again is what lets the same level be won or lost once more.
    /// </summary>
    public static void OnRevive()
    {
        IsGameActive = true;
        UIController.HidePage<UIGameOver>(static () =>
        {
            LevelController.ReviveCharacter();
            UIController.ShowPage<UIGame>();
        });
    }

    public static void ReturnMusicAndCameraToMenu()
    {
        PlayHomeMusic();
        CameraController.SetCameraShiftState(false);
        CameraController.EnableCamera(CameraType.Menu);
    }

    private static void PlayHomeMusic() =>
        CustomMusicController.ToggleMusic(AudioController.Music.homeScreen, MusicFadeSeconds, MusicFadeSeconds, 1);

    /// <summary>Experience is granted as the result page closes, or on quitting while it is up.</summary>
    private static PendingGrant HoldExperience(LevelData level) =>
        PendingGrant.Hold(OwedReward.Experience(level.XPAmount));

    // The level disappears only once the page covers the screen.
    private static void OnCompletePageOpened(UIPage page, Type pageType)
    {
        // The event also reports other pages, so those are passed over and the handler stays
        // subscribed until UIComplete opens.
        if (pageType != typeof(UIComplete))
            return;

        LevelController.UnloadLevel();
        UIController.OnPageOpenedEvent -= OnCompletePageOpened;
    }

    private static void OnFailedPageOpened(UIPage page, Type pageType)
    {
        if (pageType == typeof(UIGameOver))
            UIController.OnPageOpenedEvent -= OnFailedPageOpened;
    }
}
