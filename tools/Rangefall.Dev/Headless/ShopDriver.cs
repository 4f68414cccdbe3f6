using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>Shopping and talents, by clicks alone.</summary>
public sealed class ShopDriver(GameDriver game)
{
    /// <summary>Goes to the shop and opens a crate's purchase popup.</summary>
    public void PickCrate(ShopChestType kind)
    {
        game.Menus.GoToTab(NavigationType.Shop);
        game.Click($"UIShop/{kind}Crate");
        game.WaitForPopup(UIPopUpType.ChestBuyPopupUI);
    }

    /// <summary>Pays for one crate or ten, and leaves the show running.</summary>
    public void PayForCrates(ShopChestType kind, bool ten = false)
    {
        PickCrate(kind);
        game.Click(ten ? "BuyChestPopup/OpenTen" : "BuyChestPopup/OpenOne");
    }

    /// <summary>Buys one crate or ten, claims what they gave, and returns that.</summary>
    public List<ShopItemData> BuyCrates(ShopChestType kind, bool ten = false)
    {
        PayForCrates(kind, ten);
        List<ShopItemData> results = [.. ShopController.openChestPopup.itemsToDisplay];
        ClaimCrates();
        return results;
    }

    public void BuyDrone()
    {
        game.Menus.GoToTab(NavigationType.Shop);
        game.Click("UIShop/DroneOffer/Buy");
        ClaimCrates();
    }

    /// <summary>Skips the cards of a running show, if there are any, up to the grid.</summary>
    public void SkipToRewards()
    {
        game.WaitUntil(
            () => game.CanClick("OpenChestPopup/Skip") || game.CanClick("OpenChestPopup/Claim"),
            what: "a crate to open"
        );
        if (game.CanClick("OpenChestPopup/Skip"))
            game.Click("OpenChestPopup/Skip");
    }

    /// <summary>From anywhere in the opening popup back to the shop.</summary>
    public void ClaimCrates()
    {
        SkipToRewards();
        game.Click("OpenChestPopup/Claim");
        game.WaitForPopupToClose(UIPopUpType.ChestOpenPopupUI);
    }

    /// <summary>Rolls for a talent that the player can afford, closes its popup, and returns it.</summary>
    public TalentData RollTalent()
    {
        game.Menus.GoToTab(NavigationType.Talent);
        game.Click("UITalentPage/Roll");
        game.WaitForPopup(UIPopUpType.PopupTalentInfo);
        game.Click("PopupTalentInfo/Close");
        game.WaitForPopupToClose(UIPopUpType.PopupTalentInfo);
        return Item_Talent.currentItemShowData ?? throw new InvalidOperationException("No talent was shown.");
    }
}
