namespace Quenta.Rangefall.Game.Progression.Gears;

/// <summary>The slot in which a gear item is worn.</summary>
public enum GearType
{
    Head = 0,
    Shoes = 1,
    Armor = 2,
    Support = 3,
}

/// <summary>The family of stage tables that a gear item belongs to.</summary>
public enum GearUpgradeType
{
    Head = 0,
    Shoes = 1,
    Armor = 2,
    Support = 3,
}
