/*
 * Holds the event names that message classes return from GetEvent, so that the spelling lives in
 * one place. Each value is its constant's name in lower case. They are compile-time constants,
 * copied into the code that uses them, so another assembly must be rebuilt to see a changed value.
 */
namespace Quenta.Rangefall.Game.Services.EventLog.Messages;

/// <summary>The names that the event service knows: CS from the client, SC from the server.</summary>
public static class CoreEvents
{
    public const string CS_INIT_SESSION = "cs_init_session";
    public const string SC_INIT_SESSION = "sc_init_session";
    public const string CS_UPDATE_ACCOUNT = "cs_update_account";
    public const string SC_UPDATE_ACCOUNT_RSP = "sc_update_account_rsp";
    public const string SC_CLIENT_CONFIG = "sc_client_config";
    /// <summary>
    /// CSLevelLog returns this name; a new message class should likewise override GetEvent, since
    /// the base method throws.
    /// </summary>
    public const string CS_LEVEL_LOG = "cs_level_log";
    public const string CS_RESOURCE_LOG = "cs_resource_log";
    public const string CS_AD_LOG = "cs_ad_log";
    public const string SC_AD_LOG = "sc_ad_log";
    public const string CS_UPDATE_AD_LOG = "cs_update_ad_log";
    public const string SC_UPDATE_AD_LOG = "sc_update_ad_log";
    public const string CS_LOAD_GAME_LOG = "cs_load_game_log";
    public const string SC_LOAD_GAME_LOG = "sc_load_game_log";
    public const string CS_FORCE_UPDATE_VERSION = "cs_force_update_version";
    public const string SC_FORCE_UPDATE_VERSION = "sc_force_update_version";
    public const string CS_FORCE_CLOSE = "cs_force_close";
    public const string SC_FORCE_CLOSE = "sc_force_close";
}
