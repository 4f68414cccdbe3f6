/*
 * Hands out the local units, creating each on the first request for its identifier and returning
 * the same one afterwards, so handlers and loaded ads stay with it.
 */
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>The primary network, served from the game's own cards.</summary>
public sealed class LocalMediation(LocalAdExchange exchange) : IMediationNetwork
{
    internal const string NetworkName = "house";

    private readonly Dictionary<string, LocalAdUnit> units = [];

    public void Start(Action onInitialised) => exchange.Post(onInitialised);

    public IFullScreenAdUnit Interstitial(string unitId) =>
        Unit(unitId, () => new LocalFullScreenUnit(exchange, unitId, "INTER"));

    public IFullScreenAdUnit Rewarded(string unitId) =>
        Unit(unitId, () => new LocalFullScreenUnit(exchange, unitId, "REWARDED", isRewarded: true));

    public IFullScreenAdUnit AppOpen(string unitId) =>
        Unit(unitId, () => new LocalFullScreenUnit(exchange, unitId, "APPOPEN"));

    /// <summary>
    /// Banner units drive the exchange's one banner panel, whatever their identifier.
    /// </summary>
    public IInlineAdUnit Banner(string unitId) =>
        Unit(unitId, () => new LocalInlineUnit(exchange, unitId, "BANNER", exchange.banner));

    public IInlineAdUnit Rectangle(string unitId) =>
        Unit(unitId, () => new LocalInlineUnit(exchange, unitId, "MREC", exchange.rectangle));

    /// <summary>
    /// All formats share this dictionary, so an identifier must keep to one kind: the first request
    /// fixes the unit, and a cast to an unrelated type throws.
    /// </summary>
    private T Unit<T>(string unitId, Func<T> create)
        where T : LocalAdUnit => (T)(units[unitId] = units.GetValueOrDefault(unitId) ?? create());
}
