/*
 * Makes a panel for each gear item that is owned when the page initialises, and answers lookups
 * and the home screen tab from those panels.
 */
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment.BasicPages;

/// <summary>A full page that only lists the owned gear. The game's scene leaves it out.</summary>
public sealed class UIGearPage : UIUpgradesAbstractPage<GearPanelUI, GearName>
{
    private GearController? gearController;

    /// <summary>Without one, the page uses that of the equipment screen.</summary>
    public void SetGearController(GearController controller) => gearController = controller;

    public override void Initialise()
    {
        base.Initialise();
        Log.Info(":: Init UI Gear page");
        // A controller that was set earlier wins; one set after this point no longer reaches the
        // panels made below.
        gearController ??= UIController.GetPage<GearInventoryPage>().GearController;
        foreach (var gear in OwnedGear.All())
            AddNewPanel().Init(gearController, gear.Data, gear.Index);
    }

    /// <summary>
    /// Gives the first panel with that name, or null if there is none, so items that share a name
    /// can't be told apart here.
    /// </summary>
    public override GearPanelUI? GetPanel(GearName type) => itemPanels.Find(panel => panel.Data.GearName == type);

    /// <summary>
    /// Comes out false, since each gear panel answers false.
    /// </summary>
    public bool IsAnyActionAvailable() => itemPanels.Exists(static panel => panel.IsNextUpgradeCanBePurchased());

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        UIController.OnPageClosed(this);
    }

    public override void HidePage(SimpleCallback? onFinish) => UIController.HidePage<UIGearPage>(onFinish);
}
