using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.Pages;

// The settings popup serves as the pause menu.
public sealed partial class UIGame
{
    private const float ExitFadeSeconds = 0.3f;

    private static PopupBase settingPopup => UIController.GetPopUpUIReference(UIPopUpType.SettingPopupUI);

    public void OnPauseButtonClicked()
    {
        if (!CharacterBehaviour.IsDead)
            UIController.OpenUI(UIPopUpType.SettingPopupUI, OnPauseMenuOpened);
    }

    public void OnPauseResumeButtonClicked()
    {
        if (!GameController.IsGameActive || isExiting)
            return;

        Clock.Scale = 1;
        UIController.ClosePopup(settingPopup);
    }

    public void OnPauseExitButtonClicked()
    {
        if (isExiting)
            return;

        // Time runs while the advertisement loads, and a death in that time must not bring up the revive offer.
        isExiting = true;
        LevelController.AbandonPlay();
        Clock.Scale = 1;
        AdsConfig.Instance.CheckShowInterAds("Inter_InGameExit", LevelController.GetPlayingLevel(), LeaveLevel);
    }

    // The level goes on while the popup fades in. If it ended meanwhile, nothing could start time again.
    private static void OnPauseMenuOpened()
    {
        if (GameController.IsGameActive)
            Clock.Scale = 0;
        else
            UIController.ClosePopup(settingPopup);
    }

    private void LeaveLevel()
    {
        GameController.OnLevelExit();
        UIController.HidePage<UIGame>();
        foreach (var drop in World.FindAll<ItemDropBehaviour>().Where(drop => drop.Owner.IsLive))
            drop.ItemDisable();

        Overlay.Show(ExitFadeSeconds, ReturnToMenu);
    }

    private void ReturnToMenu()
    {
        isExiting = false;
        LevelController.UnloadLevel();
        UIController.ClosePopup(settingPopup);
        GameController.ReturnMusicAndCameraToMenu();
        UIController.ShowPage<UIMainMenu>();
        LevelController.LoadCurrentLevel();
        Overlay.Hide(ExitFadeSeconds);
        LevelController.PlayerExitByPause();
    }
}
