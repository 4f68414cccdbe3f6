/*
 * Builds small scenes around the basic weapon and gear pages and runs them from tab to page and
 * back to the main menu. AddWeaponPage and AddGearPage are handed to BootWith and attach a page to
 * a shared sheet, whose panels come from the Build methods as templates. AddTab then shows a tab
 * that leads to the page. It has to come after the boot, because the tab is put on the running
 * stage and initialised at once. The tests watch the tab's notification dot and movement, the
 * panels' texts and the coins.
 */
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Progression.Equipment.BasicPages;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Tests.Game.Progression.Equipment;

public sealed class BasicPageTests
{
    [Fact]
    public void A_scene_that_holds_the_basic_weapon_page_upgrades_for_coins_alone() =>
        Sandbox.Bare(static game =>
        {
            game.BootWith(AddWeaponPage);
            GameController.currentGameStates = GameStates.MainMenu;
            var stages = WeaponsController.GetCurrentWeaponUpgrade()!.Upgrades;
            var tab = AddTab<WeaponTab, UIWeaponPage>(
                (image, dot) => new() { tabImage = image, notificationObject = dot }
            );

            tab.OnWindowOpened();
            Assert.False(tab.notificationObject.Active);
            // The starter gun begins at level 1, so the stages from index 2 up are still to be
            // paid for. The sum covers them all and leaves exactly 1 coin, the amount expected at
            // the end.
            game.Stock.Coins = stages.Skip(2).Sum(stage => stage.Price) + 1;
            tab.OnWindowOpened();
            // The tab should be about 30 units up at this point and back at 0 after another 1.2
            // seconds. The tolerance of 3 allows for the frame on which the wait happens to end.
            game.Wait(0.6f + 1.2f);
            Assert.Equal(30, tab.Widget.AnchoredPosition.Y, 3f);
            game.Wait(1.2f);
            Assert.Equal(0, tab.Widget.AnchoredPosition.Y, 3f);

            tab.Disable();
            game.Wait(0.6f);
            // Disabling must stop the movement at the resting place and put out the dot, although
            // the upgrade can still be paid for; Activate then lights it again.
            Assert.Equal((Vector2.Zero, false), (tab.Widget.AnchoredPosition, tab.notificationObject.Active));
            tab.Activate();
            Assert.True(tab.notificationObject.Active);

            game.Click(tab);
            var panel = game.WaitForPage<UIWeaponPage>().GetPanel(WeaponsController.StarterWeapon)!;
            game.Wait(1);
            // One click per remaining stage, from index 2 to the last one, uses up the whole sum.
            for (var level = 2; level < stages.Count; level++)
                game.Click(panel.upgradesBuyButton);

            // One more press at the top level, made directly on the panel, must neither take the
            // last coin nor change the texts.
            panel.UpgradeButton();
            Assert.Equal(
                (1, "LEVEL 10", "MAXED OUT"),
                (game.Stock.Coins, panel.levelText!.Text, panel.upgradePriceText.Text)
            );

            game.Click("Basic/Back");
            game.WaitForPage<UIMainMenu>();
            Assert.False(UIController.GetPage<UIWeaponPage>().IsPageDisplayed);
        });

