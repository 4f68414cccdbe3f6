namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

/// <summary>The game was opened for the first time.</summary>
public sealed class CSFirstOpenLog(string userId, string gameId, string platform, string version) : CSMessage
{
    public string userId = userId;
    public string gameId = gameId;
    public string platform = platform;
    public string version = version;
    public string eventType = "firstOpen";
}
