using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Net;

namespace Quenta.Rangefall.Game.Services.EventLog;

/// <summary>The maker's hosts and keys. They come from the environment alone; one that is unset or unsafe is empty.</summary>
public static class ServiceHosts
{
    private const int LoggerPort = 8443;

    public static string AccessKey => Platform.Setting("RANGEFALL_ACCESS_KEY") ?? "";

    /// <summary>Holds the API key: never log it.</summary>
    public static string LoggerAddress =>
        Host("RANGEFALL_LOGGER_URL") is { } host
            ? $"{host.Scheme}://{host.Host}:{(host.IsLoopback ? host.Port : LoggerPort)}/?apikey={Uri.EscapeDataString(ApiKey)}"
            : "";

    private static string ApiKey => Platform.Setting("RANGEFALL_API_KEY") ?? "";

    /// <summary>An address at the user and configuration service.</summary>
    public static string ServiceAddress(string pathAndQuery) =>
        Host("RANGEFALL_SERVICE_URL") is { } host
            ? $"{host.Scheme}://{host.Authority}{host.AbsolutePath.TrimEnd('/')}{pathAndQuery}"
            : "";

    /// <summary>Makes a text from outside fit for the log.</summary>
    public static string HideKeys(string text)
    {
        foreach (var key in (string[])[ApiKey, AccessKey])
        {
            if (key.Length > 0)
                text = text.Replace(key, "***", StringComparison.Ordinal);
        }

        return text;
    }

    private static Uri? Host(string setting) => WebAddress.Parse(Platform.Setting(setting));
}
