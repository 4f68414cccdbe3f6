/*
 * Ties a gun type and copy number to a save object and exposes the level held there. Init comes
 * first, since it picks that object by a key such as "Upgrade:Shotgun_2".
 */
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Inventory;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>Keeps one copy's level in the save file. The game keeps levels in <see cref="ReceivedWeaponUpgradeSave"/>.</summary>
public sealed class UpgradeData
{
    /// <summary>
    /// Levels set before Init land in this unregistered object and are dropped when Init replaces
    /// it.
    /// </summary>
    private UpgradeSavableObject save = new();

    public UpgradeType UpgradeType { get; private set; }
    public int NumTypeIndex { get; private set; }

    public int UpgradeLevel
    {
        get => save.UpgradeLevel;
        set => save.UpgradeLevel = value;
    }

    public void Init(UpgradeType type, int index)
    {
        (UpgradeType, NumTypeIndex) = (type, index);
        save = SaveController.GetSaveObject<UpgradeSavableObject>($"Upgrade:{type}_{index}");
        save.WeaponName = type.ToString();
        save.NumTypeIndex = index;
        ResetSave();
    }

    public void ShowUpgradeLevel() => Log.Info($"RV:: Weapon {UpgradeType}:{NumTypeIndex} level: {UpgradeLevel}");

    public void ResetSave() => UpgradeLevel = StageTable.FirstLevel;
}
