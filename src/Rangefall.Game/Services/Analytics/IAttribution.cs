namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Which of the game's two advertising networks brokered an impression.</summary>
public enum Mediation
{
    Primary,
    Fallback,
}

/// <summary>A service that ties milestones and revenue to an installation.</summary>
public interface IAttribution
{
    void SendEvent(string name);

    void LogRevenue(
        string network,
        Mediation mediation,
        double revenue,
        string currency,
        params (string Name, object Value)[] parameters
    );
}
