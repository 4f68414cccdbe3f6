using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The list of the owned gear. Its cards lie on the equipment screen; the page itself is never shown.</summary>
public sealed class GearInventoryPage : OwnedItemsPage<GearItemUI, GearType>
{
    /// <summary>Set by the controller as it starts.</summary>
    public GearController GearController { get; private set; } = null!;

    public void SetGearsController(GearController controller) => GearController = controller;

    public override void Initialise()
    {
        base.Initialise();
        GearController.OnNewGearSelected += FindEquippedCard;
    }

    public override void UpdateUIPage()
    {
        DebugHelper.Log($":: UpdateUIPage{itemPanels.Count}");
        var listed = itemPanels.ConvertAll(card => card.SaveData);
        foreach (var gear in OwnedGear.All().ExceptBy(listed, gear => gear.Copy))
        {
            var card = AddNewPanel();
            card.Init(GearController, gear);
            Register(TypeOfEquipmentTab.Gear, card);
        }
    }

    public override GearItemUI? GetPanel(GearType type) => itemPanels.Find(card => card.Data.GearType == type);

    public override void HidePage(SimpleCallback? onFinish) => onFinish?.Invoke();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GearController.OnNewGearSelected -= FindEquippedCard;
    }

    private void FindEquippedCard(GearType slot) => itemPanels.ForEach(card => card.UpdateSelectionState(slot));
}
