namespace Quenta.Rangefall.Dev.Bot;

/// <summary>How good a player the bot is.</summary>
/// <param name="ReactionSeconds">From a danger coming into view to the first move away from it.</param>
/// <param name="OverlookChance">The share of shots, bombs and lasers that it never notices.</param>
public sealed record Reflexes(float ReactionSeconds, float OverlookChance)
{
    /// <summary>It walks into range, and stands there whatever comes.</summary>
    public static readonly Reflexes None = new(float.PositiveInfinity, 1);
    public static readonly Reflexes Novice = new(0.5f, 0.5f);
    public static readonly Reflexes Average = new(0.3f, 0.25f);
    public static readonly Reflexes Expert = new(0.15f, 0);
}
