namespace Quenta.Rangefall.Game.Services.Advertising.Networks;

/// <summary>The second network. Its callbacks and events come on the main thread and never from inside a call.</summary>
public interface IFallbackNetwork
{
    /// <summary>Whether the network pauses the game in the background, on systems that leave that to it.</summary>
    void SetPauseInBackground(bool isPaused);

    /// <summary>Whether the network's events come on the main thread, which everything here expects.</summary>
    void SetEventsOnMainThread(bool isOnMainThread);

    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <summary>May be called more than once; the callback says whether it worked.</summary>
    void Start(Action<bool> onDone);

    void LoadAppOpen(string unitId, Action<IFallbackAd?, AdError?> onDone);

    void LoadInterstitial(string unitId, Action<IFallbackAd?, AdError?> onDone);
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IFallbackAd
{
    const double MicrosPerUnit = 1_000_000;

    event Action? Opened;
    event Action? Closed;
    event Action<string>? FailedToPresent;

    /// <summary>The amount in millionths, and the code of its currency.</summary>
    event Action<long, string>? Paid;

    bool CanShow { get; }
    string ResponseInfo { get; }

    void Show();

    void Destroy();
}
