/*
 * Keeps a loaded ad as a single flag, which TakeAd sets and Show spends, and turns the exchange's
 * callbacks into events.
 */
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>An interstitial, rewarded or app-open unit of the local primary network.</summary>
internal sealed class LocalFullScreenUnit(
    LocalAdExchange exchange,
    string unitId,
    string format,
    bool isRewarded = false
) : LocalAdUnit(exchange, unitId, format), IFullScreenAdUnit
{
    public event Action? Displayed;
    public event Action? RewardEarned;
    public event Action? Hidden;
    public event Action<AdError>? DisplayFailed;

    public bool IsReady { get; private set; }

    public override void Show()
    {
        // Without a reward callback, a unit that is not rewarded never raises RewardEarned.
        var showing = new AdShowing(OnOpened, () => Hidden?.Invoke(), isRewarded ? () => RewardEarned?.Invoke() : null);
        Exchange.Present(UnitId, IsReady, showing, error => DisplayFailed?.Invoke(error));
        // Cleared only after Present has read it, and even when the showing fails, so another
        // showing needs another Load.
        IsReady = false;
    }

    protected override void TakeAd() => IsReady = true;

    private void OnOpened()
    {
        Displayed?.Invoke();
        Pay();
    }
}
