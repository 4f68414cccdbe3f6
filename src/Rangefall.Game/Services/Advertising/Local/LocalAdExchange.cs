using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>How a unit of the local networks behaves.</summary>
public enum AdOutcome
{
    Fill,

    /// <summary>Loads end in an error.</summary>
    Miss,

    /// <summary>Loads succeed, but the ad fails when it is to be shown.</summary>
    FailToShow,

    /// <summary>Loads end with neither an ad nor an error.</summary>
    Vanish,
}

/// <summary>What the two local networks share: the game's own cards, the places to show them, and a way to answer later.</summary>
public sealed class LocalAdExchange : Component
{
    public required IReadOnlyList<AdCreative> creatives;
    public required AdCard card;
    public required AdPanel banner;
    public required AdPanel rectangle;

    /// <summary>How long a banner or rectangle keeps one ad.</summary>
    public required float refreshSeconds;

    /// <summary>In US dollars, for each impression.</summary>
    public double revenue;

    private int nextCreative;

    /// <summary>By unit identifier; a unit that is not listed fills.</summary>
    public Dictionary<string, AdOutcome> Outcomes { get; } = [];

    internal static AdError NoFill(string unitId) =>
        new(AdErrorCode.NoFill, "No fill", $"There is no ad for '{unitId}'.");

    internal AdOutcome OutcomeOf(string unitId) => Outcomes.GetValueOrDefault(unitId);

    /// <summary>The next card in turn that no other place shows: the banner, the rectangle and the full-screen card.</summary>
    internal AdCreative NextCreative()
    {
        var next = creatives[nextCreative++ % creatives.Count];
        for (var tried = 1; tried < creatives.Count && IsOnShow(next); tried++)
            next = creatives[nextCreative++ % creatives.Count];

        return next;
    }

    /// <summary>Whether a place other than <paramref name="panel"/> shows the creative.</summary>
    internal bool IsShownBesides(AdCreative creative, AdPanel panel) =>
        Places.Any(place => place != panel && place.Showing == creative);

    private IEnumerable<AdPanel> Places => [banner, rectangle, card.face];

    private bool IsOnShow(AdCreative creative) => Places.Any(place => place.Showing == creative);

    /// <summary>Runs on the next frame, at any time scale: callers register their handlers after they have called.</summary>
    internal void Post(Action action) => this.After(Wait.Frame, action);

    /// <summary>Opens the full-screen card, or reports on a later frame why it cannot.</summary>
    internal void Present(string unitId, bool hasAd, AdShowing showing, Action<AdError> onFailed)
    {
        if (!hasAd)
            Post(() => onFailed(new AdError(AdErrorCode.NotReady, "Not ready", $"'{unitId}' has no ad loaded.")));
        else if (OutcomeOf(unitId) == AdOutcome.FailToShow || GameLoop.Interlude is not null)
            Post(() => onFailed(new AdError(AdErrorCode.CannotDisplay, "Cannot display", $"'{unitId}' did not open.")));
        else
            card.Open(NextCreative(), showing);
    }

    // Otherwise every launch would open with the same card.
    protected override void OnCreated() => nextCreative = Platform.LocalTime().Second;
}
