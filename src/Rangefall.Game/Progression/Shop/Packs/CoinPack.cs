namespace Quenta.Rangefall.Game.Progression.Shop.Packs;

/// <summary>Coins for gems, as often as the player likes.</summary>
public sealed class CoinPack : InGameCurrency_Pack
{
    public required Label addAmountText;

    protected override void InitializePack()
    {
        base.InitializePack();
        addAmountText.Text = $"+ {CurrenciesHelper.Format(packShopData[0].Amount)}";
    }

    protected override void Deliver()
    {
        UIController.OpenUI(UIPopUpType.ChestOpenPopupUI);
        openChestPopup.ShowRewardPackShop(packShopData);
    }
}
