using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.Progression.Equipment.BasicPages;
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
            var tab = AddTab();

            tab.OnWindowOpened();
            Assert.False(tab.notificationObject.Active);
            game.Coins = stages.Skip(2).Sum(stage => stage.Price) + 1;
            tab.OnWindowOpened();
            game.Wait(0.6f + 1.2f);
            Assert.Equal(30, tab.Widget.AnchoredPosition.Y, 3f);
            game.Wait(1.2f);
            Assert.Equal(0, tab.Widget.AnchoredPosition.Y, 3f);

            game.Click(tab);
            var panel = game.WaitForPage<UIWeaponPage>().GetPanel(WeaponsController.StarterWeapon)!;
            game.Wait(1);
            for (var level = 2; level < stages.Count; level++)
                game.Click(panel.upgradesBuyButton);

            panel.UpgradeButton();
            Assert.Equal(
                (1, "LEVEL 10", "MAXED OUT"),
                (game.Coins, panel.levelText!.Text, panel.upgradePriceText.Text)
            );

            game.Click("Basic/Back");
            game.WaitForPage<UIMainMenu>();
            Assert.False(UIController.GetPage<UIWeaponPage>().IsPageDisplayed);
        });

    private static void AddWeaponPage(UIController ui)
    {
        var sheet = CanvasOrder.Sheet(
            "Basic",
            CanvasOrder.Popups,
            Column(Row().As(out var list), QuietButton("Back", out var back)).As(out var ground)
        );
        ui.Owner.AddChild(sheet)
            .Add(
                new UIWeaponPage
                {
                    panelUIPrefab = new Template("Gun", BuildPanel),
                    panelsContainer = list,
                    backgroundPanelRectTransform = ground,
                    backButton = back,
                }
            );
    }

    private static Widget BuildPanel() =>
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

    private static WeaponTab AddTab()
    {
        var widget = Icon(Art.WeaponsTab).Holding(NotificationDot().As(out var dot)).Tappable(out var button);
        var tab = Stage.Show(widget).Add(new WeaponTab { tabImage = widget.Get<Image>(), notificationObject = dot });
        button.Clicked += tab.OnButtonClicked;
        button.Clicked += () => widget.Active = false;
        tab.Initialise();
        return tab;
    }
}
