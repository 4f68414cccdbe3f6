namespace Quenta.Rangefall.Engine.Hosting;

/// <summary>What the game needs of the machine that it runs on. The host fills it in before the first scene loads.</summary>
public static class Platform
{
    /// <summary>The folder for the player's files. It exists and can be written.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>Set by hosts whose runs must repeat: background work then finishes on a fixed frame.</summary>
    public static bool IsRepeatable { get; set; }

    /// <summary>Reads an environment variable; none when it is unset.</summary>
    public static Func<string, string?> Setting { get; set; } = static _ => null;

    /// <summary>The calendar, for dates that are shown, stored or sent. Play itself goes by <see cref="Clock"/>.</summary>
    public static Func<DateTime> LocalTime { get; set; } = static () => DateTime.Now;

    /// <summary>The two-letter code of the player's country; "ZZ" when it is not known.</summary>
    public static string Region { get; set; } = "ZZ";

    public static Func<bool> IsNetworkReachable { get; set; } = static () => true;

    /// <summary>Hands an address to the system's browser.</summary>
    public static Action<Uri> OpenAddress { get; set; } = static _ => { };
}
