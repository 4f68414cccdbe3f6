/*
 * Opens the cheat panel from the settings and photographs it, then switches on two displays and
 * photographs them in play.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Core.Settings;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The cheat panel, and its two displays over a fight.</summary>
public sealed class CheatShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Click("StatusBar/Settings");
        game.Menus.OpenCheats();
        game.Menus.FlipCheat(PrefsSettings.Key.Immortal);
        photographer.Take("cheat-panel");

        game.Menus.FlipCheat(PrefsSettings.Key.CheatFPS);
        game.Menus.FlipCheat(PrefsSettings.Key.CheatLog);
        // The cheat panel was opened from the settings, so it is closed first, and both must be
        // gone before Play.
        game.Click("CheatPanel/Close");
        game.Click("SettingPopup/Close");
        game.Menus.Play();
        game.Wait(1);
        photographer.Take("cheat-displays");
    }
}
