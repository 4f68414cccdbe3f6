/*
 * Draws one owned gun copy and tells whether its next upgrade can be paid. Init has to run before
 * the card is used, because Data, SaveData, Upgrade and IsUnlocked all read Weapon, which is null
 * until then. Calling Init again ties the same card to another copy.
 */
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
    /// <summary>
    /// Shared by the cards and held as a save record, not as a card, so the mark stays with the
    /// copy when Init gives a card another one.
    /// </summary>
    private static WeaponSaveData? lookedAt;

    public static event Action<WeaponItemUI>? OnShowPopUpInfoEquipment;

    /// <summary>The equipment screen's card of the equipped copy, which its slot opens; the list leaves it out.</summary>
    public static WeaponItemUI? currentWeaponEquip { get; internal set; }

    public OwnedWeapon Weapon { get; private set; } = null!;
    public WeaponsController WeaponController { get; private set; } = null!;

    public WeaponData Data => Weapon.Data;
    public WeaponSaveData SaveData => Weapon.Copy;
    public override OwnedItem Item => Weapon;
    public BaseWeaponUpgrade Upgrade => Weapon.Upgrade;
    public int WeaponIndex => Weapon.Index;

    public override bool IsUnlocked => Data.HasUnlocked;

    protected override UIPopUpType InfoPopup => UIPopUpType.InfoEquipmentsPopupUI;
    protected override bool IsLookedAt => lookedAt == SaveData;

    public void Init(WeaponsController controller, OwnedWeapon weapon, SmithyPopUp? smithy = null)
    {
        (WeaponController, Weapon) = (controller, weapon);
        // Follows the assignment, so that Item already returns the new copy.
        Attach(smithy);
        Owner.Get<TutorialHighlight>().tutorialFade = TutorialCanvasController.GetTutorialFadeImage();
    }

    public override void SetDataUI()
    {
        icon?.Sprite = Data.Icon;
        frame?.Sprite = Data.RarityData.Frame;
        SetLevelText();
    }

    /// <summary>
    /// A tap on a locked gun is logged and goes no further.
    /// </summary>
    public override void Select()
    {
        Log.Info(":: Select");
        if (IsUnlocked)
            base.Select();
    }

    public bool IsNextUpgradeCanBePurchased()
    {
        // Catches two cases at once: null, when there is no next cost, and false, when the cost
        // cannot be met.
        if (Weapon.NextCost?.Check() is not true)
            return false;

        Log.Info(":: have item can upgrade");
        return true;
    }

    protected override void LookAt() => lookedAt = SaveData;

    protected override void RaiseShowPopUp() => OnShowPopUpInfoEquipment?.Invoke(this);
}
