using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Shop.Packs;

/// <summary>One reward of a pack. The first one's price, in gems, is that of the whole pack.</summary>
public readonly record struct PackShopData(ResourcePieceType rewardType, int Amount, int Price = 0);

/// <summary>A pack that is paid for in gems.</summary>
public abstract class InGameCurrency_Pack : Pack
{
    public const string NotEnoughGems = "Not enough gems!";

    public List<PackShopData> packShopData = [];

    protected virtual int Price => packShopData[0].Price;

    protected override void InitializePack() => priceText.Text = $"{Price}";

    protected override bool ValidatePurchase() => CurrenciesController.HasAmount(CurrencyType.Gems, Price);

    protected sealed override void HandlePurchaseComplete()
    {
        CurrenciesController.Substract(CurrencyType.Gems, Price, "BuyPack");
        Deliver();
    }

    protected override void HandlePurchaseFailed() => UIController.ShowWarning(NotEnoughGems);

    protected abstract void Deliver();
}
