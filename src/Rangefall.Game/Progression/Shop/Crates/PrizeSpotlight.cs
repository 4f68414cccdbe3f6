using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>The light behind the card on show, in the colour of its rarity, and the name above it.</summary>
public sealed class PrizeSpotlight : Component
{
    /// <summary>Tints all the white rays and glows below it.</summary>
    public required CanvasGroup light;
    public required Label title;
    public required Image rarityPlate;
    public required Label rarityText;

    public void ShineOn(ShopItemData result)
    {
        // Its parts make their entrance whenever it is switched on.
        Owner.Active = false;
        if (PrizeLook.Of(result) is not { Rarity: { } rarity } look)
            return;

        light.Tint = rarityPlate.Color = rarity.MainColor;
        (title.Text, rarityText.Text) = (look.Name, rarity.Name);
        rarityPlate.Owner.Active = result.typeCard != CardShopType.Resources;
        Owner.Active = true;
    }
}
