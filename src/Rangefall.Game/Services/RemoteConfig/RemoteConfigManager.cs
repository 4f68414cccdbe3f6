using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Services.RemoteConfig;

/// <summary>The configuration in force: the last accepted reply, of this run or an earlier one, or else the defaults.</summary>
public static class RemoteConfigManager
{
    public const string REMOTE_CONFIG_KEY = "sc_remote_config";

    public static RemoteConfigData Config
    {
        get =>
            field ??=
                RemoteConfigData.Parse(KeyValueStore.GetString(REMOTE_CONFIG_KEY)) ?? Store(new RemoteConfigData());
        set => field = Store(value);
    }

    private static RemoteConfigData Store(RemoteConfigData config)
    {
        KeyValueStore.SetString(REMOTE_CONFIG_KEY, SaveJson.Write(config));
        return config;
    }
}
