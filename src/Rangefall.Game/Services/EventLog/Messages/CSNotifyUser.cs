/*
 * Carries the player's identity and locale to the user service. It is posted to an explicit
 * address and overrides no event name, so calling GetEvent on it throws.
 */
namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

/// <summary>Tells the user service that this player has started the game.</summary>
public sealed class CSNotifyUser(
    string request_id,
    string player_id,
    string player_name,
    string version,
    string platform,
    string country,
    string timezone
) : CSMessage
{
    public string request_id = request_id;
    public string player_id = player_id;
    public string player_name = player_name;
    public string version = version;
    public string platform = platform;
    public string country = country;
    public string timezone = timezone;
}
