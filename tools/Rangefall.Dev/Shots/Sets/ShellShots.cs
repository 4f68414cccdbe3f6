/*
 * Photographs the loading screen at several moments, then the settings, a warning, currency in
 * flight and the notice for a lost connection. It is one run of one game, so each step clears away
 * what it showed before the next begins: the popup is closed, the warning waited out, the counters
 * destroyed. ShowCounters returns its screen in mid-animation, and Stage takes the picture and
 * removes it.
 */
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.UI.Settings;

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
        game.WatchAd();
        photographer.Take("loading");
        game.WaitUntilLoaded();

        UIController.OpenUI(UIPopUpType.SettingPopupUI);
        var settings = (SettingPopup)game.WaitForPopup(UIPopUpType.SettingPopupUI);
        game.Click("SettingPopup/Vibration");
        game.Wait(0.5f);
        // One popup serves for both pictures: without its exit button, and then with it, as in a
        // level. No level has to be started.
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

        var counters = ShowCounters(game);
        photographer.Take("currency-flight");
        counters.DestroyNow();

        // Makes the game see no network, whatever the machine has. It is not set back, so this has
        // to stay the last step.
        Platform.IsNetworkReachable = static () => false;
        InternetChecker.CheckInterNetConnection();
        game.Wait(0.2f);
        photographer.Take("no-connection");
    }

    private static Widget ShowCounters(GameDriver game)
    {
        (game.Coins, game.Gems) = (12_345, 80);
        var screen = CanvasOrder
            .Screen("Counters", CanvasOrder.Popups)
            .Holding(
                Kit.Backdrop(),
                Kit.SafeArea(
                    Kit.Row(
                            CurrencyPanels.ForRewards(CurrencyType.Coins, out var coins),
                            CurrencyPanels.ForRewards(CurrencyType.Gems, out var gems)
                        )
                        .Pin(Align.Top),
                    Kit.Row(
                            CurrencyPanels.WithShopButton(CurrencyType.Coins, out _),
                            CurrencyPanels.WithShopButton(CurrencyType.Gems, out _)
                        )
                        .Pin(Align.Bottom)
                )
            );
        World.Add(screen);
        game.Step();

        // The flights start 0.4 seconds apart. On return the coins have flown for 0.7 seconds and
        // the gems for 0.3, so one picture shows two stages.
        coins.PlayCurrencyGainedAnimation(5, screen.Position);
        game.Wait(0.4f);
        gems.PlayCurrencyGainedAnimation(5, screen.Position);
        game.Wait(0.3f);
        return screen;
    }
}
