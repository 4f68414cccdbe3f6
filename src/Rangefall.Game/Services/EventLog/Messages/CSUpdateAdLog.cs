/*
 * Carries an advertisement's outcome, with sessionId and status kept exactly as the caller passes
 * them.
 */
namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

/// <summary>What became of an advertisement.</summary>
public sealed class CSUpdateAdLog(string sessionId, string status) : CSMessage
{
    public string sessionId = sessionId;
    public string status = status;

    public override string GetEvent() => CoreEvents.CS_UPDATE_AD_LOG;
}
