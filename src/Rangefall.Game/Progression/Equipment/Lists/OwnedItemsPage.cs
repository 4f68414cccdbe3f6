using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>
/// Lists the owned items of one kind on the equipment screen, all but what is worn, which its slot shows. The list may
/// be tens of thousands long, so cards are made only for the rows in view.
/// </summary>
public abstract class OwnedItemsPage<TPanel, TKey> : UIUpgradesAbstractPage<TPanel, TKey>
    where TPanel : OwnedItemUI
    where TKey : Enum
{
    private readonly List<OwnedItem> owned = [];
    private readonly HashSet<object> listed = new(ReferenceEqualityComparer.Instance);
    private OwnedItemCards? cards;

    /// <summary>Every owned item of the kind, in the order in which they were gained.</summary>
    public IReadOnlyList<OwnedItem> Items => owned;

    /// <summary>The cards made for the rows in view, in the order shown; none while another tab is chosen.</summary>
    public IEnumerable<TPanel> Cards => cards?.Cards.Cast<TPanel>() ?? [];

    public override void Initialise()
    {
        cards = new OwnedItemCards(
            panelsContainer.Get<WindowedGrid>(),
            _ => panelUIPrefab,
            (card, item) => Bind((TPanel)card, item)
        );
        UpdateUIPage();
        WeaponsController.OnWeaponUnlocked += OnWeaponUnlocked;
        WeaponsController.OnWeaponUpgraded += UpdateUI;
    }

    /// <summary>Lists what has been gained since, after what was listed before.</summary>
    public void UpdateUIPage()
    {
        var count = owned.Count;
        foreach (var item in OwnedItems(except: listed))
        {
            listed.Add(item.Record);
            owned.Add(item);
        }

        if (owned.Count == count)
            return;

        FindEquippedCards();
        RefreshList();
    }

    /// <summary>Shows the list in the equipment screen's grid, ordered by rarity, or takes it out.</summary>
    public void ShowList(bool isShown)
    {
        if (!isShown)
            cards?.Hide();
        else
            cards?.Show(OwnedItem.ByRarity(owned.Where(IsListed)));
    }

    public void UpdateUI()
    {
        cards?.Redraw(static _ => true);
        RedrawEquippedCards();
    }

    /// <summary>Takes the items of these records out of the list, in one pass.</summary>
    public void RemoveItemsOf(IReadOnlySet<object> records)
    {
        if (owned.RemoveAll(item => records.Contains(item.Record)) == 0)
            return;

        listed.ExceptWith(records);
        cards?.Remove(records);
    }

    /// <summary>The card of a listed item, scrolled into view; none while the list is not shown.</summary>
    public TPanel? CardOf(object record) => CardOf(item => item.Record == record);

    /// <summary>The card of the first listed item of these, scrolled into view; none while the list is not shown.</summary>
    public TPanel? CardOf(Predicate<OwnedItem> which) => cards?.CardOf(which) as TPanel;

    /// <summary>What is owned, in the order gained, but for these records.</summary>
    protected abstract IEnumerable<OwnedItem> OwnedItems(IReadOnlySet<object> except);

    protected abstract void Bind(TPanel card, OwnedItem item);

    /// <summary>What is worn is left out, as its slot shows it.</summary>
    protected virtual bool IsListed(OwnedItem item) => !item.IsEquipped;

    /// <summary>Binds the cards that the slots open to what they hold now.</summary>
    protected abstract void FindEquippedCards();

    protected abstract void RedrawEquippedCards();

    /// <summary>Lists afresh what is shown, as what is worn has changed.</summary>
    protected void RefreshList()
    {
        if (cards?.IsShown is true)
            ShowList(true);
    }

    /// <summary>A card that stays out of the list, for a slot to open.</summary>
    protected TPanel SlotCard()
    {
        var card = panelUIPrefab.Spawn(Owner).Get<TPanel>();
        card.Owner.Active = false;
        return card;
    }

    protected override void OnDestroyed()
    {
        WeaponsController.OnWeaponUnlocked -= OnWeaponUnlocked;
        WeaponsController.OnWeaponUpgraded -= UpdateUI;
    }

    private void OnWeaponUnlocked(WeaponData weapon) => UpdateUI();
}
