using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Weapons;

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

    /// <summary>The rarest first; equals keep their order. A hoard is sorted in one pass, a shelf for each rarity.</summary>
    public static List<OwnedItem> ByRarity(IEnumerable<OwnedItem> items)
    {
        var shelves = new List<OwnedItem>[Enum.GetValues<Rarity>().Max(static rarity => (int)rarity) + 1];
        foreach (var item in items)
            (shelves[(int)item.Rarity] ??= []).Add(item);

        List<OwnedItem> sorted = [];
        for (var rarity = shelves.Length - 1; rarity >= 0; rarity--)
            sorted.AddRange(shelves[rarity] ?? []);

        return sorted;
    }
}
