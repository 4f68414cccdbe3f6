using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Inventory;

/// <summary>One owned copy of a gun. The fields are in file order.</summary>
public sealed class WeaponSaveData
{
    /// <summary>The copy's number among those of its gun; its upgrade record has the same.</summary>
    public int NumTypeIndex;
    public WeaponType WeaponType;

    public bool Equal(WeaponSaveData? other) => other is not null && Is(other.WeaponType, other.NumTypeIndex);

    internal bool Is(WeaponType type, int index) => WeaponType == type && NumTypeIndex == index;
}
