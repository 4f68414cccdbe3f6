using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The card of one owned gear instance.</summary>
public sealed class GearItemUI : OwnedItemUI
{
    // By slot: the item tapped last on the equipment screen, and the card of what is worn, which the list leaves out.
    private static readonly Dictionary<GearType, ReceivedGearData> lookedAt = [];
    private static readonly Dictionary<GearType, GearItemUI> currentItemEquip = [];

    public static event Action<GearItemUI>? OnShowPopUpGearInfo;

    public OwnedGear Gear { get; private set; } = null!;
    public GearController GearController { get; private set; } = null!;

    public GearData Data => Gear.Data;
    public ReceivedGearData SaveData => Gear.Copy;
    public override OwnedItem Item => Gear;
    public int GearIndex => Gear.Index;

    public override bool IsUnlocked => Data.HasUnlocked;

    protected override UIPopUpType InfoPopup => UIPopUpType.InfoGearPopupUI;
    protected override bool IsLookedAt => lookedAt.GetValueOrDefault(Data.GearType) == SaveData;

    /// <summary>The equipment screen's card of what is worn in a slot, if anything is.</summary>
    public static GearItemUI? EquippedIn(GearType slot) => currentItemEquip.GetValueOrDefault(slot);

    public void Init(GearController controller, OwnedGear gear, SmithyPopUp? smithy = null)
    {
        (GearController, Gear) = (controller, gear);
        Attach(smithy);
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

    /// <summary>Makes this the card that the slot opens.</summary>
    internal void BecomeEquippedIn(GearType slot) => currentItemEquip[slot] = this;

    protected override void LookAt() => lookedAt[Data.GearType] = SaveData;

    protected override void RaiseShowPopUp() => OnShowPopUpGearInfo?.Invoke(this);
}
