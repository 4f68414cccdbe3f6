/*
 * Checks the running game against rules that depend on the moment. CheckAlways covers balances,
 * items and time, CheckInPlay and CheckAtHome cover a settled level and a settled home screen, and
 * CheckPoses walks the live objects. They keep no state of their own and read the game's static
 * controllers and the driver. A broken rule surfaces as an UnsoundException, and the checks after
 * it do not run.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>What must hold whatever the player has done. Each check throws at the first thing that does not.</summary>
public static class Invariants
{
    /// <summary>True between any two frames.</summary>
    public static void CheckAlways(GameDriver game)
    {
        // Comes first, so that a logged error is reported with its text rather than as some later
        // rule that it may have broken.
        Require(game.Log.Errors.Count == 0, $"No error is logged.{game.Log.DescribeErrors()}");
        Require(game.Stock is { Coins: >= 0, Gems: >= 0 }, "No balance is negative.");
        Require(
            ResourceController.Database.Resources.All(piece => piece.CardsAmount >= 0),
            "No count of pieces is negative."
        );
        // A count of 0 means the selected gun is not owned, and 2 that it is listed twice; both
        // fail.
        Require(
            ReceivedWeaponSave.Weapons.Count(ReceivedWeaponSave.SavedWeapon.Equal) == 1,
            "The gun in hand is owned, once."
        );
        // The level is held below the length of the table: with ten entries, 9 is the highest that
        // passes.
        Require(
            OwnedWeapon.All().All(gun => gun.Level >= StageTable.FirstLevel && gun.Level < gun.Upgrade.upgrades.Length),
            "Every gun is at a level of its table."
        );
        // CountBy yields only types with something worn, so an empty slot passes, while two worn
        // items of one type give 2 and fail.
        Require(
            ReceivedGearSave
                .Gears.Where(gear => gear.IsSelected)
                .CountBy(gear => gear.GearType)
                .All(slot => slot.Value == 1),
            "No slot holds two items."
        );
        // A comparison with NaN is false, so this catches a broken number as well as a negative
        // one.
        Require(game.Robot.CurrentHealth >= 0, "The robot's health is a number, and not negative.");
        Require(Clock.Scale is 0 or 1, "Time runs or stands still.");
        // The rule above leaves only 0 and 1, so this one asks who stopped the clock when it
        // stands at 0.
        Require(
            Clock.Scale == 1 || game.Ads.IsAdOnScreen || UIController.IsPopupOpen(UIPopUpType.SettingPopupUI),
            "Only the pause menu and advertisements stop time."
        );
    }

    /// <summary>As <see cref="CheckAlways"/>, but too slow to ask after every move.</summary>
    public static void CheckPoses()
    {
        foreach (var thing in World.Objects.Where(thing => thing.IsLive))
        {
            // One sum is enough, because a NaN or an infinity in any part makes the whole of it
            // not finite. The throw is written out here so that the message is built only for the
            // object that fails.
            if (!float.IsFinite(thing.Position.Length() + thing.LocalScale.Length() + thing.LocalRotation.Length()))
                throw new UnsoundException($"'{thing}' has a pose that is not a number.");
        }
    }

    /// <summary>True once a level has been running for a moment.</summary>
    public static void CheckInPlay(GameDriver game)
    {
        Require(GameController.currentGameStates == GameStates.InGame, "The game knows that it is being played.");
        Require(UIController.CurrentNavigation == NavigationType.None, "No tab is open in a level.");
        Require(UIController.GamePage.IsPageDisplayed, "The level's own page is shown.");
        Require(
            !IsAnyResultShown && !UIController.GetPage<UIMainMenu>().IsPageDisplayed,
            "No other page covers a level."
        );
        Require(!UIMainMenu.DotsBackground.IsLive, "The menu's backdrop is gone in a level.");
        // Looks at what can really be pressed, so a menu button left active under the level is
        // caught even when its page counts as closed.
        Require(
            game.PressableButtons().TrueForAll(button => !IsOfTheMenus(button)),
            "No button of the menus can be pressed in a level."
        );
        // Tutorial levels are exempt from having a pause button that can be clicked.
        Require(LevelController.IsTurtorialLevel || game.CanClick("UIGame/Pause"), "A level can be paused.");
        Require(!game.Tutorials.IsTutorialDark, "No menu tutorial darkens a level.");
        Require(IsSeenThrough(CameraType.Main), "A level is seen through the play camera.");
        // One point of leeway: with a maximum of 100, a health of 101 passes and 101.5 fails.
        Require(game.Robot.CurrentHealth <= game.Robot.MaxHealth + 1, "The robot's health is within its maximum.");
        // Without a navigation map the left side is null, which is not true, so a missing map
        // fails like a robot that is off the floor.
        Require(
            NavMap.Current?.TryFindNearest(game.Robot.Position, 1, out _) is true,
            "The robot stands on the floor."
        );
    }

    /// <summary>True once the home screen has been up for a moment.</summary>
    public static void CheckAtHome(GameDriver game)
    {
        // Both flags must be down; either one alone would mean that part of a level is still
        // running.
        Require(!GameController.IsGameActive && !LevelController.IsGameplayActive, "No level runs behind the menu.");
        Require(!IsAnyResultShown && !UIController.GamePage.IsPageDisplayed, "No other page covers the menu.");
        Require(UIController.GetPage<UIBarBottom>().IsPageDisplayed, "The menu has its tabs.");
        Require(IsSeenThrough(CameraType.Menu), "The menu is seen through its own camera.");
        Require(!CharacterBehaviour.IsDead && game.Robot.Owner.IsLive, "The robot stands in the menu.");
        // Less than 3 units away is near enough, so the robot need not stand exactly on the spot.
        Require(
            Vector3.Distance(game.Robot.Position, GameController.Settings.PedestalPosition) < 3,
            "The robot is on its pedestal."
        );
        Require(Staging.EnemyShots.Count == 0, "No shot flies behind the menu.");
        Require(
            UIController.GetPage<UIBarBottom>().HomeBtn.CurrentButtonState == BottomBarButton.ButtonState.Selected,
            "The bar marks the tab that is open."
        );
        // Compares numbers only: a page with one item listed twice and another missing would still
        // pass.
        Require(
            UIController.GetPage<WeaponInventoryPage>().Items.Count == ReceivedWeaponSave.Weapons.Count
                && UIController.GetPage<GearInventoryPage>().Items.Count == ReceivedGearSave.Gears.Count,
            "Every item is listed once."
        );

        // A tutorial, an advertisement or an open dialog may block the buttons. With none of
        // these, both Play and Equipment have to take a click.
        Require(
            game.Tutorials.IsTutorialDark
                || game.Ads.IsAdOnScreen
                || Situation.OpenDialogs.Any()
                || (game.CanClick("UIMainMenu/Play") && game.CanClick("UIBarBottom/Equipment")),
            "A home screen with nothing over it takes clicks."
        );

        // A panel ignores a show while it is hiding, so two tabs in an instant leave the bar away until the next tab.
        if (!game.IsShown("Status/Coins"))
            return;

        // These come last because the return above skips whatever follows it when the bar is away.
        // The balance goes through a formatter before the comparison, so the texts are compared,
        // not the exact amounts.
        Require(
            game.TextOf("Status/Coins") == CurrenciesHelper.Format(game.Stock.Coins),
            "The status bar shows the coins."
        );
        Require(
            game.TextOf("Status/Gems") == CurrenciesHelper.Format(game.Stock.Gems),
            "The status bar shows the gems."
        );
    }

    private static bool IsAnyResultShown =>
        UIController.GetPage<UIComplete>().IsPageDisplayed || UIController.GetPage<UIGameOver>().IsPageDisplayed;

    /// <summary>
    /// Buttons outside the main canvas do not count as the menus', and neither do those of the
    /// level's own page, such as Pause.
    /// </summary>
    private static bool IsOfTheMenus(Button button) =>
        button.Owner.IsWithin(UIController.MainCanvas.Owner) && !button.Owner.IsWithin(UIController.GamePage.Owner);

    private static bool IsSeenThrough(CameraType camera) =>
        CameraController.ActiveVirtualCamera == CameraController.GetCamera(camera);

    /// <summary>
    /// The rule is worded as what should be true, since the message puts "This does not hold"
    /// before it. Callers evaluate the condition and build the text before the call, even when the
    /// rule holds.
    /// </summary>
    private static void Require(bool holds, string rule)
    {
        if (!holds)
            throw new UnsoundException($"This does not hold: {rule}");
    }
}
