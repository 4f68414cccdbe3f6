/*
 * Turns a crate's entry or result into the name, icon and rarity that the rates list, the cards
 * and the spotlight draw. The public Of picks the catalogue by typeCard and hands its data to the
 * matching private overload. Callers must expect null, for which they draw no row, card or light.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>How a crate's entry or result is presented.</summary>
/// <param name="Rarity">For pieces and coins, the rarity whose frame they borrow.</param>
public sealed record PrizeLook(string Name, Sprite? Icon, RarityData? Rarity)
{
    /// <summary>None for something that no catalogue knows.</summary>
    public static PrizeLook? Of(ShopItemData item) =>
        item.typeCard switch
        {
            CardShopType.Weapon => Of(WeaponsController.GetWeaponData(item.WeaponType)),
            CardShopType.Gear when GearController.GetGearDataByName(item.GearName) is { } gear => Of(gear),
            CardShopType.Resources => Of(ResourceController.getDataByResourceType(item.ResourcePieceType)),
            _ => null,
        };

    private static PrizeLook Of(WeaponData weapon) => new(weapon.Name, weapon.Icon, weapon.RarityData);

    private static PrizeLook Of(GearData gear) =>
        new(gear.TextName, gear.Icon, GearController.GearDatabase.GetRarityData(gear.Rarity));

    /// <summary>
    /// The rarity is found by comparing frames, as the resource names none itself. If no rarity
    /// uses its frame, Rarity is null and the spotlight stays dark for it.
    /// </summary>
    private static PrizeLook Of(ResourceData resource) =>
        new(
            resource.NameUI,
            resource.RewardItemIcon,
            Array.Find(WeaponsController.Database.RaritySettings, rarity => rarity.Frame == resource.FramItemShop)
        );
}
