using System.Text;
using System.Text.Json;

namespace Quenta.Rangefall.Engine.Storage;

/// <summary>
/// The player's files, by their names in the data folder. A write leaves the old file or the new, never half of one,
/// and a file that cannot be read is kept aside under another name before anything may replace it.
/// </summary>
public static class DataFiles
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".unreadable";
    private const long LargestFile = 64 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    // Damaged files that the disk would not let us put aside; each write of one has to try that again first.
    private static readonly HashSet<string> AwaitingRescue = [];

    // The newest text of each file that the disk has refused.
    private static readonly Dictionary<string, string> Unwritten = [];

    public static IDisk Disk { get; set; } = new LocalDisk();

    /// <summary>How often a file has been found damaged in this run.</summary>
    public static int DamageCount { get; private set; }

    /// <summary>Some file is out of date, because the disk refused its last write.</summary>
    public static bool HasUnwritten => Unwritten.Count > 0;

    public static string PathOf(string name) =>
        Platform.DataFolder.Length > 0
            ? Path.Combine(Platform.DataFolder, name)
            : throw new InvalidOperationException("The host has not chosen a data folder.");

    public static bool Exists(string name) => Disk.Exists(PathOf(name));

    public static void Delete(string name)
    {
        Unwritten.Remove(name);
        Disk.Delete(PathOf(name));
    }

    /// <summary>Whether an exception is the disk's refusal (full, locked, read-only) and not a fault of the game.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether an exception says that a text is not in the form that its reader expects.</summary>
    public static bool IsFormatError(Exception error) =>
        error is JsonException or FormatException or InvalidDataException or DecoderFallbackException;

    /// <summary>
    /// What <paramref name="parse"/> makes of the file's text; none when there is no such file. When the file cannot
    /// be read, or the parser refuses it or yields nothing, it is moved aside with one logged error and none is returned.
    /// </summary>
    public static T? Read<T>(string name, Func<string, T?> parse)
        where T : class
    {
        if (!Exists(name))
        {
            Log.Warning($"'{name}' is not in the data folder.");
            return null;
        }

        try
        {
            var text = StrictUtf8.GetString(Disk.Read(PathOf(name), LargestFile)).TrimStart('\uFEFF');
            return (string.IsNullOrWhiteSpace(text) ? null : parse(text))
                ?? throw new InvalidDataException("The file holds nothing.");
        }
        catch (Exception error) when (IsDiskError(error) || IsFormatError(error))
        {
            Log.Error($"'{name}' could not be read: {error.Message} {Rescue(name, MoveAside)}");
            return null;
        }
    }

    /// <summary>For a file that stays in use although a part of it is lost: logs that and keeps a copy as it is now.</summary>
    public static void ReportDamage(string name, string damage) =>
        Log.Error($"'{name}' is damaged: {damage} {Rescue(name, CopyAside)}");

    /// <summary>
    /// Writes UTF-8 without a byte-order mark. The disk's errors reach the caller, and the text is then tried again
    /// after the next write that goes through: otherwise a price could be saved, but not the item that it bought.
    /// </summary>
    public static void Write(string name, string text)
    {
        Unwritten[name] = text;
        WriteOut(name);
        foreach (var refused in Unwritten.Keys.ToArray())
        {
            try
            {
                WriteOut(refused);
            }
            catch (Exception error) when (IsDiskError(error))
            {
                // Its own writer has heard of the refusal already.
            }
        }
    }

    private static void WriteOut(string name)
    {
        if (AwaitingRescue.Contains(name) && Exists(name))
            MoveAside(name);

        AwaitingRescue.Remove(name);
        WriteAtomically(PathOf(name), Encoding.UTF8.GetBytes(Unwritten[name]));
        Unwritten.Remove(name);
    }

    private static void WriteAtomically(string path, byte[] bytes)
    {
        var temporary = path + TemporarySuffix;
        Discard(temporary);
        try
        {
            using (var file = Disk.Create(temporary))
            {
                file.Write(bytes);
                Disk.Flush(file);
            }

            Disk.Rename(temporary, path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Discard(temporary);
            throw;
        }
    }

    private static void Discard(string path)
    {
        try
        {
            Disk.Delete(path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // The failed write is the error worth reporting, and the next one reuses this name anyway.
        }
    }

    /// <summary>Returns a sentence that tells the player where the old bytes are.</summary>
    private static string Rescue(string name, Func<string, string> keepAside)
    {
        DamageCount++;
        try
        {
            return $"It was kept as '{keepAside(name)}'.";
        }
        catch (Exception error) when (IsDiskError(error))
        {
            AwaitingRescue.Add(name);
            return "It could not be put aside, and will not be overwritten.";
        }
    }

    private static string MoveAside(string name)
    {
        var aside = AsideNames(name).First(candidate => !Exists(candidate));
        Disk.Rename(PathOf(name), PathOf(aside));
        return aside;
    }

    private static string CopyAside(string name)
    {
        // The same damage is met at every start until the game next saves, and one copy of it is enough.
        var bytes = Disk.Read(PathOf(name), LargestFile);
        var aside = AsideNames(name)
            .First(candidate => !Exists(candidate) || Disk.Read(PathOf(candidate), LargestFile).SequenceEqual(bytes));
        if (!Exists(aside))
            WriteAtomically(PathOf(aside), bytes);

        return aside;
    }

    private static IEnumerable<string> AsideNames(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}{AsideSuffix}-{number}");
}
