/*
 * Pairs a rarity with its display name, colours and sprites; WeaponDatabase searches its entries
 * by Rarity in array order, so the first of two entries for one rarity is used.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Progression.Weapons;

/// <summary>How the screens present one rarity.</summary>
public sealed class RarityData
{
    public required Rarity Rarity { get; init; }
    public required string Name { get; init; }
    public Color MainColor { get; init; }
    public Color TextColor { get; init; }
    public Color RarityFrameColor { get; init; }
    public Color RarityTextColor { get; init; }
    public Color TypeFrameColor { get; init; }
    public Color TypeTextColor { get; init; }
    public Sprite? Frame { get; init; }
    public Sprite? IconWeaponRarity { get; init; }
}
