/*
 * Writes tinted lines to the log if the channel given by id is on, and can add a time to them.
 * Both channels share one timeChecker, so a StartLog with timing on one clears the checkpoints of
 * the other. Blue and red lines record a checkpoint and then print its time, while green, yellow
 * and orange ones print the time of a checkpoint recorded earlier. EndLog stops the watch and
 * prints the total.
 */
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Logging;

/// <summary>Two trace channels, 0 and 1, that developers switch in the key-value store, with optional timings.</summary>
public static class NWDebug
{
    private static readonly Channel[] Channels = [new("RVDebug_Enabled"), new("PKDebug_Enabled")];
    private static readonly TimeChecker timeChecker = new();

    public static bool isRVDebugEnabled
    {
        get => Channels[0].IsOn;
        set => Channels[0].IsOn = value;
    }

    public static bool isPKDebugEnabled
    {
        get => Channels[1].IsOn;
        set => Channels[1].IsOn = value;
    }

    public static void Log(string formattedMessage, int id = 0)
    {
        // A message for a channel that is off, or for an id that has no channel, is dropped
        // without a word.
        if (IsEnabled(id))
            Engine.Diagnostics.Log.Info(formattedMessage);
    }

    public static void BlueLog(
        string message,
        bool useTimeChecker = false,
        CheckKey checkKey = CheckKey.Node1,
        int id = 0
    )
    {
        // Must come before the text is built, since TimePrefix reads the checkpoint that this
        // adds.
        Mark(useTimeChecker, checkKey, id);
        Log($"<color=#80FFFF><b>NW::</b></color> {TimePrefix(useTimeChecker, checkKey)}{message}", id);
    }

    public static void RedLog(
        string message,
        bool useTimeChecker = false,
        CheckKey checkKey = CheckKey.Node1,
        int id = 0
    )
    {
        Mark(useTimeChecker, checkKey, id);
        Log(Tinted("FF3333", TimePrefix(useTimeChecker, checkKey) + message), id);
    }

    public static void GreenLog(
        string message,
        bool useTimeChecker = false,
        CheckKey checkKey = CheckKey.Node1,
        int id = 0
    ) => Log(Tinted("33FF55", TimePrefix(useTimeChecker, checkKey) + message), id);

    public static void YellowLog(
        string message,
        bool useTimeChecker = false,
        CheckKey checkKey = CheckKey.Node1,
        int id = 0
    ) => Log(Tinted("FFFF33", TimePrefix(useTimeChecker, checkKey) + message) + " ", id);

    public static void OrangeLog(
        string message,
        bool useTimeChecker = false,
        CheckKey checkKey = CheckKey.Node1,
        int id = 0
    ) => Log(Tinted("FF9933", message + NodeTime(useTimeChecker, checkKey)), id);

    /// <summary>A bare ruler; the message only labels the call in the source.</summary>
    public static void CutLog(string message = "", int id = 0) => Log(Ruler($"[{new string('=', 82)}]"), id);

    public static void StartLog(string message, bool useTimeChecker = false, int id = 0)
    {
        // Logged before the watch starts, so that writing the banner is not part of the measured
        // time.
        Log(Banner("START", message), id);
        if (useTimeChecker && IsEnabled(id))
            timeChecker.StartCheck();
    }

    public static void EndLog(string message, int id = 0)
    {
        // With the channel off the watch is left alone, as the other channel may be using it.
        if (!IsEnabled(id))
            return;

        // Stopped before the banner is built, so that the total leaves out the logging.
        // Checkpoints are ignored from here until the next StartCheck.
        timeChecker.EndCheck();
        Log(Banner("END", message + Elapsed(timeChecker.GetTotalTime())), id);
    }

    /// <summary>
    /// The range test comes first, so that an id such as 2 counts as off and does not index past
    /// the array.
    /// </summary>
    private static bool IsEnabled(int id) => Channels.IsInRange(id) && Channels[id].IsOn;

    private static void Mark(bool useTimeChecker, CheckKey checkKey, int id)
    {
        if (useTimeChecker && IsEnabled(id))
            timeChecker.AddCheckpoint(checkKey);
    }

    /// <summary>
    /// The two spaces are added only where there is a time, so an untimed message starts right
    /// after the tag.
    /// </summary>
    private static string TimePrefix(bool useTimeChecker, CheckKey checkKey) =>
        NodeTime(useTimeChecker, checkKey) is { Length: > 0 } time ? $"{time}  " : "";

    private static string NodeTime(bool useTimeChecker, CheckKey checkKey) =>
        useTimeChecker ? Elapsed(timeChecker.GetNodeTime(checkKey)) : "";

    /// <summary>
    /// Both 0 and the -1 of a missing checkpoint give an empty string, so a line never shows a
    /// false time; 1500 shows as 1.5 s.
    /// </summary>
    private static string Elapsed(long milliseconds) =>
        milliseconds > 0 ? $"<color=#ffd900>[ IN {milliseconds / 1000f}s]</color>" : "";

    private static string Tinted(string colour, string message) => $"<color=#{colour}><b>NW::</b> {message}</color>";

    private static string Ruler(string text) => $"<color=#FFE6F7><b>{text}</b></color> ";

    private static string Banner(string word, string message) =>
        Ruler($"[{word}]{new string('=', 44)}<color=#60fc7c>[{message}]</color>{new string('=', 38)}[{word}]");

    private sealed class Channel(string entryName)
    {
        /// <summary>
        /// Null until the first read, after which the store is not asked again; a change made to
        /// the store by another way than the setter goes unseen from then on.
        /// </summary>
        private bool? cached;

        public bool IsOn
        {
            // A missing entry reads as 1, so a channel is on until it is switched off.
            get => cached ??= KeyValueStore.GetInt(entryName, 1) == 1;
            set
            {
                cached = value;
                KeyValueStore.SetInt(entryName, value ? 1 : 0);
                KeyValueStore.Flush();
            }
        }
    }
}
