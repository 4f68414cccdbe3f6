/*
 * Describes a gun with values fixed at construction: Type is what lookups compare, and UpgradeType
 * leads on to the stage table.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Game.Progression.Weapons;

/// <summary>One gun of the catalogue.</summary>
public sealed class WeaponData
{
    public required string Name { get; init; }
    public required WeaponType Type { get; init; }
    public required WeaponCategory Category { get; init; }
    public required UpgradeType UpgradeType { get; init; }
    public required Rarity Rarity { get; init; }

    /// <summary>The gun's tiles ignore taps without it.</summary>
    public bool HasUnlocked { get; init; } = true;
    public Sprite? Icon { get; init; }
    public string Description { get; init; } = "";
    /// <summary>
    /// Looked up again at each read, through the weapons controller, so it throws until that
    /// controller has been initialised.
    /// </summary>
    public RarityData RarityData => WeaponsController.GetRarityData(Rarity);
}
