namespace Quenta.Rangefall.Dev.Headless;

// Shopping and talents, by clicks alone.
public sealed partial class GameDriver
{
    /// <summary>Goes to the shop and opens a crate's purchase popup.</summary>
    public void PickCrate(ShopChestType kind)
    {
        GoToTab(NavigationType.Shop);
        Click($"UIShop/{kind}Crate");
        WaitForPopup(UIPopUpType.ChestBuyPopupUI);
    }

    /// <summary>Pays for one crate or ten, and leaves the show running.</summary>
    public void PayForCrates(ShopChestType kind, bool ten = false)
    {
        PickCrate(kind);
        Click(ten ? "BuyChestPopup/OpenTen" : "BuyChestPopup/OpenOne");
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
        GoToTab(NavigationType.Shop);
        Click("UIShop/DroneOffer/Buy");
        ClaimCrates();
    }

    /// <summary>Skips the cards of a running show, if there are any, up to the grid.</summary>
    public void SkipToRewards()
    {
        WaitUntil(() => CanClick("OpenChestPopup/Skip") || CanClick("OpenChestPopup/Claim"), what: "a crate to open");
        if (CanClick("OpenChestPopup/Skip"))
            Click("OpenChestPopup/Skip");
    }

    /// <summary>From anywhere in the opening popup back to the shop.</summary>
    public void ClaimCrates()
    {
        SkipToRewards();
        Click("OpenChestPopup/Claim");
        WaitForPopupToClose(UIPopUpType.ChestOpenPopupUI);
    }

    /// <summary>Rolls for a talent that the player can afford, closes its popup, and returns it.</summary>
    public TalentData RollTalent()
    {
        GoToTab(NavigationType.Talent);
        Click("UITalentPage/Roll");
        WaitForPopup(UIPopUpType.PopupTalentInfo);
        Click("PopupTalentInfo/Close");
        WaitForPopupToClose(UIPopUpType.PopupTalentInfo);
        return Item_Talent.currentItemShowData ?? throw new InvalidOperationException("No talent was shown.");
    }
}
