using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Services;

/// <summary>What the outside services are told about this copy of the game.</summary>
public static class Installation
{
    public const string PackageId = "com.quenta.rangefall";

    private const string IdKey = "installationId";

    public static string Version { get; } = typeof(Installation).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>Drawn at random when first needed, so it says nothing about the machine or its owner.</summary>
    public static string DeviceId
    {
        get
        {
            if (KeyValueStore.GetString(IdKey).Length == 0)
                KeyValueStore.SetString(IdKey, Guid.NewGuid().ToString("N"));

            return KeyValueStore.GetString(IdKey);
        }
    }
}
