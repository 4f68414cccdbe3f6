/*
 * Fills the purchase popup from the crate that is selected in ShopController. ShowPopup first
 * drops the rows of the last visit, then stores the crate in baseShopItem, which the buying
 * methods later charge for. It sets the prices and the guarantee text, and lists the rates through
 * ListPieces or ListEquipment as CanShowInResource decides. Both lists get their rows from AddRow,
 * which records each one so that the next ShowPopup can destroy it.
 */
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

// What the popup shows of the crate.
public sealed partial class BuyChestpopup
{
    private const string PityCountdown = "100%<color=#E010F4> epic gun </color>in<color=#fff000> {0} </color>times";
    private const string PityDue = "100%<color=#E010F4> epic gun </color>next time";

    public override void ShowPopup()
    {
        frame_Rate_Chess_Panels.ForEach(static row => row.Owner.Destroy());
        frame_Rate_Chess_Panels.Clear();
        baseShopItem = ShopController.getCurrentBaseShopItem();
        if (baseShopItem is not { } crate)
            return;

        var isWeaponCrate = crate.ShopItemType == ShopChestType.Weapon;
        var isFree = isWeaponCrate ? IsFreeCrateDue : FreeCountBuyByCurrentCrateType() != 0;
        (namChess.Text, iconChess.Sprite, Fx.Sprite) = (crate.NameChess, crate.IconChess, crate.FX);
        (priceX1.Text, priceX10.Text) = (isFree ? "Free" : $"{crate.Price}", $"{crate.Price10}");
        currencyX1.Active = !isFree;

        UpdateGuaranteedGun();
        // Must follow UpdateGuaranteedGun, which switches the label on whatever the crate is.
        guaranteedText.Owner.Active = isWeaponCrate;
        if (crate.CanShowInResource)
            ListPieces(crate);
        else
            ListEquipment(crate);
    }

    public void UpdateGuaranteedGun()
    {
        // With PityRolls at 10 and 7 rolls without an epic, 3 are left and the countdown shows 3.
        // At 1 or less the text says next time instead.
        var rollsLeft = ShopController.PityRolls - ShopController.RollsWithoutEpic;
        guaranteedText.Owner.Active = true;
        guaranteedText.Text = rollsLeft > 1 ? string.Format(PityCountdown, rollsLeft) : PityDue;
    }

    private void ListEquipment(BaseShopItem crate)
    {
        foreach (var entry in crate.EligibleItems)
        {
            // An entry without a look gets no row, while a look without a rarity gets one in the
            // row's own colours.
            if (PrizeLook.Of(entry) is { } look)
                AddRow().Fill(look.Icon, look.Name, entry.DropRate, look.Rarity?.MainColor, look.Rarity?.TextColor);
        }

        var coins = CurrenciesController.GetCurrency(CurrencyType.Coins);
        AddRow()
            .Fill(coins.Icon, $"{coins.CurrencyType}".ToUpperInvariant(), crate.CoinOpenRate, colorBG, colorTextCoin);
    }

    private void ListPieces(BaseShopItem crate)
    {
        foreach (var entry in crate.ResourceOpenRate)
        {
            var piece = ResourceController.getDataByResourceType(entry.ResourcePieceType);
            AddRow().Fill(piece.Icon, piece.NameUI, entry.BaseDropRate);
        }
    }

    private Frame_Rate_Chess_Panel AddRow()
    {
        var row = frame_Rate_Chess_Panel.Spawn(rateItemParent).Get<Frame_Rate_Chess_Panel>();
        frame_Rate_Chess_Panels.Add(row);
        return row;
    }
}
