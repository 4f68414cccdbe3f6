using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Game.Progression.Inventory;

/// <summary>One owned instance of a gear item. The fields are in file order.</summary>
public sealed class ReceivedGearData
{
    /// <summary>The instance's number among those of its item.</summary>
    public int GearID;
    public GearName GearName;
    public GearType GearType;

    /// <summary>An index into the item's stage table.</summary>
    public int UpgradeLevel;
    public bool IsSelected;

    public bool Equal(object? obj) =>
        obj is ReceivedGearData other && Is(other.GearName, other.GearID) && UpgradeLevel == other.UpgradeLevel;

    internal bool Is(GearName name, int index) => GearName == name && GearID == index;
}
