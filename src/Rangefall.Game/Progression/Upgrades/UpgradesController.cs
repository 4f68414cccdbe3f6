using Quenta.Rangefall.Game.Progression.Inventory;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>Finds a gun's stage table, and the level of an owned copy in it.</summary>
public sealed class UpgradesController : Component
{
    private static UpgradesController? instance;

    public required UpgradesDatabase? upgradesDatabase;

    public static UpgradesDatabase UpgradesDatabase =>
        instance?.upgradesDatabase ?? throw new InvalidOperationException("The scene has no upgrades database.");

    public static IReadOnlyList<BaseUpgrade> ActiveUpgrades { get; private set; } = [];

    public void Initialise()
    {
        if (upgradesDatabase is null)
        {
            Log.Error("UpgradesDatabase is not assigned!");
            return;
        }

        FirstAdd();
        ActiveUpgrades = upgradesDatabase.Upgrades;
    }

    public void FirstAdd() => upgradesDatabase?.FirstAdd();

    /// <summary>The first table of that type; none when it is not a <typeparamref name="T"/>.</summary>
    public static T? GetUpgrade<T>(UpgradeType type)
        where T : BaseUpgrade
    {
        for (var i = 0; i < ActiveUpgrades.Count; i++)
        {
            if (ActiveUpgrades[i].UpgradeType == type)
                return ActiveUpgrades[i] as T;
        }

        Log.Error($"[Perks]: upgrade with type {type} isn't registered!");
        return null;
    }

    /// <summary>-1 for a copy without a record.</summary>
    public static int GetUpgradeLevel(UpgradeType type, int index) =>
        ReceivedWeaponUpgradeSave.Find(index, type)?.UpgradeLevel ?? -1;

    /// <summary>In memory only: the level reaches the file with its next rewrite.</summary>
    public static void SetUpgradeLevel(UpgradeType type, int index, int value) =>
        ReceivedWeaponUpgradeSave.SetLevel(index, type, value);

    public static void UpgradeLevel(UpgradeType type, int index) => ReceivedWeaponUpgradeSave.UpgradeData(index, type);

    public static void RemoveAfterSmithy(UpgradeType type, int index) => ReceivedWeaponUpgradeSave.Smithy(index, type);

    protected override void OnCreated()
    {
        if (instance.Exists())
            Owner.Destroy();
        else
            instance = this;
    }
}
