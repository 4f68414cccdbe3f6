using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Progression.Equipment.BasicPages;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The list of the owned guns. Its cards lie on the equipment screen; the page itself draws nothing.</summary>
public sealed class WeaponInventoryPage : OwnedItemsPage<WeaponItemUI, WeaponType>
{
    private WeaponItemUI? equippedCard;
    private WeaponSaveData? revealed;

    /// <summary>Set by the controller as it starts.</summary>
    public WeaponsController WeaponsController { get; private set; } = null!;

    public void SetWeaponsController(WeaponsController controller) => WeaponsController = controller;

    public override void Initialise()
    {
        base.Initialise();
        WeaponsController.OnNewWeaponSelected += OnNewWeaponSelected;
    }

    /// <summary>The card of the first listed copy of a gun, scrolled into view, while the list is shown.</summary>
    public override WeaponItemUI? GetPanel(WeaponType type) =>
        CardOf(item => item is OwnedWeapon weapon && weapon.Data.Type == type);

    /// <summary>Lists the first copy of a gun even while it is equipped, until another is equipped.</summary>
    public void Reveal(WeaponType type)
    {
        revealed = Items.OfType<OwnedWeapon>().FirstOrDefault(weapon => weapon.Data.Type == type)?.Copy;
        RefreshList();
    }

    public bool IsAnyActionAvailable() =>
        Items.Any(static item => item is OwnedWeapon { NextCost: { } cost } && cost.Check());

    public override void PlayShowAnimation() { }

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        UIController.OnPageClosed(this);
    }

    /// <summary>Only for a scene that holds the basic page.</summary>
    public override void HidePage(SimpleCallback? onFinish) => UIController.HidePage<UIWeaponPage>(onFinish);

    protected override IEnumerable<OwnedItem> OwnedItems(IReadOnlySet<object> except) => OwnedWeapon.All(except);

    protected override void Bind(WeaponItemUI card, OwnedItem item) => card.Init(WeaponsController, (OwnedWeapon)item);

    protected override bool IsListed(OwnedItem item) => base.IsListed(item) || item.Record == revealed;

    protected override void FindEquippedCards()
    {
        if (Items.FirstOrDefault(static item => item.IsEquipped) is not OwnedWeapon equipped)
            return;

        equippedCard ??= SlotCard();
        equippedCard.Init(WeaponsController, equipped);
        WeaponItemUI.currentWeaponEquip = equippedCard;
    }

    protected override void RedrawEquippedCards() => equippedCard?.UpdateUI();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        WeaponsController.OnNewWeaponSelected -= OnNewWeaponSelected;
    }

    private void OnNewWeaponSelected()
    {
        revealed = null;
        FindEquippedCards();
        RefreshList();
    }
}
