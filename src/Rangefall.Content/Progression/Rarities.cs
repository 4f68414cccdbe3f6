using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>How the five rarities look. Guns, gear and talents share them, so that a colour always means the same.</summary>
public static class Rarities
{
    public static RarityData[] All { get; } =
    [
        Describe(Rarity.Common, Palette.Common),
        Describe(Rarity.Uncommon, Palette.Uncommon),
        Describe(Rarity.Rare, Palette.Rare),
        Describe(Rarity.Epic, Palette.Epic),
        Describe(Rarity.Legendary, Palette.Legendary),
    ];

    public static RarityData Of(Rarity rarity) => All[(int)rarity];

    private static RarityData Describe(Rarity rarity, Color color) =>
        new()
        {
            Rarity = rarity,
            Name = rarity.ToString(),
            MainColor = color,
            TextColor = color.Lighter(0.3f),
            RarityFrameColor = color,
            RarityTextColor = Palette.Text,
            TypeFrameColor = color.Darker(0.55f),
            TypeTextColor = color.Lighter(0.6f),
            Frame = Art.Named("frames/", rarity),
            // The tag says "weapon" whatever the class, and the pistol stands for them all.
            IconWeaponRarity = Art.Named("weapons/pistol"),
        };
}
