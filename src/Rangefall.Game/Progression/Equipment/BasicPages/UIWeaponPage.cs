/*
 * Lists the owned guns with a panel for each, and keeps the panels in step with the game.
 * Initialise makes the panels and then subscribes to the controller's events; an unlock, an
 * upgrade and each showing of the page redraw them all. OnDestroyed ends the subscriptions.
 */
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Overlays;

namespace Quenta.Rangefall.Game.Progression.Equipment.BasicPages;

/// <summary>A full page of guns that are upgraded for money alone. The game's scene leaves it out for that reason.</summary>
public sealed class UIWeaponPage : UIUpgradesAbstractPage<WeaponPanelUI, WeaponType>
{
    private WeaponsController? weaponController;

    /// <summary>Without one, the page uses that of the equipment screen.</summary>
    public void SetWeaponsController(WeaponsController controller) => weaponController = controller;

    public override void Initialise()
    {
        base.Initialise();
        // Set a controller before this runs: the panels made below keep the one that they are
        // given.
        weaponController ??= UIController.GetPage<WeaponInventoryPage>().WeaponsController;
        foreach (var weapon in OwnedWeapon.All())
            AddNewPanel().Init(weaponController, weapon);

        // These events are static and outlive the page, so OnDestroyed has to remove the same two
        // handlers, or a destroyed page would still be called.
        WeaponsController.OnWeaponUnlocked += OnWeaponUnlocked;
        WeaponsController.OnWeaponUpgraded += UpdateUI;
    }

    public void UpdateUI() => itemPanels.ForEach(static panel => panel.UpdateUI());

    public override WeaponPanelUI? GetPanel(WeaponType type) => itemPanels.Find(panel => panel.Data.Type == type);

    public bool IsAnyActionAvailable() => itemPanels.Exists(static panel => panel.IsNextUpgradeCanBePurchased());

    public override void PlayShowAnimation()
    {
        base.PlayShowAnimation();
        // Money may have changed while the page was hidden, and no handler here listens for that,
        // so prices and button sprites are redrawn at each showing.
        UpdateUI();
        OverlayUI.ShowOverlay();
    }

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        UIController.OnPageClosed(this);
    }

    public override void HidePage(SimpleCallback? onFinish) => UIController.HidePage<UIWeaponPage>(onFinish);

    protected override void OnDestroyed()
    {
        WeaponsController.OnWeaponUnlocked -= OnWeaponUnlocked;
        WeaponsController.OnWeaponUpgraded -= UpdateUI;
    }

    /// <summary>
    /// Fits UpdateUI to the event's signature. It is a named method, not a lambda, so that
    /// OnDestroyed can unsubscribe it.
    /// </summary>
    private void OnWeaponUnlocked(WeaponData weapon) => UpdateUI();
}
