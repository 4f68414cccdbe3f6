namespace Quenta.Rangefall.Game.Progression.Weapons;

/// <summary>How hard a gun, a gear item or a talent is to come by.</summary>
public enum Rarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
