using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>The registered stage tables, and the making of upgrade records for new copies.</summary>
public sealed class UpgradesDatabase
{
    public required BaseUpgrade[] Upgrades { get; init; }

    /// <summary>The copy number handed out last.</summary>
    public int NewIndex { get; private set; }

    public int GetNumTypeIndex(UpgradeType type) => ReceivedWeaponUpgradeSave.NextNumber(type);

    /// <summary>Gives a new player the starter pistol's record.</summary>
    public void FirstAdd()
    {
        if (ReceivedWeaponUpgradeSave.UpgradeDatas.Count == 0)
            AddNew(UpgradeType.C_VoltrixBlaster);
    }

    /// <summary>Makes the record of the copy that <see cref="WeaponDatabase.ReceiveNewWeapon"/> has just added.</summary>
    public void AddNew(UpgradeType type)
    {
        NewIndex = GetNumTypeIndex(type);
        ReceivedWeaponUpgradeSave.SaveData(NewIndex, type, StageTable.FirstLevel);
    }
}
