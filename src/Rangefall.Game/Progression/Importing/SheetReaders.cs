namespace Quenta.Rangefall.Game.Progression.Importing;

/// <summary>The layout that the head, armour and boots sheets share. Column 6 is the designers' own.</summary>
public abstract class WornGearUpgradeReader(string fileName) : SheetReader<GearUpgradeData>(fileName)
{
    protected override GearUpgradeData ReadRow(SheetRow row) =>
        new(
            Level: row.WholeNumber(0),
            PieceNeeded: row.WholeNumber(1),
            CoinNeeded: row.WholeNumber(2),
            HPBonus: row.Number(3),
            HP: row.WholeNumber(4),
            PowerBonus: row.Number(5),
            ReceiveCoin: row.WholeNumber(7),
            ReceivePiece: row.WholeNumber(8)
        );
}

/// <summary>Imports the stages of the head gear.</summary>
public sealed class HeadGearUpgradeReader() : WornGearUpgradeReader(BalanceFile.HeadGear);

/// <summary>Imports the stages of the armour.</summary>
public sealed class ArmorGearUpgradeReader() : WornGearUpgradeReader(BalanceFile.ArmorGear);

/// <summary>Imports the stages of the boots.</summary>
public sealed class BootsGearUpgradeReader() : WornGearUpgradeReader(BalanceFile.BootsGear);

/// <summary>Imports the stages of the drone.</summary>
public sealed class SupportGearUpgradeReader() : SheetReader<SupportGearUpgradeData>(BalanceFile.SupportGear)
{
    protected override SupportGearUpgradeData ReadRow(SheetRow row) =>
        new(
            Level: row.WholeNumber(0),
            PieceNeeded: row.WholeNumber(1),
            CoinNeeded: row.WholeNumber(2),
            DmgBonus: row.Number(3),
            HP: row.WholeNumber(4),
            PowerBonus: row.Number(5),
            ReceiveCoin: row.WholeNumber(7),
            ReceivePiece: row.WholeNumber(8),
            SkillBonus: row.WholeNumber(9)
        );
}

/// <summary>Imports the stages of the guns.</summary>
public sealed class WeaponUpgradeReader() : SheetReader<WeaponUpgrade>(BalanceFile.Weapons)
{
    protected override string StartMessage => "RV:: ";

    protected override WeaponUpgrade ReadRow(SheetRow row) =>
        new(
            Level: row.WholeNumber(0),
            PieceNeeded: row.WholeNumber(1),
            CoinNeeded: row.WholeNumber(2),
            Bonus: row.Number(3),
            Damage: row.WholeNumber(4),
            Power: row.WholeNumber(5),
            ReceiveCoin: row.WholeNumber(7),
            ReceivePiece: row.WholeNumber(8)
        );
}

/// <summary>Imports the steps of the robots: level, pieces, coins, power bonus and health.</summary>
public sealed class CharacterUpgradeReader() : SheetReader<(int, int, int, float, int)>(BalanceFile.Characters)
{
    protected override string StartMessage => ":: Parsed";

    protected override (int, int, int, float, int) ReadRow(SheetRow row) =>
        (row.WholeNumber(0), row.WholeNumber(1), row.WholeNumber(2), row.Number(3), row.WholeNumber(5));
}

/// <summary>Imports the rewards of the player levels.</summary>
public sealed class LevelUserRewardDataReader() : SheetReader<LevelUserReward>(BalanceFile.LevelRewards)
{
    protected override string StartMessage => "RV:: parse data";
    protected override bool TracesRows => true;

    protected override LevelUserReward ReadRow(SheetRow row) =>
        new(row.WholeNumber(0), row.WholeNumber(1), row.WholeNumber(2), row.WholeNumber(3));
}

/// <summary>Imports the levels of the talents.</summary>
public sealed class TalentsUpgradeDataReader() : SheetReader<TalentUpradeData>(BalanceFile.Talents)
{
    protected override TalentUpradeData ReadRow(SheetRow row) => new(row.WholeNumber(0), row.WholeNumber(1));
}

/// <summary>Imports the prices of the rolls for talents.</summary>
public sealed class TalentsUpgradeRequiredReader() : SheetReader<TalentUpradeRequired>(BalanceFile.TalentPrices)
{
    protected override string StartMessage => "RV:: parse data";
    protected override bool TracesRows => true;

    protected override TalentUpradeRequired ReadRow(SheetRow row) =>
        new(row.WholeNumber(0), row.WholeNumber(1), row.WholeNumber(2));
}
