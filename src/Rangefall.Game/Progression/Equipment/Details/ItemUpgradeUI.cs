/*
 * Draws one resource of a cost with its icon, amount and colour. UpdateItemUI sets a need against
 * what is held, and DisplayRemainingItemsForUpgrade shows only what is missing; both end in Draw,
 * which looks the resource up by its kind.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Equipment.Details;

/// <summary>One line of a cost: green while the player has enough, red otherwise.</summary>
public sealed class ItemUpgradeUI : Component
{
    public required Image Icon;
    public required Label textAmount;
    public Label? textName;
    public Color greenColor;
    public Color redColor;

    /// <summary>
    /// UpdateItemUI writes this field and not the property, so a need of 0 doesn't destroy the line
    /// there.
    /// </summary>
    private int amount;

    public ResourcePieceType ResourceType { get; private set; }

    /// <summary>A line that asks for nothing is destroyed.</summary>
    public int Amount
    {
        get => amount;
        set
        {
            amount = value;
            if (value <= 0)
                Owner.Destroy();
        }
    }

    public void UpdateItemUI(ResourcePieceType kind, int need, int have)
    {
        amount = need;
        // With 3 pieces held of 5 needed the text is "3/5" in red, and with 5 held "5/5" in green.
        // Coins show the need alone, though the colour still compares it with what is held.
        var held = kind == ResourcePieceType.Coin ? "" : $"{CurrenciesHelper.Format(have)}/";
        Draw(kind, held + CurrenciesHelper.Format(need), have < need ? redColor : greenColor);
    }

    public void DisplayRemainingItemsForUpgrade(ResourcePieceType kind, int missing) =>
        Draw(kind, CurrenciesHelper.Format(missing), redColor);

    private void Draw(ResourcePieceType kind, string text, Color color)
    {
        var resource = ResourceController.getDataByResourceType(kind);
        (ResourceType, Icon.Sprite) = (kind, resource.RewardItemIcon);
        (textAmount.Text, textAmount.Color) = (text, color);
        textName?.Text = resource.NameUI;
    }
}
