using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Rewards;

/// <summary>The pooled cards of a page or a popup, laid out by their container in the order of adding.</summary>
public sealed class RewardCardPool(Template rewardItemUIPrefab, SceneObject cardsContainerTransform)
{
    private PoolGeneric<RewardItemUI> CardsUIPool =>
        field ??= new(new PoolSettings(rewardItemUIPrefab, size: 1, willGrow: true, cardsContainerTransform));

    public RewardItemUI Add(ResourcePieceType type, int amount)
    {
        var card = AddEmpty();
        card.Initialise(type);
        card.SetAmount(amount);
        return card;
    }

    /// <summary>A place for a card that is dealt later, drawn as an empty frame.</summary>
    public RewardItemUI AddEmpty()
    {
        var card = CardsUIPool.TakeComponent();
        card.Owner.MoveToLastSibling();
        card.ShowEmpty();
        return card;
    }

    public void Clear() => CardsUIPool.ReturnToPoolEverything();
}
