using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The start-up, and what the interface's root shows by itself.</summary>
public sealed class ShellShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.Launch();
        game.Wait(0.8f);
        photographer.Take("loading-doors");
        game.Wait(0.28f);
        photographer.Take("loading-opening");
        game.Wait(1.45f);
        photographer.Take("loading");
        game.WaitUntilLoaded();

        UIController.OpenUI(UIPopUpType.SettingPopupUI);
        game.WaitForPopup(UIPopUpType.SettingPopupUI);
        game.Click("SettingPopup/Vibration");
        game.Wait(0.5f);
        photographer.Take("settings");
        game.Click("SettingPopup/Close");

        UIController.ShowWarning("Complete Level 1-2 to unlock the shop!");
        game.Wait(0.5f);
        photographer.Take("warning");
        game.WaitUntil(() => game.Warning is null);

        Platform.IsNetworkReachable = static () => false;
        InternetChecker.CheckInterNetConnection();
        game.Wait(0.2f);
        photographer.Take("no-connection");
    }
}
