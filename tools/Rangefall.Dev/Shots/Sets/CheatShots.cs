using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The cheat panel, and its two displays over a fight.</summary>
public sealed class CheatShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Click("StatusBar/Settings");
        game.OpenCheats();
        game.FlipCheat(PrefsSettings.Key.Immortal);
        photographer.Take("cheat-panel");

        game.FlipCheat(PrefsSettings.Key.CheatFPS);
        game.FlipCheat(PrefsSettings.Key.CheatLog);
        game.Click("CheatPanel/Close");
        game.Click("SettingPopup/Close");
        game.Play();
        game.Wait(1);
        photographer.Take("cheat-displays");
    }
}
