/*
 * Builds the equipment tab around one EquipmentScreen, whose card container, tabs and robots
 * button are handed on to the parts that need them. The popups are registered by type, and the
 * inventory pages are then wrapped in sheets of their own on the canvas, although the cards they
 * make go into containers that belong to the popups.
 */
using Quenta.Rangefall.Content.Screens.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Content.Screens;

public sealed partial class InterfaceRoot
{
    /// <summary>The equipment tab, the dialogs that it leads to, and the pages that fill it with cards.</summary>
    private void AddEquipment()
    {
        // The power text belongs to the status bar that the home page is also built with, so both
        // work on the same label.
        var screen = new EquipmentScreen(statusBar.ExperienceBar.GeneralPowerText);
        equipmentTabs = screen.Tabs;
        Add(UIPopUpType.InventoryUI, screen.Popup);
        // The badge hangs on the tab layer and not in the popup, so closing the popup's owner does
        // not hide it.
        tabs.AddChild(screen.PowerBadge);

        Add(UIPopUpType.InfoEquipmentsPopupUI, ItemInfoScreens.Weapon());
        Add(UIPopUpType.InfoGearPopupUI, ItemInfoScreens.Gear());
        Add(UIPopUpType.PopupEnough, ShortfallScreen.Build());
        Add(UIPopUpType.CharacterInfoPopupUI, RobotScreens.Info(out var robotCards));
        Add(UIPopUpType.PopupSkillInfo, RobotScreens.SkillInfo());
        Add(UIPopUpType.SmithyPopupUI, SmithyScreens.Smithy());
        Add(UIPopUpType.DecaySuccessPopupUI, SmithyScreens.Success());

        // The weapon, gear and resource pages share one container, while the robots' cards go into
        // the one that the robot dialog gave out above.
        AddList(new WeaponInventoryPage { panelUIPrefab = ItemCards.Gun, panelsContainer = screen.Cards });
        AddList(new GearInventoryPage { panelUIPrefab = ItemCards.Gear, panelsContainer = screen.Cards });
        AddList(new ResourceInventoryPage { panelUIPrefab = ItemCards.Resource, panelsContainer = screen.Cards });
        AddList(
            new CharacterInventoryPage
            {
                panelUIPrefab = RobotScreens.RobotCard,
                panelsContainer = robotCards,
                RobotsButton = screen.RobotsButton,
            }
        );

        // The sheet is named after the page's runtime type, such as "WeaponInventoryPage", though
        // the parameter is a plain UIPage.
        void AddList(UIPage page) => Add(CanvasOrder.Sheet(page.GetType().Name, CanvasOrder.Pages).Add(page));
    }
}
