using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Talents;

namespace Quenta.Rangefall.Game.Progression.Rewards;

/// <summary>
/// What a grant that a celebration has yet to credit will pay, in the save: a game that ends before the celebration
/// does pays it at its next start.
/// </summary>
public sealed class OwedReward
{
    public enum Kind
    {
        Resources,
        Currencies,
        Experience,
        TalentRoll,
        DoubleClaim,
    }

    public Kind kind;

    /// <summary>The piece or currency kind for resources; the coins of the others.</summary>
    public int item;

    /// <summary>Resources and experience: how much; currencies and the double claim: the gems.</summary>
    public int amount;

    public string source = "";

    /// <summary>The double claim's pieces, each paid twice.</summary>
    public List<ResourcePieceType> pieces = [];

    public static OwedReward Resources(ResourcePieceType type, int amount, string source) =>
        new()
        {
            kind = Kind.Resources,
            item = (int)type,
            amount = amount,
            source = source,
        };

    public static OwedReward Currencies(int coins, int gems, string source) =>
        new()
        {
            kind = Kind.Currencies,
            item = coins,
            amount = gems,
            source = source,
        };

    public static OwedReward Experience(int amount) => new() { kind = Kind.Experience, amount = amount };

    public static OwedReward TalentRoll() => new() { kind = Kind.TalentRoll };

    public static OwedReward DoubleClaim(int coins, IReadOnlyList<ResourcePieceType> pieces, string source) =>
        new()
        {
            kind = Kind.DoubleClaim,
            item = coins,
            pieces = [.. pieces],
            source = source,
        };

    public void Pay()
    {
        switch (kind)
        {
            case Kind.Resources:
                ResourceController.AddResources((ResourcePieceType)item, amount, source);
                break;
            case Kind.Currencies:
                AddUnlessNone(CurrencyType.Coins, item);
                AddUnlessNone(CurrencyType.Gems, amount);
                break;
            case Kind.Experience:
                ExperienceController.GainXPPoints(amount);
                break;
            case Kind.TalentRoll:
                TalentController.OpentTalent();
                break;
            case Kind.DoubleClaim:
                CurrenciesController.Add(CurrencyType.Coins, item, source);
                ResourceController.AddDoublePiece(pieces);
                break;
        }
    }

    private void AddUnlessNone(CurrencyType type, int sum)
    {
        if (sum != 0)
            CurrenciesController.Add(type, sum, source);
    }

    public override string ToString() => $"{kind} {item} {amount} {string.Join(' ', pieces)}".TrimEnd();
}
