using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The card of one owned gear instance.</summary>
public sealed class GearItemUI : OwnedItemUI
{
    // The equipment screen's cards, by slot: the one tapped last, and that of what is worn.
    private static readonly Dictionary<GearType, GearItemUI> currentItemSelect = [];
    private static readonly Dictionary<GearType, GearItemUI> currentItemEquip = [];

    public static event Action<GearItemUI>? OnShowPopUpGearInfo;

    public OwnedGear Gear { get; private set; } = null!;
    public GearController GearController { get; private set; } = null!;

    public GearData Data => Gear.Data;
    public ReceivedGearData SaveData => Gear.Copy;
    public override object Record => SaveData;
    public int GearIndex => Gear.Index;

    public override bool IsUnlocked => Data.HasUnlocked;
    public override Rarity Rarity => Data.Rarity;
    public override int Level => Gear.Stage.Level;
    public override bool IsEquipped => SaveData.Equal(GearController.GetCurrentGearData(Data.GearType));

    public override DismantleYield Yield =>
        new(Gear.Stage.CoinDecomposeAmount, Gear.Stage.PieceDecomposed, Gear.Stage.AmountPieceDecomposed);

    protected override UIPopUpType InfoPopup => UIPopUpType.InfoGearPopupUI;

    /// <summary>The equipment screen's card of what is worn in a slot, if anything is.</summary>
    public static GearItemUI? EquippedIn(GearType slot) => currentItemEquip.GetValueOrDefault(slot);

    public void Init(GearController controller, OwnedGear gear, SmithyPopUp? smithy = null)
    {
        (GearController, Gear) = (controller, gear);
        Attach(smithy);
        if (!isDecomposing)
            UpdateSelectionState(Data.GearType);
    }

    public override void SetDataUI()
    {
        icon?.Sprite = Data.Icon;
        frame?.Sprite = Data.RarityData.Frame;
        SetLevelText();
    }

    public override void UpdateUI()
    {
        DebugHelper.Log(":: UpdateUI");
        base.UpdateUI();
    }

    public void UpdateSelectionState(GearType type)
    {
        if (type == Data.GearType && IsEquipped)
            currentItemEquip[type] = this;
    }

    protected override OwnedItemUI? ReplaceSelectedCard()
    {
        var last = currentItemSelect.GetValueOrDefault(Data.GearType);
        currentItemSelect[Data.GearType] = this;
        return last;
    }

    protected override void RaiseShowPopUp() => OnShowPopUpGearInfo?.Invoke(this);
}
