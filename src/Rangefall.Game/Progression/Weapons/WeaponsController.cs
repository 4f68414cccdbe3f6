using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Game.Progression.Weapons;

/// <summary>Ties the gun catalogue to the copies that the player owns, and announces equips and upgrades.</summary>
public sealed partial class WeaponsController : Component
{
    public const WeaponType StarterWeapon = WeaponType.VoltrixBlaster;

    private static WeaponsController? instance;

    public required WeaponDatabase database;

    /// <summary>A gun card lying on the floor.</summary>
    public required Template cardPrefab;

    public delegate void WeaponDelagate(WeaponData weapon);

    public static event SimpleCallback? OnNewWeaponSelected;
    public static event SimpleCallback? OnWeaponUpgraded;
    public static event SimpleCallback? OnWeaponCardsAmountChanged;

    /// <summary>A copy that was stored at level 0 has been advanced to level 1.</summary>
    public static event WeaponDelagate? OnWeaponUnlocked;

    public static WeaponDatabase Database => Instance.database;

    /// <summary>The equipped copy.</summary>
    public static WeaponSaveData currentSaveWeaponData { get; private set; } = new();

    /// <summary>The catalogue entry of the equipped copy.</summary>
    public static WeaponData currentWeaponData => Database.GetWeapon(currentSaveWeaponData.WeaponType);
    public static WeaponSaveData GetCurrentWeapon => currentSaveWeaponData;

    /// <summary>The power of the key stage numbered 0.</summary>
    public static int BasePower { get; set; }

    private static readonly List<BaseWeaponUpgradeStage> keyUpgradeStages = [];
    private static BaseWeaponUpgradeStage? firstKeyStage;

    /// <summary>The copies that were owned at start-up.</summary>
    private static WeaponSaveData[] weaponsSave = [];

    private static WeaponsController Instance =>
        instance ?? throw new InvalidOperationException("The weapons controller has not been initialised.");

    /// <summary>Puts the copy that has just been stored as equipped into the robot's hands.</summary>
    public void OnWeaponSelected()
    {
        TakeEquippedCopy();
        DebugHelper.Log($"RV:: OnWeaponSelected with data {currentSaveWeaponData.WeaponType}");

        var robot = CharacterBehaviour.Current;
        robot?.SetGun(currentSaveWeaponData, playBounceAnimation: true, playAnimation: false, playParticle: false);
        robot?.Graphics?.Grunt();
        AudioController.PlaySound(AudioController.Sounds.equipSound);
        OnNewWeaponSelected?.Invoke();
    }

    /// <summary>Ends a paid upgrade. The equipped gun shows it off, whichever copy was upgraded.</summary>
    public void WeaponUpgraded(WeaponData weapon)
    {
        // The new level is on disk already; without this, quitting now would make it free.
        SaveController.SaveOrLog();

        AudioController.PlaySound(AudioController.Sounds.upgradeWeapon);
        CharacterBehaviour.Current?.SetGun(
            ReceivedWeaponSave.SavedWeapon,
            playBounceAnimation: true,
            playAnimation: true,
            playParticle: true
        );
        OnWeaponUpgraded?.Invoke();
    }

    /// <summary>Equips the stored selection; the argument changes nothing.</summary>
    public static void SelectWeapon(WeaponType type) => Instance.OnWeaponSelected();

    /// <inheritdoc cref="SelectWeapon"/>
    public static void SelectWeaponByIndex(int index) => Instance.OnWeaponSelected();

    public static void RemoveAfterSmithy(WeaponType type, int index) => Database.RemoveAfterSmithy(type, index);

    /// <summary>Whether two copies of one gun are owned.</summary>
    public static bool IsHaveWeaponDuplicate() =>
        ReceivedWeaponSave.Weapons.CountBy(copy => copy.WeaponType).Any(gun => gun.Value > 1);

    public static WeaponData GetWeaponData(WeaponType type) => Database.GetWeapon(type);

    public static RarityData GetRarityData(Rarity rarity) => Database.GetRarityData(rarity);

    public static Rarity GetWeaponRarity(WeaponType type)
    {
        if (Database.GetWeaponData(type) is { } weapon)
            return weapon.Rarity;

        DebugHelper.Log("Get rarity faied, return common");
        return Rarity.Common;
    }

    public static CategoryWeaponData? GetCategoryData(WeaponCategory category) =>
        Array.Find(Database.Categories, data => data.WeaponCategory == category);

    public static BaseWeaponUpgrade? GetCurrentWeaponUpgrade() => GetWeaponUpgrade(currentSaveWeaponData.WeaponType);

    public static BaseWeaponUpgrade? GetWeaponUpgrade(WeaponType type) =>
        Database.GetWeaponData(type) is { } weapon
            ? UpgradesController.GetUpgrade<BaseWeaponUpgrade>(weapon.UpgradeType)
            : null;

    public static WeaponSaveData? GetReceivedWeaponData(int index, WeaponType type) =>
        ReceivedWeaponSave.GetWeaponSaveData(index, type);

    public static void AddCardByCategory(IReadOnlyList<WeaponCategory>? cards)
    {
        if (cards is null or [])
            return;

        foreach (var category in cards)
            GetCategoryData(category)?.Save.CardsAmount += 1;

        SaveController.MarkAsSaveIsRequired();
        OnWeaponCardsAmountChanged?.Invoke();
    }

    private static void TakeEquippedCopy()
    {
        currentSaveWeaponData = ReceivedWeaponSave.SavedWeapon;
        DebugHelper.Log($"RV:: Got GetCurrentWeapondata with data {currentWeaponData.Name}");
    }

    /// <summary>Part of the save file's layout; the equipped copy is kept by <see cref="ReceivedWeaponSave"/>.</summary>
    public sealed class GlobalWeaponsSave : ISaveObject
    {
        public int selectedWeaponIndex;

        public void Flush() { }
    }
}
