using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>Keeps a card on the equipment screen for each owned item of one kind.</summary>
public abstract class OwnedItemsPage<TPanel, TKey> : UIUpgradesAbstractPage<TPanel, TKey>
    where TPanel : OwnedItemUI
    where TKey : Enum
{
    public override void Initialise()
    {
        UpdateUIPage();
        WeaponsController.OnWeaponUnlocked += OnWeaponUnlocked;
        WeaponsController.OnWeaponUpgraded += UpdateUI;
    }

    /// <summary>Adds a card for every owned item that has none.</summary>
    public abstract void UpdateUIPage();

    public void UpdateUI() => itemPanels.ForEach(static card => card.UpdateUI());

    /// <summary>Takes the cards of these records out of the list, in one pass, and returns them.</summary>
    public List<TPanel> TakeCardsOf(IReadOnlySet<object> records)
    {
        var taken = itemPanels.FindAll(card => records.Contains(card.Record));
        if (taken.Count > 0)
            itemPanels.RemoveAll(card => records.Contains(card.Record));

        return taken;
    }

    protected override void OnDestroyed()
    {
        WeaponsController.OnWeaponUnlocked -= OnWeaponUnlocked;
        WeaponsController.OnWeaponUpgraded -= UpdateUI;
    }

    private void OnWeaponUnlocked(WeaponData weapon) => UpdateUI();
}
