using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.LevelMap;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>The way round the menus and out of a level, by clicks alone.</summary>
public sealed class MenuDriver(GameDriver game)
{
    private const float TabSettleSeconds = 0.45f;

    public bool IsLevelUpShown => UIController.IsPopupOpen(UIPopUpType.RewardUpgradeLevelPopupUI);

    /// <summary>The home screen is up, with or without a popup or a tutorial over it.</summary>
    public bool IsAtHome =>
        GameController.currentGameStates == GameStates.MainMenu
        && UIController.GetPage<UIMainMenu>() is { IsPageDisplayed: true, tapToPlayButton.IsInteractable: true };

    /// <summary>Does nothing on the tab that is open already.</summary>
    public void GoToTab(NavigationType tab)
    {
        if (UIController.CurrentNavigation == tab)
            return;

        game.Click($"UIBarBottom/{tab}");
        game.Wait(TabSettleSeconds);
    }

    /// <summary>Plays the level behind the menu, up to the moment when the robot can be steered.</summary>
    public void Play()
    {
        GoToTab(NavigationType.Home);
        game.Click("UIMainMenu/Play");
        game.WaitUntil(() => game.IsPlaying);
    }

    /// <summary>Pages through the map to an open level, and chooses it.</summary>
    public void ChooseLevel(int world, int level)
    {
        GoToTab(NavigationType.Home);
        var stage = LevelProgressionPanel.GetStage(world, level);
        var turns = stage - LevelProgressionPanel.GetStage(ActiveRoom.CurrentWorldIndex, ActiveRoom.CurrentLevelIndex);
        for (var turn = 0; turn < Math.Abs(turns); turn++)
            game.Click(turns > 0 ? "LevelMap/Next" : "LevelMap/Previous");

        game.Click($"LevelMap/Level {world}-{level}");
    }

    /// <summary>From the level-complete page to the home screen, where a level-up may be waiting.</summary>
    public void Claim(bool doubled = false)
    {
        game.WaitForPage<UIComplete>();
        game.Click(doubled ? "UIComplete/ClaimDouble" : "UIComplete/Claim");
        if (doubled)
        {
            game.Ads.WatchAd();
            game.Click("PopupShowReward/Collect");
        }

        WaitThroughAds(() => IsAtHome);
    }

    /// <summary>Collects the reward of the level-up popup, if it is up.</summary>
    public void CloseLevelUp()
    {
        if (!IsLevelUpShown)
            return;

        game.WaitUntil(() => game.CanClick("LevelUpPopup/Collect"));
        game.Click("LevelUpPopup/Collect");
        game.WaitForPopupToClose(UIPopUpType.RewardUpgradeLevelPopupUI);
    }

    public void TakeRevive()
    {
        game.WaitForPopup(UIPopUpType.PopupRevive);
        game.Click("PopupRevive/Revive");
        game.Ads.WatchAd();
        game.WaitUntil(() => game.IsPlaying);
    }

    /// <summary>Ends on the game-over page.</summary>
    public void DeclineRevive()
    {
        game.WaitUntil(() => game.CanClick("PopupRevive/Decline"));
        game.Click("PopupRevive/Decline");
        game.WaitForPage<UIGameOver>();
    }

    /// <summary>From the game-over page back into the level.</summary>
    public void Replay()
    {
        var page = game.WaitForPage<UIGameOver>();
        game.Click("UIGameOver/Replay");
        WaitThroughAds(() => !page.IsPageDisplayed && game.IsPlaying);
    }

    /// <summary>From the game-over page to the home screen; or, from the very first level, back into it.</summary>
    public void GoHome()
    {
        var page = game.WaitForPage<UIGameOver>();
        game.Click("UIGameOver/Home");
        WaitThroughAds(() => !page.IsPageDisplayed && (IsAtHome || game.IsPlaying));
    }

    /// <summary>Sits through any interstitial on the way.</summary>
    public void WaitThroughAds(Func<bool> hasArrived)
    {
        game.WaitUntil(() => game.Ads.IsAdCardOpen || hasArrived(), what: "the way out of the page");
        if (game.Ads.IsAdCardOpen)
            game.Ads.WatchAd();

        game.WaitUntil(() => !game.Ads.IsAdOnScreen && hasArrived(), what: "the way out of the page");
    }

    /// <summary>Opens the pause menu, and waits until time has stopped.</summary>
    public void Pause()
    {
        game.Click("UIGame/Pause");
        game.WaitUntil(() => Clock.Scale == 0);
    }

    public void Resume()
    {
        game.Click("SettingPopup/Close");
        game.WaitForPopupToClose(UIPopUpType.SettingPopupUI);
    }

    /// <summary>Leaves the level by the pause menu, sitting through any advertisement, and waits for the home screen.</summary>
    public void ExitByPause()
    {
        Pause();
        game.Click("SettingPopup/Exit");
        game.WaitUntil(() => game.Ads.IsAdOnScreen || !GameController.IsGameActive);
        if (game.Ads.IsAdOnScreen)
            game.Ads.WatchAd();

        game.WaitUntil(() =>
            GameController.currentGameStates == GameStates.MainMenu || LevelController.IsGameplayActive
        );
    }

    /// <summary>With the settings open, taps the hidden sequence.</summary>
    public void OpenCheats() => TapSecrets("Music", "Music", "Music", "Sound", "Sound", "Vibration", "Title");

    public void TapSecrets(params ReadOnlySpan<string> places)
    {
        foreach (var place in places)
            game.Click($"SettingPopup/Secret{place}");
    }

    /// <summary>Taps a switch of the open cheat panel, and waits until its knob has arrived.</summary>
    public void FlipCheat(PrefsSettings.Key key)
    {
        game.Click($"CheatPanel/{key}");
        game.WaitUntil(() => game.CanClick($"CheatPanel/{key}"));
    }
}
