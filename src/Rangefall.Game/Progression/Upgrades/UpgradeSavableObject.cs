/*
 * Holds the level in a public field that the property of the same name reads and writes directly,
 * so Flush has nothing to gather before a save.
 */
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>A copy's level in the form of a save object.</summary>
public sealed class UpgradeSavableObject(int level) : ISaveObject
{
    public int upgradeLevel = level;
    public UpgradeType UpgradeType;
    public int NumTypeIndex;
    public string WeaponName = "";

    public UpgradeSavableObject()
        : this(StageTable.FirstLevel) { }

    public int UpgradeLevel
    {
        get => upgradeLevel;
        set => upgradeLevel = value;
    }

    public void Flush() { }
}
