using Quenta.Rangefall.Content.Services;
using Quenta.Rangefall.Game.Services.Advertising.Local;

namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    public LocalAdExchange AdExchange =>
        field ??=
            World.Find<LocalAdExchange>() ?? throw new InvalidOperationException("The services have not started.");

    /// <summary>A full-screen ad is open, and the game is suspended.</summary>
    public bool IsAdCardOpen => AdExchange.card.IsOpen;

    /// <summary>A full-screen ad, or the cover around one, keeps the pointer from the game.</summary>
    public bool IsAdOnScreen => IsAdCardOpen || KF_Interface.current.loadingPopup.Owner.Active;

    /// <summary>Adds the services to a bare world, after <see cref="StartFramework"/>. They load in the next few frames.</summary>
    public void StartServices() => World.Add(ServicesHolder.Build());

    /// <summary>Waits for a full-screen ad, sits through it, and returns when the game has the screen again.</summary>
    public void WatchAd()
    {
        WaitUntil(() => IsAdCardOpen, seconds: 5);
        WaitUntil(() => !IsAdCardOpen || AdExchange.card.HasPaid);
        if (IsAdCardOpen)
            Click("AdCard/Claim");

        WaitUntilAdIsGone();
    }

    /// <summary>As <see cref="WatchAd"/>, but closes the ad at once; a rewarded one then pays nothing.</summary>
    public void CloseAdEarly()
    {
        WaitUntil(() => IsAdCardOpen, seconds: 5);
        Click("AdCard/Close");
        WaitUntilAdIsGone();
    }

    /// <summary>Decides the units' next loads and showings. An ad that is loaded already stays loaded.</summary>
    public void SetAdOutcome(AdOutcome outcome, params string[] unitIds)
    {
        foreach (var unitId in unitIds)
            AdExchange.Outcomes[unitId] = outcome;
    }

    private void WaitUntilAdIsGone() => WaitUntil(() => !IsAdOnScreen);
}
