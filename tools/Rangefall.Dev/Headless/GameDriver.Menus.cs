namespace Quenta.Rangefall.Dev.Headless;

// The way round the menus and out of a level, by clicks alone.
public sealed partial class GameDriver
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

        Click($"UIBarBottom/{tab}");
        Wait(TabSettleSeconds);
    }

    /// <summary>Plays the level behind the menu, up to the moment when the robot can be steered.</summary>
    public void Play()
    {
        GoToTab(NavigationType.Home);
        Click("UIMainMenu/Play");
        WaitUntil(() => IsPlaying);
    }

    /// <summary>Pages through the map to an open level, and chooses it.</summary>
    public void ChooseLevel(int world, int level)
    {
        GoToTab(NavigationType.Home);
        var stage = LevelProgressionPanel.GetStage(world, level);
        var turns = stage - LevelProgressionPanel.GetStage(ActiveRoom.CurrentWorldIndex, ActiveRoom.CurrentLevelIndex);
        for (var turn = 0; turn < Math.Abs(turns); turn++)
            Click(turns > 0 ? "LevelMap/Next" : "LevelMap/Previous");

        Click($"LevelMap/Level {world}-{level}");
    }

    /// <summary>From the level-complete page to the home screen, where a level-up may be waiting.</summary>
    public void Claim(bool doubled = false)
    {
        WaitForPage<UIComplete>();
        Click(doubled ? "UIComplete/ClaimDouble" : "UIComplete/Claim");
        if (doubled)
        {
            WatchAd();
            Click("PopupShowReward/Collect");
        }

        WaitThroughAds(() => IsAtHome);
    }

    /// <summary>Collects the reward of the level-up popup, if it is up.</summary>
    public void CloseLevelUp()
    {
        if (!IsLevelUpShown)
            return;

        WaitUntil(() => CanClick("LevelUpPopup/Collect"));
        Click("LevelUpPopup/Collect");
        WaitForPopupToClose(UIPopUpType.RewardUpgradeLevelPopupUI);
    }

    public void TakeRevive()
    {
        WaitForPopup(UIPopUpType.PopupRevive);
        Click("PopupRevive/Revive");
        WatchAd();
        WaitUntil(() => IsPlaying);
    }

    /// <summary>Ends on the game-over page.</summary>
    public void DeclineRevive()
    {
        WaitUntil(() => CanClick("PopupRevive/Decline"));
        Click("PopupRevive/Decline");
        WaitForPage<UIGameOver>();
    }

    /// <summary>From the game-over page back into the level.</summary>
    public void Replay()
    {
        var page = WaitForPage<UIGameOver>();
        Click("UIGameOver/Replay");
        WaitThroughAds(() => !page.IsPageDisplayed && IsPlaying);
    }

    /// <summary>From the game-over page to the home screen; or, from the very first level, back into it.</summary>
    public void GoHome()
    {
        var page = WaitForPage<UIGameOver>();
        Click("UIGameOver/Home");
        WaitThroughAds(() => !page.IsPageDisplayed && (IsAtHome || IsPlaying));
    }

    /// <summary>Sits through any interstitial on the way.</summary>
    public void WaitThroughAds(Func<bool> hasArrived)
    {
        WaitUntil(() => IsAdCardOpen || hasArrived(), what: "the way out of the page");
        if (IsAdCardOpen)
            WatchAd();

        WaitUntil(() => !IsAdOnScreen && hasArrived(), what: "the way out of the page");
    }
}