    [Fact]
    public void A_scene_that_holds_the_basic_gear_page_lists_the_gear_that_was_owned_at_the_start()
    {
        using var folder = new TemporaryFolder();
        // This first session only puts two pieces of gear into the save. The second one boots the
        // test scene from the same folder and so finds them already owned.
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Stock.GiveGear(GearName.Nano_ArmorSuit);
                game.Stock.GiveGear(GearName.JetStriders);
            }
        );
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.BootWith(AddGearPage);
                GameController.currentGameStates = GameStates.MainMenu;
                var tab = AddTab<GearTab, UIGearPage>(
                    (image, dot) => new() { tabImage = image, notificationObject = dot }
                );
                game.Stock.Coins = 100_000;
                tab.Activate();
                // Even with 100,000 coins the gear tab shows no dot, unlike the weapon tab in the
                // test above.
                Assert.False(tab.notificationObject.Active);

                game.Click(tab);
                var page = game.WaitForPage<UIGearPage>();
                game.Wait(1);
                // The panels must come in the order in which the gear was given. Together with the
                // scale and position checks after the one-second wait, this shows that the page
                // has finished opening.
                Assert.Equal(["Nano_ArmorSuit", "JetStriders"], page.ItemPanels.Select(panel => panel.gearName.Text));
                Assert.All(page.ItemPanels, panel => Assert.Equal(Vector3.One, panel.Owner.LocalScale));
                Assert.Equal(Vector2.Zero, page.backgroundPanelRectTransform!.AnchoredPosition);
                Assert.Equal($"{BalanceController.CurrentGeneralPower}", game.TextOf("PowerBadge"));
                Assert.True(game.IsShown("PowerBadge"));

                game.Click("Basic/Back");
                game.WaitForPage<UIMainMenu>();
                game.Wait(1);
                // Leaving the page must hide the power badge as well. Starting a level afterwards
                // shows that the visit did not leave the menu stuck.
                Assert.Equal((false, false), (page.IsPageDisplayed, game.IsShown("PowerBadge")));
                game.Menus.Play();
            }
        );
    }

    private static void AddWeaponPage(UIController ui) =>
        AddSheet(ui, out var list, out var ground, out var back)
            .Add(
                new UIWeaponPage
                {
                    panelUIPrefab = new Template("Gun", BuildWeaponPanel),
                    panelsContainer = list,
                    backgroundPanelRectTransform = ground,
                    backButton = back,
                }
            );

    private static void AddGearPage(UIController ui) =>
        AddSheet(ui, out var list, out var ground, out var back)
            .Add(
                new UIGearPage
                {
                    panelUIPrefab = new Template("Gear", BuildGearPanel),
                    panelsContainer = list,
                    backgroundPanelRectTransform = ground,
                    backButton = back,
                }
            );

    /// <summary>
    /// Lays out a row for the panels above a back button and returns the sheet, so that the caller
    /// can add its page to it. The out values are the widgets that the page's fields need.
    /// </summary>
    private static Widget AddSheet(UIController ui, out Widget list, out Widget ground, out KitButton back) =>
        ui.Owner.AddChild(
            CanvasOrder.Sheet(
                "Basic",
                CanvasOrder.Popups,
                Column(Row().As(out list), QuietButton("Back", out back)).As(out ground)
            )
        );

    private static Widget BuildGearPanel() =>
        Panel(Text("").Out(out Label name), Icon(null).Out(out Image picture))
            .With(new GearPanelUI { gearName = name, gearImage = picture });

    /// <summary>
    /// Fills the panel's fields with as few widgets as the test needs. Name and rarity share one
    /// label, the three state objects share one empty stack, and the gun, its background and the
    /// button image share one picture, so only the level, the price and the button can be checked
    /// reliably.
    /// </summary>
    private static Widget BuildWeaponPanel() =>
        Panel(
                Text("").Out(out Label level),
                Text("").Out(out Label price),
                Text("").Out(out Label other),
                Icon(null).Out(out Image picture),
                Icon(Art.Coin).Out(out Image currency),
                Stack(0, 0).As(out var unseen),
                PrimaryButton("Buy", out var buy)
            )
            .With(
                new WeaponPanelUI
                {
                    levelText = level,
                    upgradePriceText = price,
                    weaponName = other,
                    rarityText = other,
                    weaponImage = picture,
                    weaponBackImage = picture,
                    upgradeCurrencyImage = currency,
                    lockedStateObject = unseen,
                    upgradeStateObject = unseen,
                    upgradesMaxObject = unseen,
                    upgradesBuyButton = buy,
                    upgradesBuyButtonImage = picture,
                    upgradesBuyButtonText = buy.Caption,
                    upgradesBuyButtonActiveSprite = Art.Upgrade,
                    upgradesBuyButtonDisableSprite = Art.UpgradeOff,
                }
            );

    /// <summary>
    /// The caller supplies the constructor call, because the tab's image and dot have to be set
    /// before Initialise runs. The page type is fixed by the constraint that ties TTab to
    /// BasicPageTab&lt;TPage&gt;.
    /// </summary>
    private static TTab AddTab<TTab, TPage>(Func<Image, SceneObject, TTab> create)
        where TTab : BasicPageTab<TPage>
        where TPage : UIPage
    {
        var widget = Icon(Art.WeaponsTab).Holding(Layer("Dot").As(out var dot)).Grouped(out _).Tappable(out var button);
        var tab = Stage.Show(widget).Add(create(widget.Get<Image>(), dot));
        button.Clicked += tab.OnButtonClicked;
        // Added after the tab's own handler, so the page is asked for first and the tab's widget
        // is hidden second.
        button.Clicked += () => widget.Active = false;
        tab.Initialise();
        return tab;
    }
}
