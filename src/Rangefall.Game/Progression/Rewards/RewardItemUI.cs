using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Rewards;

/// <summary>A reward card: the picture and the amount of one kind of piece or currency.</summary>
public sealed class RewardItemUI : Component
{
    private const float SmallestScale = 0.4f;

    public required Image frameImage;
    public required Image iconImage;
    public required Label amountText;

    /// <summary>What a card shows in the place where it is still to be dealt.</summary>
    public Sprite? emptyFrame;

    public required CanvasGroup CanvasGroup { get; init; }
    public ResourceData? Data { get; private set; }
    public int Amount { get; private set; }

    public void Initialise(ResourcePieceType type)
    {
        Data = ResourceController.getDataByResourceType(type);
        (frameImage.Sprite, iconImage.Sprite) = (Data.FramItemShop, Data.RewardItemIcon);
        iconImage.Owner.Active = true;
    }

    /// <summary>Holds the card's place until it is dealt.</summary>
    public void ShowEmpty()
    {
        Data = null;
        (frameImage.Sprite, Amount) = (emptyFrame, 0);
        iconImage.Owner.Active = false;
        (CanvasGroup.Alpha, Owner.LocalScale) = (1, Vector3.One);
        setText("");
    }

    public void SetAmount(int amount)
    {
        Amount = amount;
        setText(CurrenciesHelper.Format(amount));
    }

    public void setText(string text) => amountText.Text = text;

    /// <summary>Fades the card in as it pops to its size.</summary>
    public void Appear(float seconds, float delay = 0)
    {
        (CanvasGroup.Alpha, Owner.LocalScale) = (0, new Vector3(SmallestScale));
        CanvasGroup.DOFade(1, seconds, delay);
        Owner.DOScale(1, seconds, delay).SetEasing(Ease.Type.BackOut);
    }
}
