/*
 * Opens the purchase popup for this tile's kind of crate when its button is pressed.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>A crate's tile in the shop.</summary>
public sealed class ChestItemShop : Component
{
    public required ShopChestType shopItemType;

    public required Button Button { get; init; }

    public void OnBuyChessPopup()
    {
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        // Set before the popup opens, because ShowPopup reads it to find its crate and would
        // otherwise show the one picked before.
        ShopController.currentShopItemType = shopItemType;
        UIController.OpenUI(UIPopUpType.ChestBuyPopupUI);
    }

    protected override void OnCreated() => Button.Clicked += OnBuyChessPopup;
}
