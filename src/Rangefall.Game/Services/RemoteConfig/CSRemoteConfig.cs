using System.Text.Json;
using Quenta.Rangefall.Game.Services.EventLog.Messages;

namespace Quenta.Rangefall.Game.Services.RemoteConfig;

/// <summary>Holds a configuration reply while it is taken in. It is never sent.</summary>
public sealed class CSRemoteConfig : CSMessage
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public RemoteConfigData? remoteConfigData;
    public Dictionary<string, object> dictData = [];

    /// <summary>Puts the reply in force and says so; a malformed one changes nothing.</summary>
    public bool OnData(string json)
    {
        remoteConfigData = RemoteConfigData.Parse(json);
        if (remoteConfigData is not null)
            RemoteConfigManager.Config = remoteConfigData;

        return remoteConfigData is not null;
    }

    /// <summary>The same for a reply whose members are in <see cref="dictData"/>.</summary>
    public bool OnData() => OnData(JsonSerializer.Serialize(dictData, WithFields));
}
