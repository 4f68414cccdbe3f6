/*
 * Draws the gun stored in ReceivedWeaponSave and redraws it whenever WeaponsController announces a
 * selection or an upgrade. On start, a flag in KeyValueStore decides whether the gun is drawn at
 * once; the later events draw it without consulting that flag.
 */
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials;

namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>Shows the equipped gun. It looks empty to a new player, so that the tutorial has something to fill.</summary>
public sealed class WeaponEquipSlot : InventoryEquipSlot
{
    /// <summary>Stored as 1 once the slot may show its gun.</summary>
    public const string SlotHideKey = "SlotEmty";

    /// <summary>
    /// Stores the flag only; drawing is left to UpdateSlot.
    /// </summary>
    public void ACtiveSlot()
    {
        KeyValueStore.SetInt(SlotHideKey, 1);
        KeyValueStore.Flush();
    }

    public void UpdateSlot()
    {
        Log.Info(":: Update Slot");
        var copy = ReceivedWeaponSave.SavedWeapon;
        // If either the catalogue entry or the upgrade table is missing, the slot keeps what it
        // showed before.
        if (
            WeaponsController.Database.GetWeaponData(copy.WeaponType) is { } weapon
            && WeaponsController.GetCurrentWeaponUpgrade() is { } upgrade
        )
        {
            var stage = upgrade.GetCurrentStage(weapon.UpgradeType, copy.NumTypeIndex);
            ShowItem(weapon.Icon, stage.Level, weapon.RarityData.Frame);
        }
    }

    public void OnClick()
    {
        DebugHelper.Log(":: On Click");
        WeaponItemUI.currentWeaponEquip?.OpenPopupInfo();
    }

    protected override void OnStarted()
    {
        Button.Clicked += OnClick;
        WeaponsController.OnNewWeaponSelected += UpdateSlot;
        WeaponsController.OnWeaponUpgraded += UpdateSlot;

        // This must precede the check below, so that outside the tutorial the flag already reads 1
        // and the gun appears on this same start.
        if (!TutorialController.ActivateEquipWeaponTutorial)
            ACtiveSlot();
        if (KeyValueStore.GetInt(SlotHideKey, 0) == 1)
            UpdateSlot();
    }

    protected override void OnDestroyed()
    {
        // The events are static and would otherwise keep calling a destroyed slot.
        WeaponsController.OnNewWeaponSelected -= UpdateSlot;
        WeaponsController.OnWeaponUpgraded -= UpdateSlot;
    }
}
