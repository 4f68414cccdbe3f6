/*
 * Carries a level's result or start to the event log, with the region, version and platform that
 * NetManager holds at construction.
 */
namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

/// <summary>A level was started, passed or failed.</summary>
public sealed class CSLevelLog(int level, string difficulty, int duration, string status, string where) : CSMessage
{
    public int level = level;
    public string difficulty = difficulty;
    public int duration = duration;
    public string status = status;
    public string where = where;
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    /// <summary>
    /// The field initialisers run first and read NetManager; this body then blanks those three
    /// values.
    /// </summary>
    public CSLevelLog()
        : this(0, "", 0, "", "") => country = version = platform = "";

    public override string GetEvent() => CoreEvents.CS_LEVEL_LOG;
}
