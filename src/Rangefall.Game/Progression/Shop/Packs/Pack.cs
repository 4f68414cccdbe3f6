using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Progression.Shop.Crates;

namespace Quenta.Rangefall.Game.Progression.Shop.Packs;

/// <summary>A tile of the shop that sells a fixed bundle.</summary>
public abstract class Pack : Component
{
    public required Label priceText;
    public required Button buyButton;

    public static OpenChestPopup openChestPopup => ShopController.openChestPopup;

    public void BuyPack()
    {
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        if (ValidatePurchase())
            HandlePurchaseComplete();
        else
            HandlePurchaseFailed();
    }

    /// <summary>Shows or hides the tile. Most packs are always on sale.</summary>
    public virtual void UpdateUIPack() { }

    protected override void OnStarted()
    {
        buyButton.Clicked += BuyPack;
        InitializePack();
    }

    /// <summary>Fills the tile.</summary>
    protected abstract void InitializePack();

    /// <summary>Whether the player can pay.</summary>
    protected abstract bool ValidatePurchase();

    /// <summary>Takes the price and delivers.</summary>
    protected abstract void HandlePurchaseComplete();

    /// <summary>Tells the player why not.</summary>
    protected abstract void HandlePurchaseFailed();
}
