using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Gears;

/// <summary>Knows what is worn in each of the four slots and what it gives, and announces equips and upgrades.</summary>
public sealed class GearController : Component
{
    /// <summary>Elements of the owned list, so that a raised level counts at once.</summary>
    private static readonly Dictionary<GearType, ReceivedGearData?> equipped = [];
    private static GearController? instance;
    private static GlobalGearSave save = new();

    public required GearDatabase gearDatabase;

    public static event SimpleCallback? OnGearUpgraded;
    public static event Action<GearType>? OnNewGearSelected;

    public static GearDatabase GearDatabase => Instance.gearDatabase;
    public static ReceivedGearData? currentHead => GetCurrentGearData(GearType.Head);
    public static ReceivedGearData? currentArmor => GetCurrentGearData(GearType.Armor);
    public static ReceivedGearData? currentBoots => GetCurrentGearData(GearType.Shoes);
    public static ReceivedGearData? currentSupport => GetCurrentGearData(GearType.Support);

    private static GearController Instance =>
        instance ?? throw new InvalidOperationException("The gear controller has not been initialised.");

    public void Initialise()
    {
        instance = this;
        save = SaveController.GetSaveObject<GlobalGearSave>("Gear_Save");
        UIController.GetPage<GearInventoryPage>().SetGearsController(this);
        foreach (var slot in Enum.GetValues<GearType>())
            RefreshSlot(slot);
    }

    public static GearData? GetGearDataByName(GearName name) => GearDatabase.GetGearDataByName(name);

    public static GearData? GetGearDataByReceivedData(ReceivedGearData gear) => GetGearDataByName(gear.GearName);

    /// <summary>The instance worn in a slot, if any.</summary>
    public static ReceivedGearData? GetCurrentGearData(GearType slot) => equipped.GetValueOrDefault(slot);

    public static GearUpgrade? GetCurrentGearUpgrade(ReceivedGearData? gear) =>
        gear is null ? null : GetGearDataByReceivedData(gear)?.GetCurrentStage(gear.GearName, gear.GearID);

    /// <summary>-1 for an instance that is not owned.</summary>
    public static int GetUpgradeLevel(GearName name, int index) =>
        ReceivedGearSave.Find(index, name)?.UpgradeLevel ?? -1;

    /// <summary>The level; 0 for an instance that is not owned.</summary>
    public static int GetGearUpgrade(GearName name, int index) => ReceivedGearSave.Find(index, name)?.UpgradeLevel ?? 0;

    /// <summary>In memory only: the level reaches the file with its next rewrite.</summary>
    public static void SetUpgradeLevel(GearName name, int index, int level) =>
        ReceivedGearSave.SetLevel(index, name, level);

    public static float GetHealthFromGear(ReceivedGearData? gear) => GetCurrentGearUpgrade(gear)?.HP ?? 0;

    public static float GetBonusHealthFromGear() =>
        GetHealthFromGear(currentHead) + GetHealthFromGear(currentBoots) + GetHealthFromGear(currentArmor);

    public static int GetBonusDamageFromSupport() => (int)(GetCurrentGearUpgrade(currentSupport)?.BonusDamage ?? 0);

    public static int GetBonusSkillFromSupport() => GetCurrentGearUpgrade(currentSupport)?.SkillBonus ?? 0;

    public static void SelectedGear(GearType slot) => Instance.OnGearSelected(slot);

    /// <summary>Takes up the instance that has just been stored as worn in a slot.</summary>
    public void OnGearSelected(GearType slot)
    {
        RefreshSlot(slot);
        RefillHealth();
        OnNewGearSelected?.Invoke(slot);
    }

    /// <summary>Ends a paid upgrade.</summary>
    public void UpgradeGear()
    {
        // The new level is on disk already; without this, quitting now would make it free.
        SaveController.SaveOrLog();

        AudioController.PlaySound(AudioController.Sounds.upgrade);
        RefillHealth();
        OnGearUpgraded?.Invoke();
    }

    public static void RemoveAfterSmithy(GearName name, int index) => ReceivedGearSave.Smithy(index, name);

    /// <summary>Gives the robot its drone, unless it has one.</summary>
    public static void SetSupportNano() => Instance.SetSupport();

    public void SetSupport()
    {
        if (gearDatabase.GetGearDataByName(GearName.NanoMedicDrone) is { } drone)
            CharacterBehaviour.SetSupport(drone);
    }

    public static void UpdateGearUpgradePieceAmount(int amount) => save.gearUpgradePieceAmount += amount;

    protected override void OnEnabled() => ReceivedGearSave.LoadDataFromFile();

    private static void RefreshSlot(GearType slot) =>
        equipped[slot] = ReceivedGearSave.GetCurrentGearSelectedByType(slot);

    // The next level is already loaded behind the menu, and would start below the new maximum.
    private static void RefillHealth() => CharacterBehaviour.Current?.Reload(resetHealth: true, reloadGraphics: false);
}
