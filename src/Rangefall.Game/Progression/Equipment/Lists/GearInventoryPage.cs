using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The list of the owned gear. Its cards lie on the equipment screen; the page itself is never shown.</summary>
public sealed class GearInventoryPage : OwnedItemsPage<GearItemUI, GearType>
{
    private readonly Dictionary<GearType, GearItemUI> slotCards = [];

    /// <summary>Set by the controller as it starts.</summary>
    public GearController GearController { get; private set; } = null!;

    public void SetGearsController(GearController controller) => GearController = controller;

    public override void Initialise()
    {
        base.Initialise();
        GearController.OnNewGearSelected += OnNewGearSelected;
    }

    /// <summary>The card of the first listed item of a slot, scrolled into view, while the list is shown.</summary>
    public override GearItemUI? GetPanel(GearType type) =>
        CardOf(item => item is OwnedGear gear && gear.Data.GearType == type);

    public override void HidePage(SimpleCallback? onFinish) => onFinish?.Invoke();

    protected override IEnumerable<OwnedItem> OwnedItems(IReadOnlySet<object> except) => OwnedGear.All(except);

    protected override void Bind(GearItemUI card, OwnedItem item) => card.Init(GearController, (OwnedGear)item);

    // What is worn is marked as chosen in the save, and the list has always gone by that.
    protected override bool IsListed(OwnedItem item) => !((OwnedGear)item).Copy.IsSelected;

    protected override void FindEquippedCards()
    {
        DebugHelper.Log($":: UpdateUIPage{Items.Count}");
        foreach (var slot in Enum.GetValues<GearType>())
            FindEquippedCard(slot);
    }

    protected override void RedrawEquippedCards()
    {
        foreach (var card in slotCards.Values)
            card.UpdateUI();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GearController.OnNewGearSelected -= OnNewGearSelected;
    }

    private void OnNewGearSelected(GearType slot)
    {
        FindEquippedCard(slot);
        RefreshList();
    }

    private void FindEquippedCard(GearType slot)
    {
        var worn = Items.FirstOrDefault(item =>
            item is OwnedGear gear && gear.Data.GearType == slot && gear.IsEquipped
        );
        if (worn is not OwnedGear gear)
            return;

        if (!slotCards.TryGetValue(slot, out var card))
            slotCards[slot] = card = SlotCard();
        card.Init(GearController, gear);
        card.BecomeEquippedIn(slot);
    }
}
