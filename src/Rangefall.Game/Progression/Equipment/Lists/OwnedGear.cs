using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>An owned gear instance with its catalogue entry and its place in the owned list.</summary>
public sealed record OwnedGear(ReceivedGearData Copy, GearData Data, int Index) : OwnedItem
{
    public override object Record => Copy;
    public override Rarity Rarity => Data.Rarity;
    public override int Level => Stage.Level;
    public override bool IsEquipped => Copy.Equal(GearController.GetCurrentGearData(Data.GearType));

    public override DismantleYield Yield =>
        new(Stage.CoinDecomposeAmount, Stage.PieceDecomposed, Stage.AmountPieceDecomposed);

    public GearUpgrade Stage => Data.GetCurrentStage(Copy.GearName, Copy.GearID);

    /// <summary>None at the last stage.</summary>
    public GearUpgrade? NextStage => Data.NextStage(Copy.GearName, Copy.GearID);

    /// <summary>None at the last stage.</summary>
    public UpgradeCost? NextCost =>
        NextStage is { } next
            ? new UpgradeCost(next.CurrencyType, next.Price, Stage.PieceUpgrade, next.AmountPieceUpgrade)
            : null;

    /// <summary>Leaves out the instances that the catalogue does not know.</summary>
    public static IEnumerable<OwnedGear> All() => All(new HashSet<object>());

    /// <summary>Leaves out these instances too.</summary>
    public static IEnumerable<OwnedGear> All(IReadOnlySet<object> except)
    {
        foreach (var (index, copy) in ReceivedGearSave.Gears.Index())
        {
            if (!except.Contains(copy) && GearController.GetGearDataByReceivedData(copy) is { } data)
                yield return new OwnedGear(copy, data, index);
        }
    }
}
