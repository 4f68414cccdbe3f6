using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Net;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Services.EventLog.Messages;
using Quenta.Rangefall.Game.Services.RemoteConfig;

namespace Quenta.Rangefall.Game.Services.EventLog;

/// <summary>Knows the logger's address and the facts that messages carry, and hands messages to the transport.</summary>
public sealed class NetManager
{
    private static NetManager? instance;

    /// <summary>A remote configuration has been accepted and stored.</summary>
    public static event Action? OnCallback;

    public static NetManager Instance => instance ??= new NetManager();

    /// <summary>Holds the API key: never log it.</summary>
    public string uri { get; private set; } = "";

    public string platform { get; private set; } = "PC";
    public string version { get; private set; } = "1.0";
    public string country { get; private set; } = "EN";

    public static void Destroy() => instance = null;

    public void Start(string loggerUri)
    {
        // The service files all of this game's messages under one platform, whatever it runs on.
        (uri, platform, version, country) = (loggerUri, "android", Installation.Version, Platform.Region);
        SendNotifyUser();
        LoadRemoteConfig("");
    }

    public void Send(CSMessage message) => Send(uri, isRequired: false, message);

    /// <param name="isRequired">Whether the access key goes along.</param>
    public void Send(string url, bool isRequired, CSMessage message, WebCallback? callbackSuccess = null)
    {
        if (url.Length > 0)
            NetMonobehavior.Instance.Send(url, SaveJson.Write(message), isRequired, callbackSuccess);
    }

    public void SendNotifyUser()
    {
        var device = Installation.DeviceId;
        var requestId = $"{CSMessage.LocalMilliseconds}{device}";
        var zone = TimeZoneInfo.Local.StandardName;
        new CSNotifyUser(requestId, device, device, version, platform, country, zone).Send(
            ServiceHosts.ServiceAddress("/api/user.jsp"),
            isRequiredHeader: true
        );
    }

    public void LoadRemoteConfig(string key) => NetMonobehavior.Instance.LoadEvent(key, CallbackSuccess, CallbackFail);

    public void CallbackSuccess(WebCall request)
    {
        if (!request.Text.Contains("data", StringComparison.Ordinal))
            return;

        if (new CSRemoteConfig().OnData(request.Text))
            OnCallback?.Invoke();
        else
            CallbackFail(request);
    }

    // Error pages like to quote the request that caused them, headers and all.
    public void CallbackFail(WebCall request) =>
        Log.Info($"failed remote callback: {ServiceHosts.HideKeys(request.Text)}");
}
