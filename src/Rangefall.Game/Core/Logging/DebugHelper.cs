/*
 * Puts a colour tag before a message and passes it to Log, the one way out to the engine's log.
 * The setting is asked for at each call and not kept here, so a switch needs no restart of this
 * class.
 */
using Quenta.Rangefall.Game.Core.Settings;

namespace Quenta.Rangefall.Game.Core.Logging;

/// <summary>The developer's coloured log lines, written only while the setting IsLogOn is true.</summary>
public static class DebugHelper
{
    private static readonly string Ruler = $"<color=#FFE6F7><b><size=15>{new string('=', 82)}</size></b></color> ";

    private static bool IsOn => PrefsSettings.GetBool(PrefsSettings.Key.IsLogOn);

    public static void Log(string formattedMessage)
    {
        // The full name is needed because plain Log means this method here.
        if (IsOn)
            Engine.Diagnostics.Log.Info(formattedMessage);
    }

    public static void BlueLog(string message) => Tagged("80FFFF", message);

    public static void GreenLog(string message) => Tagged("33FF55", message);

    public static void RedLog(string message) => Tagged("FF3333", message);

    public static void YellowLog(string message) => Tagged("FFFF33", message);

    public static void OrangeLog(string message) => Tagged("FF9933", message);

    public static void CutLog(string message = "") => Log(Ruler + message);

    private static void Tagged(string colour, string message)
    {
        // Tested here as well as in Log, to save building the string while logging is off.
        if (IsOn)
            Log($"<color=#{colour}><b><size=10>RV::</size></b></color> {message}");
    }
}
