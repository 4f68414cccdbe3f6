/*
 * Follows one session from launch, through the loading screen, to the settings and the notices
 * that come up over the game. Each notice is closed or waited out before the next, and the lost
 * connection comes last because the network stays unreachable from then on.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Startup;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;
using Quenta.Rangefall.Game.UI.Settings;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The loading screen, the settings, and each notice that can come up over the game.</summary>
public sealed class NoticeShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.Launch();
        game.Wait(0.8f);
        photographer.Take("loading-doors");
        // The doors are timed from launch: 0.8 seconds for the first picture, 0.8 + 0.28 = 1.08
        // for the second.
        game.Wait(0.28f);
        photographer.Take("loading-opening");
        game.Ads.WatchAd();
        photographer.Take("loading");
        game.WaitUntilLoaded();

        UIController.OpenUI(UIPopUpType.SettingPopupUI);
        var settings = (SettingPopup)game.WaitForPopup(UIPopUpType.SettingPopupUI);
        game.Click("SettingPopup/Vibration");
        game.Wait(0.5f);
        // Hiding and showing the exit button by hand gives both forms of the popup without
        // starting a level. The step after each change lets a frame pass before the picture.
        settings.exitButton.Owner.Active = false;
        game.Step();
        photographer.Take("settings");
        settings.exitButton.Owner.Active = true;
        game.Step();
        photographer.Take("settings-in-level");
        game.Click("SettingPopup/Close");

        UIController.ShowWarning("Complete Level 1-2 to unlock the shop!");
        game.Wait(0.5f);
        photographer.Take("warning");
        game.WaitUntil(() => game.Warning is null);

        FloatingMessage.ShowMessage("A longer message wraps onto further lines, and its panel grows to hold them all.");
        game.Wait(0.6f);
        photographer.Take("message");
        game.Wait(3);

        Platform.IsNetworkReachable = static () => false;
        InternetChecker.CheckInterNetConnection();
        game.Wait(0.2f);
        photographer.Take("no-connection");
    }
}
