/*
 * Puts menu tutorials into awkward situations, such as leaving home, losing the coins, a vanished
 * button or a lost save, and checks that the player can still go on. Most tests boot at home with
 * chosen tutorials, arrange the stock so that one comes due, and then either click under the hand
 * step by step or let FollowTutorials run to the end. Tests about saving share one temporary
 * folder between two sandboxes, the second of which sees only what the first left on the disk. The
 * stock has to be set before the check that starts a tutorial.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.Tutorials;

/// <summary>The ways in which a menu tutorial could leave the player with nothing to press.</summary>
public sealed class MenuTutorialTests
{
    private static UIMainMenu Menu => UIController.GetPage<UIMainMenu>();

    [Fact]
    public void On_the_first_level_of_a_world_a_tutorial_lifts_its_dark_and_waits_for_the_next_level() =>
        Sandbox.Bare(static game =>
        {
            // World 1 with level index 0 is the start of a later world, where this tutorial is
            // begun but cannot yet be completed.
            game.BootAtHome(world: 1, level: 0, TutorialID.Dismantle);
            game.Stock.GiveGun(WeaponType.VoltrixBlaster);
            game.Menus.GoToTab(NavigationType.Equipment);

            game.Click("UIBarBottom/Home");
            // Dark before play and clear after it: the first assertion shows that there was
            // something to lift.
            Assert.True(game.Tutorials.IsTutorialDark);
            game.Menus.Play();
            Assert.False(game.Tutorials.IsTutorialDark);

            game.Levels.WinAtOnce();
            game.Menus.Claim();
            // Nothing starts the tutorial again by hand. Winning the level and claiming must be
            // enough for it to resume.
            game.Tutorials.FollowTutorials();
            Assert.True(game.Tutorials.HasFinished(TutorialID.Dismantle));
        });

    [Fact]
    public void A_lost_save_begins_again_with_the_first_level_alone_though_a_spare_gun_was_kept()
    {
        // Declared outside both sandboxes, so the files of the first are still there for the
        // second.
        using var folder = new TemporaryFolder();
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.BootAtHome(0, 2);
                game.Stock.GiveGun(WeaponType.VoltrixBlaster);
                game.Quit();
            }
        );
        // Only the save file goes. The guns are kept elsewhere in the folder, so the spare one
        // survives and progress does not.
        File.Delete(folder[SaveController.SAVE_FILE_NAME]);
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.Boot();
                // Confirms the trap: a duplicate gun is what the dismantling tutorial needs, and
                // yet it must not start here.
                Assert.True(WeaponsController.IsHaveWeaponDuplicate());
                game.WaitUntil(() => game.IsPlaying);
                // Neither an active tutorial nor its dark may lie over the first level, which has
                // its own arrows to follow.
                Assert.False(Menu.IsTutorialActive() || game.Tutorials.IsTutorialDark);
                game.Tutorials.FollowArrows();
                game.WaitForPage<UIComplete>();
            }
        );
    }

    [Fact]
    public void A_tutorial_that_comes_due_away_from_home_leaves_the_screen_free_and_gives_up_if_the_coins_are_gone() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 2, TutorialID.RobotUpgrade);
            // Home is left before the stock is filled, so the tutorial becomes due while another
            // tab is open. It is then active, but holds back its dark.
            game.Menus.GoToTab(NavigationType.Shop);
            game.Stock.Coins = 1000;
            game.Stock.SetPieces(ResourcePieceType.CharacterUpgradePiece, 10);
            Menu.CheckAndStartTutorials();
            Assert.True(Menu.IsTutorialActive());
            Assert.False(game.Tutorials.IsTutorialDark);

            // With the coins gone the upgrade cannot be bought. FollowTutorials must still return,
            // with the tutorial unfinished and play within reach.
            game.Stock.Coins = 0;
            game.Tutorials.FollowTutorials();

            Assert.False(game.Tutorials.HasFinished(TutorialID.RobotUpgrade));
            game.Menus.Play();
        });

    [Fact]
    public void A_control_that_cannot_be_pressed_gives_the_screen_back_with_the_buttons_that_were_locked() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 2, TutorialID.RobotUnlock);
            game.Stock.SetPieces(ResourcePieceType.PieceUnlock_Character_Stingwyn, 10);
            Menu.CheckAndStartTutorials();
            // Leaving and coming back after the start must not upset the steps that follow.
            game.Menus.GoToTab(NavigationType.Shop);
            game.Menus.GoToTab(NavigationType.Home);
            for (var step = 0; step < 3; step++)
                game.Tutorials.ClickUnderHand();
            // The hand may be absent between two steps, so wait until it points at a button again.
            game.WaitUntil(() => game.Tutorials.ButtonUnderHand is not null);
            var upgrade = UIController
                .GetPopUpUIReference<CharacterInfoPopup>(UIPopUpType.CharacterInfoPopupUI)
                .UpgradeButton;
            // While the hand teaches unlocking, the upgrade button is locked. This is the state
            // that has to be undone below.
            Assert.False(upgrade.IsInteractable);

            // Takes away the button the tutorial is waiting for, so the step can no longer be
            // completed, and then leaves by the close button.
            game.Find("RobotInfo/Unlock").Active = false;
            game.Click("RobotInfo/Close");

            // Giving up has to restore the locked button as well as remove the dark and the hand.
            Assert.True(upgrade.IsInteractable);
            game.Menus.GoToTab(NavigationType.Home);
            Assert.False(game.Tutorials.IsTutorialDark);
            Assert.Null(game.Tutorials.Hand);
        });

    [Fact]
    public void Only_a_spare_copy_is_dismantled_and_only_the_equipped_gun_makes_an_upgrade_due() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 2, TutorialID.Dismantle, TutorialID.WeaponUpgrade);
            // The equipped gun is one for which no upgrade pieces are handed out below.
            game.Stock.Equip(game.Stock.GiveGun(WeaponType.RailgunSniper, level: 10));
            // Gives one gun of each other type that has data. VoltrixBlaster is left out because
            // it is to be the spare, added after the count.
            foreach (var type in Enum.GetValues<WeaponType>().Where(type => type != WeaponType.RailgunSniper))
            {
                if (WeaponsController.Database.GetWeaponData(type) is not null && type != WeaponType.VoltrixBlaster)
                    game.Stock.GiveGun(type);
            }
            // Counted before the spare is added, so the same number at the end means that exactly
            // one gun was dismantled.
            var kinds = OwnedWeapon.All().Count();
            game.Stock.GiveGun(WeaponType.VoltrixBlaster);

            // Rarer than the spare gun, so they push its card out of the smithy's window.
            for (var item = 0; item < 40; item++)
                game.Stock.GiveGear(GearName.TitanPlateArmor);
            // The same coins and pistol pieces make an upgrade due in HandTests, where the first
            // gun is worn. Here another gun is equipped, so they must not.
            game.Stock.Coins = 1000;
            game.Stock.SetPieces(ResourcePieceType.PistolUpgradePiece, 10);
            game.Menus.GoToTab(NavigationType.Shop);

            game.Tutorials.FollowTutorials();

            Assert.True(game.Tutorials.HasFinished(TutorialID.Dismantle));
            Assert.Equal(kinds, OwnedWeapon.All().Count());
            Assert.False(WeaponsController.IsHaveWeaponDuplicate());
            // Nothing is left active, so the weapon upgrade did not come due after the
            // dismantling.
            Assert.False(Menu.IsTutorialActive());
        });

    [Fact]
    public void The_robot_upgrade_is_not_due_for_the_other_robot_nor_before_the_first_level_is_won() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 2, TutorialID.RobotUpgrade);
            // Playing as one robot and then the other leaves Halvor selected with a second robot
            // at hand.
            game.Stock.PlayAs(CharacterType.Character_Stingwyn);
            game.Stock.PlayAs(CharacterType.Character_Halvor);
            game.Stock.Coins = 100_000;
            game.Stock.SetPieces(ResourcePieceType.CharacterUpgradePiece, 1000);
            var halvor = CharactersController.SelectedCharacter;

            // The case that starts the tutorial comes last, because an active tutorial would spoil
            // the two checks that expect none. First Halvor's level equals the number of his
            // upgrades, then no level has been won, and then both conditions are met.
            Assert.False(StartsWith(halvorLevel: halvor.Upgrades.Length, levelReached: 2));
            Assert.False(StartsWith(halvorLevel: 1, levelReached: 0));
            Assert.True(StartsWith(halvorLevel: 1, levelReached: 2));

            // Writes Halvor's level and the progress straight into the saved state, then runs the
            // same check as the game's menu. The stock stays as it is between calls.
            bool StartsWith(int halvorLevel, int levelReached)
            {
                (halvor.Save.UpgradeLevel, game.Levels.Progress.LevelIndex) = (halvorLevel, levelReached);
                Menu.CheckAndStartTutorials();
                return Menu.IsTutorialActive();
            }
        });

    [Fact]
    public void A_tutorial_finished_just_before_the_game_loses_its_window_stays_finished()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.BootAtHome(0, 1, TutorialID.WeaponEquip);
                game.Tutorials.FollowTutorials();
                Assert.True(game.IsPlaying);

                // The game may be killed after this, with no chance to save.
                GameLoop.SetFocus(false);
            }
        );
        // Nothing in the first run calls Quit, so the finished tutorial must have reached the disk
        // by the time the focus was lost.
        Sandbox.Run(folder, static game => Assert.True(game.Tutorials.HasFinished(TutorialID.WeaponEquip)));
    }

    [Fact]
    public void Leaving_home_before_the_play_button_is_highlighted_only_puts_the_step_off() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 1, TutorialID.WeaponEquip);
            // WeaponEquip takes five steps, and the last one presses play. Four clicks stop just
            // short of that.
            for (var step = 0; step < 4; step++)
                game.Tutorials.ClickUnderHand();

            game.Menus.GoToTab(NavigationType.Equipment);
            // Gives a delayed step time to appear, so the dark is shown to stay away and not
            // merely to be late.
            game.Wait(1);
            Assert.False(game.Tutorials.IsTutorialDark);

            // The step was put off and not lost: following again ends in a level with the tutorial
            // finished.
            game.Tutorials.FollowTutorials();
            Assert.True(game.IsPlaying && game.Tutorials.HasFinished(TutorialID.WeaponEquip));
        });

    [Fact]
    public void The_shop_cannot_be_scrolled_away_from_the_hand_and_the_end_of_its_tutorial_survives_quitting()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.BootAtHome(0, 2, TutorialID.Shop);
                // The shop tutorial comes due only after another level is won, and the level-up
                // popup must be closed to reach the hand.
                game.Menus.Play();
                game.Levels.WinAtOnce();
                game.Menus.Claim();
                game.Menus.CloseLevelUp();
                game.Tutorials.ClickUnderHand();
                game.WaitUntil(() => game.Tutorials.ButtonUnderHand is not null);
                var list = game.Find<ScrollView>("UIShop");
                // A drag from the hand to the far corner would scroll a free list. The offset must
                // stay at 0, give or take 1.
                game.PressAt(game.Tutorials.Hand.GetValueOrDefault());
                game.MovePointerTo(Screen.Size);
                game.Release();
                Assert.Equal(0, list.Offset, tolerance: 1);

                game.Click("WeaponCrate/Buy");
                var purchase = UIController.GetPopUpUIReference<BuyChestpopup>(UIPopUpType.ChestBuyPopupUI);
                // The price reads as free, and the currency icon beside it must be hidden.
                Assert.Equal(("Free", false), (purchase.priceX1.Text, purchase.currencyX1.IsLive));
                game.Tutorials.ClickUnderHand();
                // The list is locked only for the tutorial, so the last click has to release it.
                Assert.False(list.IsLocked);
                // Quits straight after the last click, so the second run shows whether the end of
                // the tutorial was stored in time.
                game.Quit();
            }
        );
        Sandbox.Run(
            folder,
            static game =>
            {
                Assert.True(game.Tutorials.HasFinished(TutorialID.Shop));
                Assert.Null(game.Tutorials.Hand);
            }
        );
    }
}
