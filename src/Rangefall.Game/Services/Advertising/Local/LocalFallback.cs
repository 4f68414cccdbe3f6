/*
 * Answers loads on a later frame with a one-use ad, an error or neither, by the outcome the
 * exchange lists for the unit. Both load methods share one path, so the format makes no
 * difference. A loaded ad shows itself through the exchange's Present and turns the callbacks it
 * gets back into its own events.
 */
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>The fallback network, served from the game's own cards.</summary>
public sealed class LocalFallback(LocalAdExchange exchange) : IFallbackNetwork
{
    public const string Name = "house-fallback";

    // Its events always come on the main thread, and a desktop game pauses itself when it is minimised.
    public void SetPauseInBackground(bool isPaused) { }

    public void SetEventsOnMainThread(bool isOnMainThread) { }

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => Log.Info($"Ad test devices: {deviceIds.Count}");

    /// <summary>Fails if the exchange lists the network's own name with any outcome but filling.</summary>
    public void Start(Action<bool> onDone) => exchange.Post(() => onDone(exchange.OutcomeOf(Name) == AdOutcome.Fill));

    public void LoadAppOpen(string unitId, Action<IFallbackAd?, AdError?> onDone) => Load(unitId, onDone);

    public void LoadInterstitial(string unitId, Action<IFallbackAd?, AdError?> onDone) => Load(unitId, onDone);

    private void Load(string unitId, Action<IFallbackAd?, AdError?> onDone) =>
        exchange.Post(() =>
        {
            var outcome = exchange.OutcomeOf(unitId);
            // Fill gives an ad, Miss an error, and Vanish two nulls. FailToShow still gives an ad,
            // because Present is where that failure is reported.
            onDone(
                outcome is AdOutcome.Fill or AdOutcome.FailToShow ? new Ad(exchange, unitId) : null,
                outcome is AdOutcome.Miss ? LocalAdExchange.NoFill(unitId) : null
            );
        });

    private sealed class Ad(LocalAdExchange exchange, string unitId) : IFallbackAd
    {
        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? FailedToPresent;
        public event Action<long, string>? Paid;

        public bool CanShow { get; private set; } = true;
        public string ResponseInfo => unitId;

        public void Show()
        {
            var showing = new AdShowing(OnOpened, () => Closed?.Invoke());
            exchange.Present(unitId, CanShow, showing, error => FailedToPresent?.Invoke(error.Message));
            // Must follow Present, which takes CanShow as its hasAd. The ad is spent even if it
            // did not open.
            CanShow = false;
        }

        public void Destroy() => CanShow = false;

        private void OnOpened()
        {
            Opened?.Invoke();
            // Dollars become whole millionths: 0.0125 is reported as 12500.
            Paid?.Invoke((long)Math.Round(exchange.revenue * IFallbackAd.MicrosPerUnit), "USD");
        }
    }
}
