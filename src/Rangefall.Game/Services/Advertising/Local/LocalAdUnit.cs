/*
 * Turns a load request into one deferred outcome. Load posts a callback to the exchange, which
 * looks up the unit's outcome there and raises LoadFailed, or calls the subclass's TakeAd and then
 * Loaded, or stays silent. Subclasses supply Show and call Pay.
 */
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>The loading and the revenue of any unit of the local primary network.</summary>
internal abstract class LocalAdUnit(LocalAdExchange exchange, string unitId, string format) : IAdUnit
{
    private bool isLoading;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdImpression>? Paid;

    protected LocalAdExchange Exchange => exchange;
    protected string UnitId => unitId;

    public void Load()
    {
        if (isLoading)
            return;

        isLoading = true;
        exchange.Post(() =>
        {
            // Cleared before any event, so a handler can call Load again from inside it.
            isLoading = false;
            var outcome = exchange.OutcomeOf(unitId);
            if (outcome == AdOutcome.Miss)
                LoadFailed?.Invoke(LocalAdExchange.NoFill(unitId));
            else if (outcome != AdOutcome.Vanish)
            {
                // Must precede Loaded, so that a handler can show the ad at once.
                TakeAd();
                Loaded?.Invoke();
            }
        });
    }

    public abstract void Show();

    protected abstract void TakeAd();

    protected void Pay() =>
        Paid?.Invoke(new AdImpression(exchange.revenue, LocalMediation.NetworkName, unitId, format, "tips"));
}
