using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The card of one owned gun copy.</summary>
public sealed class WeaponItemUI : OwnedItemUI
{
    private static WeaponItemUI? currentWeaponItemSelecting;

    public static event Action<WeaponItemUI>? OnShowPopUpInfoEquipment;

    /// <summary>The equipment screen's card of the equipped copy.</summary>
    public static WeaponItemUI? currentWeaponEquip { get; set; }

    public OwnedWeapon Weapon { get; private set; } = null!;
    public WeaponsController WeaponController { get; private set; } = null!;

    public WeaponData Data => Weapon.Data;
    public WeaponSaveData SaveData => Weapon.Copy;
    public override object Record => SaveData;
    public BaseWeaponUpgrade Upgrade => Weapon.Upgrade;
    public int WeaponIndex => Weapon.Index;

    public override bool IsUnlocked => Data.HasUnlocked;
    public override Rarity Rarity => Data.Rarity;
    public override int Level => Weapon.Level;
    public override bool IsEquipped => SaveData.Equal(WeaponsController.currentSaveWeaponData);

    public override DismantleYield Yield =>
        new(Weapon.Stage.CoinRecievedAmount, Upgrade.PieceDecomposed, Weapon.Stage.AmountPieceDecomposed);

    protected override UIPopUpType InfoPopup => UIPopUpType.InfoEquipmentsPopupUI;

    public void Init(WeaponsController controller, OwnedWeapon weapon, SmithyPopUp? smithy = null)
    {
        (WeaponController, Weapon) = (controller, weapon);
        Attach(smithy);
        if (!isDecomposing)
            UpdateSelectionState();

        Owner.Get<TutorialHighlight>().tutorialFade = TutorialCanvasController.GetTutorialFadeImage();
    }

    public override void SetDataUI()
    {
        icon?.Sprite = Data.Icon;
        frame?.Sprite = Data.RarityData.Frame;
        SetLevelText();
    }

    public void UpdateSelectionState()
    {
        if (IsEquipped)
            currentWeaponEquip = this;
    }

    public override void Select()
    {
        Log.Info(":: Select");
        if (IsUnlocked)
            base.Select();
    }

    public bool IsNextUpgradeCanBePurchased()
    {
        if (Weapon.NextCost?.Check() is not true)
            return false;

        Log.Info(":: have item can upgrade");
        return true;
    }

    protected override OwnedItemUI? ReplaceSelectedCard()
    {
        var last = currentWeaponItemSelecting;
        currentWeaponItemSelecting = this;
        return last;
    }

    protected override void RaiseShowPopUp() => OnShowPopUpInfoEquipment?.Invoke(this);
}
