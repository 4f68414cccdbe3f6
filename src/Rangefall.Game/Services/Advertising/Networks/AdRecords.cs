namespace Quenta.Rangefall.Game.Services.Advertising.Networks;

public enum AdPosition
{
    BottomCentre,
    TopCentre,
}

public enum AdErrorCode
{
    NoFill,
    NotReady,
    CannotDisplay,
}

public sealed record AdError(AdErrorCode Code, string Message, string Description);

/// <summary>One showing of an ad, and what it earned in US dollars.</summary>
public sealed record AdImpression(double Revenue, string Network, string UnitId, string Format, string Placement);
