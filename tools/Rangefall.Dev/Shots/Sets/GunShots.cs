/*
 * Lays out the shipped base weapons on sheets with no game started: bare icons in numbered pages
 * first, then one sheet with every gun on a card framed by its rarity.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Dev.Headless;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The ten guns as the menus picture them: large, and on their cards.</summary>
public sealed class GunShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        var guns = ProgressionTables.Shipped.Weapons.BaseWeapons;
        // Ten guns make two pages, six on guns-1 and four on guns-2, as the index counts from 0.
        foreach (var (index, page) in guns.Chunk(6).Index())
            photographer.TakeSheet(
                $"guns-{index + 1}",
                Grid(2, new Vector2(500), [.. page.Select(gun => Icon(gun.Icon))])
            );

        photographer.TakeSheet(
            "gun-cards",
            Grid(
                4,
                new Vector2(230),
                [.. guns.Select(gun => ItemCard(Rarities.Of(gun.Rarity).Frame!, gun.Icon, out _))]
            )
        );
    }
}
