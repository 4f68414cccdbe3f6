namespace Quenta.Rangefall.Dev.Campaign;

/// <summary>How one level went for the bot, over all its attempts.</summary>
/// <param name="Name">As the map has it: "Moon 3".</param>
public sealed record LevelReport(string Name, bool IsBoss, int RecommendedPower)
{
    public const string Heading = "level          power   time  deaths  replays  lowest  left  bought  with";

    public bool IsWon { get; set; }

    /// <summary>At the last attempt, as are the seconds, the health left and the loadout.</summary>
    public int Power { get; set; }
    public float Seconds { get; set; }

    /// <summary>Those that were revived count too.</summary>
    public int Deaths { get; set; }

    /// <summary>Of the level before, to earn more for this one.</summary>
    public int Replays { get; set; }

    /// <summary>A share of the full health, as is <see cref="HealthLeft"/>.</summary>
    public float LowestHealth { get; set; } = 1;
    public float HealthLeft { get; set; }

    /// <summary>The upgrades and talents that were bought since the level before.</summary>
    public int Purchases { get; set; }
    public string Loadout { get; set; } = "";

    public override string ToString() =>
        $"{Name + (IsBoss ? "*" : ""), -11}{Power, 5}/{RecommendedPower, -4}{Seconds, 5:0}s{Deaths, 8}{Replays, 9}"
        + $"{LowestHealth * 100, 7:0}%{HealthLeft * 100, 5:0}%{Purchases, 8}  {Loadout}{(IsWon ? "" : "  (gave up)")}";
}
