/*
 * Carries out the game's web requests and reports their results through callbacks. Send and Get
 * each create a WebCall and leave it to WhenDone, which waits without blocking and picks the
 * callback once the result is known. On start it hands the logger's address to NetManager, whose
 * Start comes back here through Send for the user message and through LoadEvent for the
 * configuration.
 */
using System.Globalization;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Net;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Singletons;

namespace Quenta.Rangefall.Game.Services.EventLog;

public delegate void WebCallback(WebCall request);

public enum Evironment
{
    RELEASED,
    DEV,
}

/// <summary>The transport: runs each HTTP request as a routine, and starts the <see cref="NetManager"/>.</summary>
public sealed class NetMonobehavior : MSDK_PersistentSingleton<NetMonobehavior>
{
    private const string PushLogKey = "keyIsOpenPushLog";

    public const string TimeOutSetting = "RANGEFALL_NET_TIMEOUT";

    private const double UsualTimeOutSeconds = 5;
    /// <summary>
    /// The upper bound keeps TimeSpan.FromSeconds from overflowing. A setting of 30 gives 30
    /// seconds, while 0, -1, NaN or 90000 falls back to five.
    /// </summary>
    private const double LongestTimeOutSeconds = 24 * 60 * 60;

    private static readonly (string, string) AcceptHeader = ("Accept", "text/json");

    public string accessKey = "";
    public Evironment eviroment = Evironment.RELEASED;

    /// <summary>The logger's address for each package identifier.</summary>
    public Dictionary<string, string> loggerAddresses = [];

    public bool IsOpenPushLog
    {
        // A missing entry reads as 1, so this is on until it is set to false.
        get => KeyValueStore.GetInt(PushLogKey, 1) == 1;
        set => KeyValueStore.SetInt(PushLogKey, value ? 1 : 0);
    }

    /// <summary>
    /// Built anew on each read, so a changed accessKey applies from the next request.
    /// </summary>
    private (string, string) AccessHeader => ("access-key", accessKey);

    /// <summary>How long a request may take: five seconds, unless the setting gives other seconds.</summary>
    private static TimeSpan TimeOut =>
        TimeSpan.FromSeconds(
            double.TryParse(Platform.Setting(TimeOutSetting), CultureInfo.InvariantCulture, out var seconds)
            && seconds is > 0 and <= LongestTimeOutSeconds
                ? seconds
                : UsualTimeOutSeconds
        );

    /// <summary>Posts JSON. Any reply counts as success, whatever its status; a lost message is not reported.</summary>
    public void Send(string uri, string data, bool isRequireKey, WebCallback? callbackSuccess)
    {
        var request = WebCall.PostJson(
            uri,
            data,
            TimeOut,
            isRequireKey ? [AcceptHeader, AccessHeader] : [AcceptHeader]
        );
        // After a network failure the choice is null and nothing is called.
        WhenDone(request, () => request.IsNetworkFailure ? null : callbackSuccess);
    }

    public void Get(string url, WebCallback? callbackSuccess, WebCallback? callbackFail)
    {
        var request = WebCall.Get(url, TimeOut, AccessHeader);
        // Here, unlike in Send, an error status counts as failure, so a 500 reply goes to
        // callbackFail.
        WhenDone(request, () => request.IsNetworkFailure || request.IsErrorStatus ? callbackFail : callbackSuccess);
    }

    /// <summary>Asks for the remote configuration.</summary>
    public void LoadEvent(string key, WebCallback? callbackSuccess, WebCallback? callbackError)
    {
        var player = Uri.EscapeDataString(Installation.DeviceId);
        // An empty key leaves the member out. Escaping keeps a key such as a&b in one piece, as
        // a%26b, where a bare ampersand would begin another member.
        var keyMember = key.Length > 0 ? $"&key={Uri.EscapeDataString(key)}" : "";
        var url = ServiceHosts.ServiceAddress(
            $"/api/remote_config.jsp?player_id={player}{keyMember}&environment={eviroment}"
        );
        Log.Info($"_url: {url}");
        Get(url, callbackSuccess, callbackError);
    }

    /// <summary>
    /// A package with no entry gives an empty address, and NetManager.Send drops messages bound for
    /// one.
    /// </summary>
    protected override void OnStarted() =>
        NetManager.Instance.Start(loggerAddresses.GetValueOrDefault(Installation.PackageId, ""));

    /// <summary>
    /// The callback is chosen by a function because the failure flags mean something only after
    /// IsDone.
    /// </summary>
    private void WhenDone(WebCall request, Func<WebCallback?> chooseCallback) =>
        this.After(Wait.Until(() => request.IsDone), () => chooseCallback()?.Invoke(request));
}
