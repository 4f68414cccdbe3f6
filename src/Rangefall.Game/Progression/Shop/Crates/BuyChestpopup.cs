/*
 * Sells the crate that ShowPopup stored in baseShopItem, or gives the tutorial's free one. The two
 * purchase buttons lead to OpenBuyChessPopup and OpenBuyChessPopupX10, and paid purchases from
 * both go through Buy, which checks and takes the gems before ShopController opens anything. The
 * selected type in ShopController decides whether the free crate is due and which stored counter
 * of free openings is used. ShowPopup therefore has to run after that type is set and before a
 * paid purchase.
 */
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Progression.Shop.Packs;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Layouts;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>Shows what the picked crate holds, and sells one or ten.</summary>
public sealed partial class BuyChestpopup : PopupBase
{
    /// <summary>The stored integer that is 1, or absent, until the tutorial's free crate has been taken.</summary>
    public const string FirstChestKey = "IsFirstChestOpen";

    public required PopupBase openChessPopup;
    public required Button OpenButton;
    public required Button OpenX10Button;

    /// <summary>The colours of the coin row.</summary>
    public required Color colorTextCoin;
    public required Color colorBG;

    public required Label namChess;
    public required Image iconChess;
    public required Image Fx;
    public required Label priceX1;

    /// <summary>The gem beside the price of one, which a free crate does without.</summary>
    public required SceneObject currencyX1;
    public required Label priceX10;
    public required Label guaranteedText;
    public required SceneObject rateItemParent;
    public required Template frame_Rate_Chess_Panel;

    private readonly List<Frame_Rate_Chess_Panel> frame_Rate_Chess_Panels = [];
    /// <summary>
    /// Null until ShowPopup finds a crate, and a paid purchase then does nothing.
    /// </summary>
    private BaseShopItem? baseShopItem;

    public Button ButtonTutorial => OpenButton;

    /// <summary>
    /// Holds only while the weapon crate is selected, the stored flag is still 1 and the shop
    /// tutorial is active. A missing flag reads as 1, so a new player qualifies.
    /// </summary>
    private static bool IsFreeCrateDue =>
        ShopController.currentShopItemType == ShopChestType.Weapon
        && KeyValueStore.GetInt(FirstChestKey, 1) == 1
        && TutorialController.ActivateShopTutorial;

    private static PrefsSettings.Key FreeCountKey =>
        ShopController.currentShopItemType switch
        {
            ShopChestType.Weapon => PrefsSettings.Key.FreeOpenWeaponCrate,
            ShopChestType.Gear => PrefsSettings.Key.FreeOpenGearCrate,
            _ => PrefsSettings.Key.FreeOpenResourceCrate,
        };

    public static int FreeCountBuyByCurrentCrateType() => PrefsSettings.GetInt(FreeCountKey);

    /// <summary>
    /// Stops at zero: a count of 2 becomes 1, and 0 stays 0 rather than becoming -1.
    /// </summary>
    public static void DicreaseFreeCountOfCurrentCrate() =>
        PrefsSettings.SetInt(FreeCountKey, Math.Max(FreeCountBuyByCurrentCrateType() - 1, 0));

    /// <summary>The button for one crate.</summary>
    public void OpenBuyChessPopup()
    {
        if (IsFreeCrateDue)
        {
            // The flag is cleared and flushed before the crate opens, so that leaving the game
            // during the opening cannot make the free crate due again.
            KeyValueStore.SetInt(FirstChestKey, 0);
            KeyValueStore.Flush();
            ShopController.OpenFirstTime();
        }
        else if (baseShopItem is { } crate)
        {
            Buy(crate, 1, crate.Price, "OnBuyChestInShop");
        }

        UpdateGuaranteedGun();
    }

    public void OpenBuyChessPopupX10()
    {
        if (baseShopItem is { } crate)
            Buy(crate, ShopController.BulkCount, crate.Price10, "OnBuy10ChestInShop");

        UpdateGuaranteedGun();
    }

    /// <summary>Gives way to the opening popup without buying anything.</summary>
    public void OpenChessPopup()
    {
        UIController.ClosePopup(this);
        openChessPopup.Show();
        openChessPopup.CanvasGroup.SetShown(true);
    }

    /// <summary>
    /// Meant to run once for each popup, since a second call would subscribe the handlers again and
    /// one press would buy twice.
    /// </summary>
    protected override void ButtonAddListener()
    {
        base.ButtonAddListener();
        OpenButton.Clicked += OpenBuyChessPopup;
        OpenX10Button.Clicked += OpenBuyChessPopupX10;
    }

    /// <summary>
    /// The price covers the whole lot and is not multiplied by count: ten crates cost Price10. When
    /// the gems fall short, the popup warns and closes, and nothing is taken or opened.
    /// </summary>
    private void Buy(BaseShopItem crate, int count, int price, string source)
    {
        if (!CurrenciesController.HasAmount(CurrencyType.Gems, price))
        {
            Log.Info("Not enough gems");
            UIController.ShowWarning(InGameCurrency_Pack.NotEnoughGems);
            UIController.ClosePopup(this);
            return;
        }

        CurrenciesController.Substract(CurrencyType.Gems, price, source);
        ShopController.OpenChest(crate.ShopItemType, count);
    }
}
