namespace Quenta.Rangefall.Game.Services.Advertising.Networks;

/// <summary>Gathers and remembers the player's consent to advertising. Each callback brings an error, or none.</summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    void Update(Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDone);
}
