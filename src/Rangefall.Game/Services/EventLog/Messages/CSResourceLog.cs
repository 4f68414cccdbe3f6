/*
 * Carries one currency movement to the event log. LogManager passes the place as itemType and
 * leaves itemId empty; the direction is told by flowType, source or sink, and amount is sent as
 * given.
 */
namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

/// <summary>Currency was gained or spent.</summary>
public sealed class CSResourceLog(
    string flowType,
    string itemType,
    string itemId,
    string currency,
    int amount,
    int level
) : CSMessage
{
    public string flowType = flowType;
    public string itemType = itemType;
    public string itemId = itemId;
    public string currency = currency;
    public int amount = amount;
    public int level = level;
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => CoreEvents.CS_RESOURCE_LOG;
}
