using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.Advertising.Local;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>The full-screen ads of the local exchange, sat through or closed as a player would.</summary>
public sealed class AdDriver(GameDriver game)
{
    public LocalAdExchange AdExchange =>
        field ??=
            World.Find<LocalAdExchange>() ?? throw new InvalidOperationException("The services have not started.");

    /// <summary>A full-screen ad is open, and the game is suspended.</summary>
    public bool IsAdCardOpen => AdExchange.card.IsOpen;

    /// <summary>A full-screen ad, or the cover around one, keeps the pointer from the game.</summary>
    public bool IsAdOnScreen => IsAdCardOpen || KF_Interface.current.loadingPopup.Owner.Active;

    /// <summary>Waits for a full-screen ad, sits through it, and returns when the game has the screen again.</summary>
    public void WatchAd()
    {
        game.WaitUntil(() => IsAdCardOpen, seconds: 5);
        game.WaitUntil(() => !IsAdCardOpen || AdExchange.card.HasPaid);
        if (IsAdCardOpen)
            game.Click("AdCard/Claim");

        WaitUntilAdIsGone();
    }

    /// <summary>As <see cref="WatchAd"/>, but closes the ad at once; a rewarded one then pays nothing.</summary>
    public void CloseAdEarly()
    {
        game.WaitUntil(() => IsAdCardOpen, seconds: 5);
        game.Click("AdCard/Close");
        WaitUntilAdIsGone();
    }

    /// <summary>Decides the units' next loads and showings. An ad that is loaded already stays loaded.</summary>
    public void SetAdOutcome(AdOutcome outcome, params string[] unitIds)
    {
        foreach (var unitId in unitIds)
            AdExchange.Outcomes[unitId] = outcome;
    }

    private void WaitUntilAdIsGone() => game.WaitUntil(() => !IsAdOnScreen);
}
