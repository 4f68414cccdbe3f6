using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>Rolls for talents and answers their bonuses. The first rolls open each talent once; later ones go by weight.</summary>
public sealed class TalentController : Component
{
    private static readonly Dictionary<TalentType, TalentData> talentUpgradeLink = [];
    private static TalentController? instance;
    private static GlobalTalentSave save = new();

    public required TalentDatabase talentDatabase;

    public static event Action<TalentType>? OnTalentOpened;

    public static TalentDatabase TalentDatabase =>
        instance?.talentDatabase
        ?? throw new InvalidOperationException("The talent controller has not been initialised.");

    /// <summary>The number of rolls made.</summary>
    public static int CurrentUpgradeTime => save.currentUpgradeTime;
    public static int GetCurrentUpgradeTime => CurrentUpgradeTime;

    /// <summary>What the next roll takes; none when it is the free first one.</summary>
    public static TalentRequiredData? CurrentRequiredData => TalentDatabase.GetTalentRequiredData(CurrentUpgradeTime);

    /// <summary>Every row of the price table has been used, so there is nothing more to roll for.</summary>
    public static bool IsExhausted => CurrentUpgradeTime >= TalentDatabase.DataRequired.Length;

    public void Initialise()
    {
        instance = this;
        save = SaveController.GetSaveObject<GlobalTalentSave>("Talent_save");

        var talents = talentDatabase.Talents;
        talentUpgradeLink.Clear();
        foreach (var talent in talents)
        {
            talentUpgradeLink.Add(talent.TalentType, talent);
            talent.Initialise();
        }

        if (!save.isIndexInited)
        {
            save.remainingIndexList = [.. Enumerable.Range(0, talents.Length)];
            save.isIndexInited = true;
        }
    }

    public static TalentData GetTalentUpgrade(TalentType type) => talentUpgradeLink[type];

    public static RarityData GetTalentRarityData(Rarity rarity)
    {
        var rarities = TalentDatabase.TalentRaritySetting;
        return Array.Find(rarities, data => data.Rarity == rarity) ?? rarities.StandIn("Rarity", rarity);
    }

    /// <summary>What the open talents add to that figure together.</summary>
    // The robot and the enemies are sized up once before the talents are bound, and then have no bonus.
    public static int Bonus(TalentStat stat) =>
        Math.Min(
            stat.Cap,
            talentUpgradeLink.Values.Where(talent => talent.Stat == stat).Sum(talent => talent.CurrentBonus)
        );

    public static int GetTalentHealthBonus() => Bonus(TalentStat.Health);

    public static int GetTalentDamageBonusPercent() => Bonus(TalentStat.DamagePercent);

    public static int GetTalentHealthStoreBonusPercent() => Bonus(TalentStat.HealPercent);

    public static int GetTalentCoinReceiveBonusPercent() => Bonus(TalentStat.CoinPercent);

    public static int GetTalentReduceDamageTakenPercent() => Bonus(TalentStat.DamageTakenCutPercent);

    public static int GetTalentMoveSpeedBonusPercent() => Bonus(TalentStat.MoveSpeedPercent);

    public static int GetTalentCriticalHitChancePercent() => Bonus(TalentStat.CriticalChancePercent);

    public static int GetTalentAttackSpeedPercent() => Bonus(TalentStat.AttackSpeedPercent);

    /// <summary>Takes the price of the next roll, or warns the player of what is lacking.</summary>
    public static bool TryPayForRoll()
    {
        if (IsExhausted)
            return false;

        if (CurrentRequiredData is not { } required)
            return true;

        if (CurrenciesController.Get(CurrencyType.Coins) < required.Price)
        {
            UIController.ShowWarning("Not enough coins!");
            return false;
        }

        if (ExperienceController.CurrentLevel < required.RequiredLevel)
        {
            UIController.ShowWarning($"You have reached level {required.RequiredLevel}!");
            return false;
        }

        CurrenciesController.Substract(CurrencyType.Coins, required.Price, "OnTalentUpgrade");
        return true;
    }

    /// <summary>Makes one roll that <see cref="TryPayForRoll"/> has allowed.</summary>
    public static void OpentTalent() => UpgradeTalent();

    private static void UpgradeTalent()
    {
        if (IsExhausted || (DrawUnopened() ?? DrawByWeight()) is not { } talent)
        {
            Log.Info("RV:: Get talent upgrade failed");
            return;
        }

        if (!talent.IsMaxUpgrade)
            talent.TalentSave.UpgradeLevel++;

        save.currentUpgradeTime++;
        SaveController.MarkAsSaveIsRequired();
        UIController.GetPage<UITalentPage>().UpdatePrice();
        OnTalentOpened?.Invoke(talent.TalentType);
    }

    private static TalentData? DrawUnopened()
    {
        var bag = save.remainingIndexList;
        if (bag.Count == 0)
            return null;

        var position = Rng.Pick(bag);
        bag.Remove(position);
        return TalentDatabase.Talents.ElementAtOrDefault(position);
    }

    private static TalentData? DrawByWeight()
    {
        var talents = TalentDatabase.Talents;
        var draw = Rng.Range(0f, talents.Sum(talent => talent.OpenRate));
        var runningSum = 0;
        foreach (var talent in talents)
        {
            runningSum += talent.OpenRate;
            if (draw <= runningSum)
                return talent;
        }

        return talents.LastOrDefault();
    }

    /// <summary>The rolls made, and the bag of talents that no roll has opened yet.</summary>
    public sealed class GlobalTalentSave : ISaveObject
    {
        public int currentUpgradeTime;
        public bool isIndexInited;

        /// <summary>Positions in <see cref="TalentDatabase.Talents"/>.</summary>
        public List<int> remainingIndexList = [];

        public void Flush() { }
    }
}
