namespace Quenta.Rangefall.Game.Services.Advertising.Networks;

/// <summary>A place for one ad at a time.</summary>
public interface IAdUnit
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdImpression>? Paid;

    void Load();

    void Show();
}

/// <summary>Every showing ends in <see cref="DisplayFailed"/>, or in <see cref="Displayed"/> and later <see cref="Hidden"/>.</summary>
public interface IFullScreenAdUnit : IAdUnit
{
    event Action? Displayed;
    event Action? RewardEarned;
    event Action? Hidden;
    event Action<AdError>? DisplayFailed;

    /// <summary>False from a showing until the next load has finished.</summary>
    bool IsReady { get; }
}

/// <summary>An ad that shares the screen with the game, and replaces itself from time to time.</summary>
public interface IInlineAdUnit : IAdUnit
{
    /// <summary>The unit starts hidden, and loads its first ad by itself.</summary>
    void Create(AdPosition position);

    void SetParameter(string name, string value);

    void SetBackground(Color colour);

    void Hide();

    void StopAutoRefresh();
}
