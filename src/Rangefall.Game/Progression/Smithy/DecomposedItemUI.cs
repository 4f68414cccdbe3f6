/*
 * Draws one resource and its amount, and serves both as a running total in the smithy and as a
 * fixed copy in the success window. UpdateItem adds to the amount already held while setItem
 * replaces it, and both go through Show.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Smithy;

/// <summary>How much of one resource a dismantling yields. It hides itself when that is nothing.</summary>
public sealed class DecomposedItemUI : Component
{
    public required Image icon;
    public required Label textAmount;
    public Image? frame;

    public ResourcePieceType ResourceType { get; private set; }

    public int Amount
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            textAmount.Text = CurrenciesHelper.Format(field);
            if (field == 0)
                Owner.Active = false;
        }
    }

    /// <param name="onEmptied">Runs if the change leaves nothing.</param>
    public void UpdateItem(ResourcePieceType type, int delta, Action? onEmptied = null)
    {
        // A fresh line starts at 0, so an item that yields no coins empties its new coin line
        // here, and the callback lets the owner drop it.
        Show(type, Amount + delta);
        if (Amount == 0)
            onEmptied?.Invoke();
    }

    public void setItem(DecomposedItemUI line) => Show(line.ResourceType, line.Amount);

    public void DestroySelft() => Owner.Destroy();

    private void Show(ResourcePieceType type, int amount)
    {
        var resource = ResourceController.getDataByResourceType(type);
        (ResourceType, icon.Sprite, Amount) = (type, resource.RewardItemIcon, amount);
        frame?.Sprite = resource.FramItemShop;
    }
}
