namespace Quenta.Rangefall.Game.Services.EventLog;

// The event log carries these by name, so renaming a member changes what the service receives.

public enum AdsType
{
    RewardedVideo,
    Interstitial,
}

public enum AdsStatus
{
    Open,
    Fail,
    Success,
}

public enum LevelDifficulty
{
    Earth,
    Moon,
    Hard,
    Hell,
    God,
}

public enum PassLevelStatus
{
    None,
    Fail,
    Pass,
    FailAfterPassed,
    Repass,
    Start,
}

public enum FlowType
{
    source,
    sink,
}

public enum CurrencyTypelog
{
    Coin,
    Gem,
}
