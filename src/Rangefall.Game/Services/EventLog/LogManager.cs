using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Services.EventLog.Messages;

namespace Quenta.Rangefall.Game.Services.EventLog;

/// <summary>What the game tells its event log. Every message is sent once and forgotten.</summary>
public static class LogManager
{
    private const string FirstOpenKey = "logFirstOpenGame";

    public static void LogAds(AdsType type, string adWhere, int level) =>
        new CSAdLog(sessionId: "", type.ToString(), adId: "", adSource: "", adName: "", adWhere, level).Send();

    /// <param name="duration">In whole seconds of play.</param>
    public static void LogLevel(
        int level,
        LevelDifficulty difficulty,
        int duration,
        PassLevelStatus status,
        string where
    ) => new CSLevelLog(level, difficulty.ToString().ToLower(), duration, status.ToString().ToLower(), where).Send();

    public static void LogResource(FlowType flowType, CurrencyTypelog currency, int amount, string where, int level) =>
        new CSResourceLog(flowType.ToString(), itemType: where, itemId: "", currency.ToString(), amount, level).Send();

    /// <summary>Sends once in an installation's life, whether or not the message arrives.</summary>
    public static void LogFirstOpen()
    {
        Log.Info("LogFirstOpen");
        if (KeyValueStore.GetInt(FirstOpenKey) != 0)
            return;

        KeyValueStore.SetInt(FirstOpenKey, 1);
        new CSFirstOpenLog(
            Installation.DeviceId,
            Installation.PackageId,
            Installation.PlatformName,
            Installation.Version
        ).Send();
    }
}
