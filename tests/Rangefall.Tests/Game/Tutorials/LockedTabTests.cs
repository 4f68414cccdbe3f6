/*
 * Checks when the locked tabs of the bottom bar and the short cuts to the shop answer with a
 * warning and when they open. The first test takes one game from both tabs shut, through the shop
 * tutorial and then the talent tutorial, reading the tabs through OpenTabs after each stage. The
 * second compares two levels of progress with the shop tutorial still undone.
 */
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;

namespace Quenta.Rangefall.Tests.Game.Tutorials;

/// <summary>The shop and the talents, which their tutorials open.</summary>
public sealed class LockedTabTests
{
    private const string Refusal = "Complete Level 1-2 to unlock the shop!";

    [Fact]
    public void Each_tutorial_opens_its_tab_even_if_the_flag_outlived_a_lost_save_and_only_one_crate_is_free() =>
        Sandbox.Bare(static game =>
        {
            // The flags are written before the boot, so the start of the game finds them set and
            // must still show both tabs shut.
            KeyValueStore.SetInt(UIBarBottom.ShopUnlockKey, 1);
            KeyValueStore.SetInt(UIBarBottom.TalentUnlockKey, 1);
            game.BootAtHome(0, 2, TutorialID.Shop, TutorialID.Talent);
            Assert.Equal((false, false), OpenTabs());
            var bar = UIController.GetPage<UIBarBottom>();
            foreach (
                var (tab, answer) in new[]
                {
                    (bar.ShopBtn, Refusal),
                    (bar.TalentBtn, "Reach player level 4 to unlock talents!"),
                    (bar.otherModeBtn, "More modes are coming soon!"),
                }
            )
            {
                game.Tap(tab.lockedButton);
                Assert.Equal(answer, game.Warning);
                // The old warning must be gone first, or the next tab's answer could be confused
                // with it.
                game.WaitUntil(() => game.Warning is null);
            }

            game.Menus.Play();
            game.Levels.WinAtOnce();
            game.Menus.Claim();
            game.Menus.CloseLevelUp();
            game.Stock.Gems = 1000;
            game.Tutorials.FollowTutorials();
            Assert.Equal((true, false), OpenTabs());
            // The gems are still 1000 and there is a second gun, so the tutorial's crate was given
            // without charge.
            Assert.Equal((1000, 2), (game.Stock.Gems, OwnedWeapon.All().Count()));

            game.Shop.BuyCrates(ShopChestType.Weapon);
            // The next crate must cost something: any result from 0 to 999 shows that gems were
            // taken.
            Assert.InRange(game.Stock.Gems, 0, 999);

            // Level 4 is the one named in the refusal above.
            ExperienceController.SetLevelDev(4);
            game.Tutorials.FollowTutorials();
            Assert.True(game.Tutorials.HasFinished(TutorialID.Talent));
            Assert.Equal((true, true), OpenTabs());

            (bool Shop, bool Talent) OpenTabs() =>
                (game.CanClick("UIBarBottom/Shop"), game.CanClick("UIBarBottom/Talent"));
        });

    /// <summary>
    /// At level index 2 the tab is still shut. At 4 it is open although its tutorial was never
    /// done, so a player who missed it is not locked out.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void The_short_cuts_to_the_shop_refuse_before_its_tutorial_but_not_once_that_has_been_missed(
        int level,
        bool isOpen
    ) =>
        Sandbox.Bare(game =>
        {
            game.BootAtHome(0, level, TutorialID.Shop);
            Assert.Equal(isOpen, game.CanClick("UIBarBottom/Shop"));

            game.Click("Status/Gems/Add");
            AssertAnswered();
            game.WaitUntil(() => game.Warning is null);

            game.Equipment.Inspect(OwnedWeapon.All().Single().Copy);
            game.Click("WeaponInfo/Upgrade");
            game.Click("Shortfall/Shop");
            AssertAnswered();
            game.Menus.Play();

            // Compares place and warning together: open means the shop is showing without a
            // warning, shut means it is not showing and the refusal is.
            void AssertAnswered() =>
                Assert.Equal(
                    (isOpen, isOpen ? null : Refusal),
                    (UIController.CurrentNavigation == NavigationType.Shop, game.Warning)
                );
        });
}
