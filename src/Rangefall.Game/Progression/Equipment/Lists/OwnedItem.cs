using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Progression.Smithy;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>An owned gun copy or gear instance, as a list shows it: a card is drawn for it only while it is in view.</summary>
public abstract record OwnedItem
{
    /// <summary>The owned list's record of the item, which no other item of the same list holds.</summary>
    public abstract object Record { get; }

    public abstract Rarity Rarity { get; }
    public abstract int Level { get; }
    public abstract bool IsEquipped { get; }

    /// <summary>What dismantling the item gives, at its present level.</summary>
    public abstract DismantleYield Yield { get; }

    /// <summary>The rarest first; equals keep their order.</summary>
    public static List<T> ByRarity<T>(IEnumerable<T> items)
        where T : OwnedItem => [.. items.OrderByDescending(static item => item.Rarity)];
}
