/*
 * Builds the game scene's interface in one pass and returns its UIController. Build makes a
 * private root, whose fields hold the canvas, the layers and the registered popups, and runs the
 * steps that fill them: tabs, dialogs, pages, then Finish. The order matters, as the game page
 * takes a button from the settings popup that the dialogs step registers, and Finish reads the
 * equipment tabs that the tabs step sets.
 */
using Quenta.Rangefall.Content.Screens.Home;
using Quenta.Rangefall.Content.Screens.InGame;
using Quenta.Rangefall.Content.Screens.Results;
using Quenta.Rangefall.Content.Screens.Settings;
using Quenta.Rangefall.Content.Screens.Shop;
using Quenta.Rangefall.Content.Screens.Talents;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;
using Quenta.Rangefall.Game.UI.Settings;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>The game scene's interface: every page and popup, each in its layer.</summary>
public sealed partial class InterfaceRoot
{
    /// <summary>
    /// One instance serves the equipment tab, the home page and the canvas, so what one of them
    /// shows of it is what the others hold.
    /// </summary>
    private readonly StatusBar statusBar = new();

    private readonly Widget canvas = CanvasOrder.Screen("UI", order: 0);
    private readonly Widget tabs = CanvasOrder.Sheet("Tabs", CanvasOrder.Tabs);
    private readonly Widget dialogs = CanvasOrder.Sheet("Popups", CanvasOrder.Popups);
    private readonly Widget topDialogs = CanvasOrder.Sheet("TopPopups", CanvasOrder.TopPopups);
    private readonly Widget levelUp = CanvasOrder.Sheet("LevelUp", CanvasOrder.LevelUpPopup);
    /// <summary>
    /// Sorted by type, so that going through the popups follows the enum's values and not the order
    /// in which they were added.
    /// </summary>
    private readonly SortedDictionary<UIPopUpType, PopupBase> popups = [];

    /// <summary>
    /// Empty until AddEquipment replaces it with the equipment screen's own list.
    /// </summary>
    private List<InventoryTab> equipmentTabs = [];

    public static UIController Build()
    {
        var root = new InterfaceRoot();
        root.AddTabs();
        root.AddDialogs();
        root.AddPages();
        return root.Finish();
    }

    private void AddTabs()
    {
        // Built from the inside out: the purchase dialog needs the opening one, and the shop needs
        // the purchase dialog.
        var opening = CrateOpeningScreen.Build();
        var purchase = CratePurchaseScreen.Build(opening);
        Add(UIPopUpType.ShopUI, ShopScreen.Build(purchase));
        Add(UIPopUpType.ChestBuyPopupUI, purchase);
        Add(UIPopUpType.ChestOpenPopupUI, opening);

        AddEquipment();

        Add(UIPopUpType.HomeUI, BottomBarScreen.BuildHomePanel());
        Add(UIPopUpType.TalenUI, TalentScreen.Build());
        Add(UIPopUpType.OtherUI, BottomBarScreen.BuildOtherModePanel());
    }

    private void AddDialogs()
    {
        var cheats = CheatScreen.Build();
        // The cheats are not a registered popup, so they sit directly on the canvas. The settings
        // dialog gets only their holder.
        canvas.AddChild(cheats.Owner);
        Add(UIPopUpType.SettingPopupUI, SettingsScreen.Build(cheats.cheatingHolder));

        Add(UIPopUpType.PopupTalentInfo, TalentInfoScreen.Build());

        Add(UIPopUpType.RewardUpgradeLevelPopupUI, LevelUpScreen.Build());
        Add(UIPopUpType.PopupRevive, ReviveScreen.Build());
        Add(UIPopUpType.PopupRewardX2Claim, DoubleClaimScreen.Build());
    }

    // Pages are initialised in this order, and the bottom bar reads the main menu's tutorials.
    private void AddPages()
    {
        // The lookup throws if the settings popup is not registered yet, and the cast fails if
        // another kind of popup is registered under its type.
        Add(GameScreen.Build(((SettingPopup)popups[UIPopUpType.SettingPopupUI]).exitButton));

        Add(HomeScreen.Build(statusBar));
        Add(BottomBarScreen.Build());
        canvas.AddChild(statusBar.Overlay.Owner);

        Add(CompleteScreen.Build());
        Add(GameOverScreen.Build());
    }
}
