using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>An owned gun copy with its catalogue entry, its stages and its place in the owned list.</summary>
public sealed record OwnedWeapon(WeaponSaveData Copy, WeaponData Data, BaseWeaponUpgrade Upgrade, int Index) : OwnedItem
{
    /// <summary>The source that the price of an upgrade is reported with.</summary>
    public const string UpgradeSource = "OnUpgradeWeapon";

    public override object Record => Copy;
    public override Rarity Rarity => Data.Rarity;
    public override int Level => UpgradesController.GetUpgradeLevel(Data.UpgradeType, Copy.NumTypeIndex);
    public override bool IsEquipped => Copy.Equal(WeaponsController.currentSaveWeaponData);

    public override DismantleYield Yield =>
        new(Stage.CoinRecievedAmount, Upgrade.PieceDecomposed, Stage.AmountPieceDecomposed);

    public BaseWeaponUpgradeStage Stage => Upgrade.GetCurrentStage(Data.UpgradeType, Copy.NumTypeIndex);

    /// <summary>None at the last stage.</summary>
    public BaseWeaponUpgradeStage? NextStage =>
        Upgrade.NextStage(Data.UpgradeType, Copy.NumTypeIndex) as BaseWeaponUpgradeStage;

    /// <summary>None at the last stage.</summary>
    public UpgradeCost? NextCost =>
        NextStage is { } next
            ? new UpgradeCost(next.CurrencyType, next.Price, Upgrade.PieceDecomposed, next.AmountPieceDecomposed)
            : null;

    /// <summary>Leaves out the copies that the catalogue does not know.</summary>
    public static IEnumerable<OwnedWeapon> All() => All(new HashSet<object>());

    /// <summary>Leaves out these copies too.</summary>
    public static IEnumerable<OwnedWeapon> All(IReadOnlySet<object> except)
    {
        foreach (var (index, copy) in ReceivedWeaponSave.Weapons.Index())
        {
            if (
                !except.Contains(copy)
                && WeaponsController.Database.GetWeaponData(copy.WeaponType) is { } data
                && WeaponsController.GetWeaponUpgrade(data.Type) is { } upgrade
            )
                yield return new OwnedWeapon(copy, data, upgrade, index);
        }
    }

    /// <summary>Takes the copy to its next stage, which the caller has paid for.</summary>
    public void Advance(WeaponsController controller)
    {
        Upgrade.UpgradeStage(Data.UpgradeType, Copy.NumTypeIndex);
        controller.WeaponUpgraded(Data);
    }
}
