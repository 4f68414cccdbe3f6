/*
 * Shows the pack's first amount and, once the base class has taken the gems, hands the rewards to
 * the opening popup, which credits them.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop.Packs;

/// <summary>Coins for gems, as often as the player likes.</summary>
public sealed class CoinPack : InGameCurrency_Pack
{
    public required Label addAmountText;

    protected override void InitializePack()
    {
        base.InitializePack();
        // Needs at least one reward in packShopData, as the price does.
        addAmountText.Text = $"+ {CurrenciesHelper.Format(packShopData[0].Amount)}";
    }

    protected override void Deliver()
    {
        UIController.OpenUI(UIPopUpType.ChestOpenPopupUI);
        openChestPopup.ShowRewardPackShop(packShopData);
    }
}
