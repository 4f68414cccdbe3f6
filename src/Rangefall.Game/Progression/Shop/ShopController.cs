/*
 * Turns crates, the tutorial's gun and the bought drone into things the player owns and a popup
 * that shows them. Each result goes through Award, which appends it to the popup's list and
 * records guns and gear at once through the databases given to Initialise, while the rest is only
 * listed. Present then opens the popup on that filled list, so awarding comes before presenting.
 * Initialise must run first, since the static entry points reach the component through Instance,
 * which throws until then.
 */
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop;

/// <summary>Opens crates. Guns and gear are owned as soon as they are rolled; the opening popup credits the rest.</summary>
public sealed partial class ShopController : Component
{
    public const int BulkCount = 10;

    /// <summary>The crate that the player picked last.</summary>
    public static ShopChestType currentShopItemType { get; set; }

    /// <summary>The developer's switches: each hands out its whole catalogue, once in a save's life.</summary>
    public bool isUnlockAllWeapons;
    public bool isUnlockAllGears;

    private static ShopController? instance;

    private WeaponDatabase? weaponDatabase;
    private GearDatabase? gearDatabase;
    private UpgradesDatabase? upgradesDatabase;

    public static ShopController Instance =>
        instance ?? throw new InvalidOperationException("The shop has not been initialised.");

    public static OpenChestPopup openChestPopup =>
        UIController.GetPopUpUIReference<OpenChestPopup>(UIPopUpType.ChestOpenPopupUI);

    public required ShopItemDatabase ShopItemData { get; set; }

    public void Initialise(WeaponDatabase weapons, GearDatabase gear, UpgradesDatabase upgrades)
    {
        instance = this;
        (weaponDatabase, gearDatabase, upgradesDatabase) = (weapons, gear, upgrades);
        // Both come after the databases are assigned: the receiving methods skip a null database
        // without a word, and the catalogue would be marked as handed out with nothing recorded.
        HandOutOnce(isUnlockAllWeapons, PrefsSettings.Key.SpawnAllWeapons, UnlockAllWeapons);
        HandOutOnce(isUnlockAllGears, PrefsSettings.Key.SpawnAllGears, UnlockAllGears);
    }

    public static BaseShopItem? getCurrentBaseShopItem() =>
        Instance.ShopItemData.GetItemShopByType(currentShopItemType);

    /// <summary>Rolls crates that have been paid for, and shows what they gave.</summary>
    public static void OpenChest(ShopChestType chestType, int times)
    {
        // Award only appends to the popup's list, so this has to come before the roll: afterwards
        // it would clear the new results.
        openChestPopup.ClearAll();
        Log.Info(":: Clear");
        Instance.Roll(chestType, times);
        Present(times);

        // Guns and gear are on disk already; without this, a crash now would make them free.
        if (chestType != ShopChestType.Resources)
            SaveController.SaveOrLog();
    }

    /// <summary>The tutorial's free crate.</summary>
    public static void OpenFirstTime()
    {
        Instance.OpenVoltrixWeapon();
        Present(1);
    }

    /// <summary>The drone of the offer, once paid for.</summary>
    public static void OpenNewSupporter()
    {
        Instance.Award(Crates.ShopItemData.Of(GearName.NanoMedicDrone));
        Present(1);
        SaveController.SaveOrLog();
    }

    public void OpenVoltrixWeapon() => Award(Crates.ShopItemData.Of(WeaponsController.StarterWeapon));

    public void InitNewWeaponData(ShopItemData result)
    {
        weaponDatabase?.ReceiveNewWeapon(result.WeaponType);
        // A type missing from the catalogue still goes to the weapon database above, but gets no
        // upgrade entry and no refresh of the equipment screen.
        if (WeaponsController.Database.GetWeaponData(result.WeaponType) is not { } weapon)
            return;

        upgradesDatabase?.AddNew(weapon.UpgradeType);
        UIEquipment.RefreshOwnedItems();
    }

    public void InitNewGearData(ShopItemData result)
    {
        gearDatabase?.ReceiveNewGear(result.GearName);
        UIEquipment.RefreshOwnedItems();
    }

    /// <summary>A copy of every gun but the starter, which the player has.</summary>
    public void UnlockAllWeapons()
    {
        foreach (
            var gun in WeaponsController.Database.BaseWeapons.Where(gun => gun.Type != WeaponsController.StarterWeapon)
        )
        {
            InitNewWeaponData(Crates.ShopItemData.Of(gun.Type));
            DebugHelper.Log($"InitNewWeaponData{ReceivedWeaponSave.Weapons.Count}");
        }
    }

    public void UnlockAllGears()
    {
        foreach (var gear in GearController.GearDatabase.Gears)
            InitNewGearData(Crates.ShopItemData.Of(gear.GearName));
    }

    /// <summary>
    /// The mark is set only after the hand-out returns, so one that throws is tried again at the
    /// next Initialise. A switch that is off leaves the mark alone, and turning it on later still
    /// hands out the catalogue once.
    /// </summary>
    private static void HandOutOnce(bool isWanted, PrefsSettings.Key done, Action handOut)
    {
        if (!isWanted || PrefsSettings.GetBool(done))
            return;

        handOut();
        PrefsSettings.SetBool(done, true);
    }

    private static void Present(int crates)
    {
        UIController.OpenUI(UIPopUpType.ChestOpenPopupUI);
        openChestPopup.ShowNextItem(isStartOpen: true);
        openChestPopup.SetUp(crates);
    }

    /// <summary>
    /// Coins are tested first because a weapon or gear crate can roll them too. A result that is
    /// neither coins, gun nor gear is listed and nothing more. If ten weapon rolls give three lots
    /// of coins and seven guns, the list grows by ten and seven guns are recorded.
    /// </summary>
    private void Award(ShopItemData result)
    {
        openChestPopup.itemsToDisplay.Add(result);
        if (result.IsCoins)
        {
            DebugHelper.Log($":: <color=green>add coin</color>{result.DropAmount}");
        }
        else if (result.typeCard == CardShopType.Weapon)
        {
            InitNewWeaponData(result);
            DebugHelper.Log(
                $"InitNewWeaponData {result.WeaponType} {WeaponsController.GetWeaponRarity(result.WeaponType)}"
            );
        }
        else if (result.typeCard == CardShopType.Gear)
        {
            InitNewGearData(result);
        }
    }
}
