/*
 * Drives the home shell: the tabs of the bottom bar, the status bar, the level map and the way
 * into play. The map tests take a bare sandbox and boot it at a chosen world and level, while the
 * others use Sandbox.Run as it comes. Results are read back from what is shown, with Map turning
 * the row of levels into one line of text.
 */
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.LevelMap;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.UI;

public sealed class HomeTests
{
    [Fact]
    public void Each_tab_brings_its_own_panel_and_play_takes_the_whole_shell_away() =>
        Sandbox.Run(static game =>
        {
            (NavigationType Tab, UIPopUpType Panel, bool HasStatusBar)[] tour =
            [
                (NavigationType.Shop, UIPopUpType.ShopUI, false),
                (NavigationType.Equipment, UIPopUpType.InventoryUI, true),
                (NavigationType.Talent, UIPopUpType.TalenUI, false),
                (NavigationType.Home, UIPopUpType.HomeUI, true),
            ];
            // The tour ends on Home because the steps after the loop, from the power figure to
            // Play, start there.
            foreach (var (tab, panel, hasStatusBar) in tour)
            {
                game.Menus.GoToTab(tab);
                Assert.Equal([panel], OpenPanels());
                Assert.Equal(
                    (hasStatusBar, tab == NavigationType.Home),
                    (game.IsShown("Status/Level"), game.CanClick("UIMainMenu/Play"))
                );
                // The tab that is already open takes no click, and OtherMode takes none on any of
                // the four tabs.
                Assert.False(game.CanClick($"UIBarBottom/{tab}") || game.CanClick("UIBarBottom/OtherMode"));
            }

            Assert.Equal($"CP {BalanceController.CurrentGeneralPower}", game.TextOf("Status/Power"));
            game.Click("StatusBar/Settings");
            game.Click("SettingPopup/Close");

            game.Menus.Play();
            Assert.Empty(OpenPanels());
            Assert.All(game.PressableButtons(), button => Assert.Contains("UIGame", button.Owner.Path));

            static IEnumerable<UIPopUpType> OpenPanels() =>
                Enum.GetValues<UIPopUpType>().Where(UIController.IsPopupOpen);
        });

    [Fact]
    public void A_tab_unlocks_even_when_its_flag_has_outlived_the_save() =>
        Sandbox.Run(static game =>
        {
            var bar = UIController.GetPage<UIBarBottom>();
            // The flag now says unlocked while the button is locked; UnlockShop must still free
            // the button and not stop at a flag that is already set.
            KeyValueStore.SetInt(UIBarBottom.ShopUnlockKey, 1);
            bar.ShopBtn.CurrentButtonState = BottomBarButton.ButtonState.Locked;
            Assert.False(game.CanClick("UIBarBottom/Shop"));

            bar.UnlockShop();
            Assert.True(game.CanClick("UIBarBottom/Shop"));
        });

    [Fact]
    public void The_map_opens_what_has_been_reached_and_loads_what_is_chosen() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(world: 1, level: 1);
            // BootAtHome's level 1 in world 1 shows as 2, while ChooseLevel's 2 in world 0 shows
            // as 2 as well, so do not turn numbers on the map into indexes with one fixed offset.
            Assert.Equal(("< 1 [2] 3x 4x 5", "2.MOON"), (Map(game), game.TextOf("UIMainMenu/Chapter")));

            game.Click("LevelMap/Level 1-2");
            Assert.Equal("< 1 [2] 3x 4x 5", Map(game));
            game.Click("LevelMap/Previous");
            Assert.Equal(("< 6 7 8 9 [10] >", "1.EARTH"), (Map(game), game.TextOf("UIMainMenu/Chapter")));
            game.Menus.ChooseLevel(0, 2);
            Assert.Equal("1 [2] 3 4 5 >", Map(game));
            // From the row 1 to 5 the first Next leads to 6 to 10 and the second into the next
            // world, where level 2 is the chosen one again.
            game.Click("LevelMap/Next");
            game.Click("LevelMap/Next");
            Assert.Equal("< 1 [2] 3x 4x 5", Map(game));

            game.Levels.ReachLevel(2, 9);
            Assert.Equal(("< 6 7 8 9 [10]", true), (Map(game), game.IsShown("UIMainMenu/Embers")));
            game.Menus.ChooseLevel(0, 3);
            Assert.False(game.IsShown("UIMainMenu/Embers"));
            game.Menus.Play();
            Assert.Equal((0, 3), (LevelController.CurrentWorldIndex, LevelController.CurrentLevelIndex));
        });

    [Fact]
    public void A_save_in_a_world_that_is_not_on_the_map_can_still_be_played() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(world: 7, level: 2);
            // A world without a row leaves no level active and no arrow clickable; Play then only
            // has to get through without throwing.
            Assert.Equal("", Map(game));
            game.Menus.Play();
        });

    /// <summary>The row as it is seen: arrows, the chosen level in brackets, and an x after each that is not open.</summary>
    private static string Map(GameDriver game)
    {
        var levels = game.Find("LevelMap/Levels")
            .Children.Where(preview => preview.Active)
            .Select(preview => preview.Get<NumberedLevelPreview>())
            .Select(preview =>
                preview.selectedImage.Active
                    ? $"[{preview.levelText.Text}]"
                    : preview.levelText.Text + (IsLocked(preview) ? "x" : "")
            );
        // Trim takes off the space beside a missing arrow, and turns an empty row without arrows
        // into an empty string.
        return $"{Arrow("Previous", "<")} {string.Join(' ', levels)} {Arrow("Next", ">")}".Trim();

        string Arrow(string name, string sign) => game.CanClick($"LevelMap/{name}") ? sign : "";

        // A preview of another type counts as open, as only this type is asked for its lock.
        static bool IsLocked(NumberedLevelPreview preview) =>
            preview is LevelPreviewDefaultBehaviour { circleLockedImage.Active: true };
    }
}
