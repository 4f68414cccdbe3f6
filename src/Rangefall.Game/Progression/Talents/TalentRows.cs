using Quenta.Rangefall.Game.Core.Currencies;

namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>A talent's bonus at one level.</summary>
public sealed class TalentUpgrade
{
    public int Level { get; private set; }
    public CurrencyType CurrencyType => CurrencyType.Coins;

    /// <summary>Health points for <see cref="TalentType.VitalCore"/>; a percentage for every other talent.</summary>
    public int BonusValue { get; private set; }

    public void SetData(int level, int bonusValue) => (Level, BonusValue) = (level, bonusValue);
}

/// <summary>What one roll for a talent takes.</summary>
public sealed class TalentRequiredData
{
    /// <summary>The number of rolls made before this one.</summary>
    public int UpgradeTime { get; private set; }

    /// <summary>In coins.</summary>
    public int Price { get; private set; }

    /// <summary>The least player level.</summary>
    public int RequiredLevel { get; private set; }

    public void SetRequiredData(int upgradeTime, int price, int requiredLevel) =>
        (UpgradeTime, Price, RequiredLevel) = (upgradeTime, price, requiredLevel);
}
