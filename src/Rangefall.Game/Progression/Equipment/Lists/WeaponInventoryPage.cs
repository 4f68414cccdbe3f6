using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Progression.Equipment.BasicPages;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The list of the owned guns. Its cards lie on the equipment screen; the page itself draws nothing.</summary>
public sealed class WeaponInventoryPage : OwnedItemsPage<WeaponItemUI, WeaponType>
{
    /// <summary>Set by the controller as it starts.</summary>
    public WeaponsController WeaponsController { get; private set; } = null!;

    public void SetWeaponsController(WeaponsController controller) => WeaponsController = controller;

    public override void Initialise()
    {
        base.Initialise();
        WeaponsController.OnNewWeaponSelected += FindEquippedCard;
    }

    public override void UpdateUIPage()
    {
        var listed = itemPanels.ConvertAll(card => card.SaveData);
        foreach (var weapon in OwnedWeapon.All().ExceptBy(listed, weapon => weapon.Copy))
        {
            var card = AddNewPanel();
            card.Init(WeaponsController, weapon);
            Register(TypeOfEquipmentTab.Weapon, card);
        }
    }

    public override WeaponItemUI? GetPanel(WeaponType type) => itemPanels.Find(card => card.Data.Type == type);

    public bool IsAnyActionAvailable() => itemPanels.Exists(static card => card.IsNextUpgradeCanBePurchased());

    public override void PlayShowAnimation() { }

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        UIController.OnPageClosed(this);
    }

    /// <summary>Only for a scene that holds the basic page.</summary>
    public override void HidePage(SimpleCallback? onFinish) => UIController.HidePage<UIWeaponPage>(onFinish);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        WeaponsController.OnNewWeaponSelected -= FindEquippedCard;
    }

    // The page listens for its cards: one that is dismantled before it was ever shown could not unsubscribe.
    private void FindEquippedCard() => itemPanels.ForEach(static card => card.UpdateSelectionState());
}
