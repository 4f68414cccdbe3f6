using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Details;

/// <summary>What the next level of a gun, a gear item or a robot takes: money and pieces of one kind.</summary>
public sealed record UpgradeCost(CurrencyType Currency, int Price, ResourcePieceType Piece, int Pieces)
{
    public bool CanBePaid => Balance >= Price && PiecesHeld >= Pieces;

    private int Balance => CurrenciesController.Get(Currency);
    private int PiecesHeld => ResourceController.getDataByResourceType(Piece).CardsAmount;

    /// <summary>As <see cref="CanBePaid"/>, with the figures written to the log.</summary>
    public bool Check()
    {
        Log.Info($"{Price} {Balance}");
        Log.Info($"{Pieces} {PiecesHeld}");
        return CanBePaid;
    }

    /// <param name="where">The source that the payment is reported with.</param>
    public void Pay(string where)
    {
        CurrenciesController.Substract(Currency, Price, where);
        PayPieces();
    }

    public void PayPieces() => ResourceController.AddResources(Piece, -Pieces);

    /// <summary>The price always reads as coins.</summary>
    public void Draw(ItemUpgradeUI priceLine, ItemUpgradeUI pieceLine)
    {
        priceLine.UpdateItemUI(ResourcePieceType.Coin, Price, CurrenciesController.Get(CurrencyType.Coins));
        pieceLine.UpdateItemUI(Piece, Pieces, ResourceController.GetPieceAmount(Piece));
    }

    /// <summary>Lists what is missing, on top of the popup that asked.</summary>
    public void ShowShortfall()
    {
        UIController.OpenUI(UIPopUpType.PopupEnough, isOpenLastUI: true);
        var popup = UIController.GetPopUpUIReference<PopupEnough>(UIPopUpType.PopupEnough);
        if (Balance < Price)
            popup.SpawnItem(ResourcePieceType.Coin, Price - Balance);
        if (PiecesHeld < Pieces)
            popup.SpawnItem(Piece, Pieces - PiecesHeld);
    }
}
