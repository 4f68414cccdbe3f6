/*
 * Carries the details of an advertisement request to the event log. Country, version and platform
 * are copied from NetManager when the message is built, so one built before NetManager.Start keeps
 * the defaults EN, 1.0 and PC.
 */
namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

/// <summary>An advertisement was asked for.</summary>
public sealed class CSAdLog(
    string sessionId,
    string type,
    string adId,
    string adSource,
    string adName,
    string adWhere,
    int level
) : CSMessage
{
    public string sessionId = sessionId;
    public string type = type;
    public string adId = adId;
    public string adSource = adSource;
    public string adName = adName;
    public string adWhere = adWhere;
    public int level = level;
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => CoreEvents.CS_AD_LOG;
}
