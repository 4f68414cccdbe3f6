namespace Quenta.Rangefall.Game.Services.Advertising.Networks;

/// <summary>
/// The primary network. Its callbacks and events come on the main thread and never from inside a call; the same
/// identifier always gives the same unit. Calls before the start are harmless.
/// </summary>
public interface IMediationNetwork
{
    void Start(Action onInitialised);

    IFullScreenAdUnit Interstitial(string unitId);

    IFullScreenAdUnit Rewarded(string unitId);

    IFullScreenAdUnit AppOpen(string unitId);

    IInlineAdUnit Banner(string unitId);

    IInlineAdUnit Rectangle(string unitId);
}
