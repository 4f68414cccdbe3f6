using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;

namespace Quenta.Rangefall.Game.Progression.Resources;

/// <summary>A card that shows one entry of a list of rewards.</summary>
public interface IRewardItem;

/// <summary>A reward card with a picture behind an amount.</summary>
public abstract class RewardPanel : Component, IRewardItem
{
    public required Image FrameBG;
    public required Label textAmount;

    public int Amount { get; private set; }

    /// <summary>Adds to the amount and shows the total in full.</summary>
    public void UpdateAmountText(int amount)
    {
        Amount += amount;
        textAmount.Text = $"{Amount}";
    }

    protected void Show(Sprite? frame, int amount, string text) =>
        (FrameBG.Sprite, Amount, textAmount.Text) = (frame, amount, text);
}

/// <summary>The card of a gun or a gear item that was won: its icon on the frame of its rarity.</summary>
public sealed class EquipmentRewardPanel : RewardPanel
{
    public required Image Icon;

    public void UpdateUI(Sprite? frame, Sprite? icon, int amount)
    {
        Icon.Sprite = icon;
        Show(frame, amount, $"{amount}");
    }
}

/// <summary>The card of pieces or currency that were won, with the amount in short form.</summary>
public sealed class ResourceRewardPanel : RewardPanel
{
    /// <summary>The frame behind the picture, on a card that has one.</summary>
    public Image? border;

    public void UpdateUI(Sprite? frame, int amount) => Show(frame, amount, CurrenciesHelper.Format(amount));

    public void UpdateUI(ResourceData resource, int amount)
    {
        border?.Sprite = resource.FramItemShop;
        UpdateUI(resource.RewardItemIcon, amount);
    }
}
