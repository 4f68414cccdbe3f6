using System.Text;
using System.Text.Json;
using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Engine.Storage;

/// <summary>
/// The player's files, by their names in the data folder. What is written during one unit (a frame of the game)
/// reaches the disk together: after a crash at any step the next start finds all of it or none of it. A file that
/// cannot be read is kept aside under another name before anything may replace it. The hosts have the units of frames
/// written away from the frame; see <see cref="WritesInBackground"/>.
/// </summary>
public static partial class DataFiles
{
    /// <summary>The most that any file of the folder may hold, unless its reader says otherwise.</summary>
    public const long LargestFile = 64 << 20;

    /// <summary>The file that holds a unit of several files until all of them are written.</summary>
    public const string JournalName = Journal.FileName;

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    // The newest text of each file that is not on the disk yet, in the order of writing; none deletes the file. It is
    // shared with the thread that writes units in the background, under StagedLock.
    private static readonly OrderedDictionary<string, Text?> Staged = [];

    // Long enough not to wear a failing disk down, short enough that a freed disk is soon used.
    private const float RetrySeconds = 10;

    private static int openUnits;
    private static bool isStagedInUnit;
    private static volatile bool isRefused;
    private static float refusedAt;

    public static IDisk Disk { get; set; } = new LocalDisk();

    /// <summary>
    /// Raised before the staged files are committed, so that a store which keeps its changes in memory can add
    /// them to the same unit.
    /// </summary>
    public static event Action? Committing;

    /// <summary>Raised with the names of the files of a unit once all of them are on the disk.</summary>
    public static event Action<IReadOnlyCollection<string>>? Committed;

    /// <summary>How often a file has been found damaged in this run.</summary>
    public static int DamageCount { get; private set; }

    // Damaged files that the disk would not let us put aside; each write of one has to try that again first.
    private static readonly HashSet<string> AwaitingRescue = [];

    private static string recoveredFolder = "";

    // A journal left in place promises its texts to the next start, so every later unit must replace it.
    private static bool isJournalOnDisk;

    /// <summary>Some file is out of date, because the disk refused its last write.</summary>
    public static bool HasUnwritten => isRefused;

    /// <summary>Why the last write was refused, while <see cref="HasUnwritten"/>.</summary>
    public static DiskRefusal Refusal { get; private set; }

    /// <summary>
    /// The data folder as the host holds it. Before each step of a write the game makes sure that its path still leads
    /// to this very folder, and writes nothing more once it does not.
    /// </summary>
    public static SystemFiles.HeldFolder? HeldFolder { get; set; }

    /// <summary>
    /// Why nothing more can be written to the data folder in this run, worded for the player: it was moved or deleted,
    /// or something that cannot be moved aside stands where a file must go. Once set, it stays.
    /// </summary>
    public static string? FolderFault { get; private set; }

    // Held while the folder's state is checked and marked, which the writing thread and the frame may do at once.
    private static readonly Lock FaultLock = new();

    public static string PathOf(string name) =>
        Platform.DataFolder.Length > 0
            ? Path.Combine(Platform.DataFolder, name)
            : throw new InvalidOperationException("The host has not chosen a data folder.");

    public static bool Exists(string name)
    {
        Recover();
        return StagedText(name, out var text) ? text is not null : Disk.Exists(PathOf(name));
    }

    /// <summary>Whether an exception is the disk's refusal (full, locked, read-only) and not a fault of the game.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>What kind of refusal a disk error is, as far as the system says.</summary>
    public static DiskRefusal RefusalOf(Exception error) =>
        error switch
        {
            FolderFaultException => DiskRefusal.FolderUnusable,
            SyncFailedException => DiskRefusal.Unconfirmed,
            UnauthorizedAccessException => DiskRefusal.Denied,
            IOException { HResult: var code } => RefusalOf(code),
            _ => DiskRefusal.Other,
        };

    /// <summary>Whether the data folder is still the one that the host holds; see <see cref="EnsureFolderHeld"/>.</summary>
    public static bool IsFolderHeld()
    {
        try
        {
            EnsureFolderHeld();
            return true;
        }
        catch (FolderFaultException)
        {
            return false;
        }
    }

    /// <summary>
    /// Throws unless the data folder is still the one that the host holds, and marks it unusable for the rest of the
    /// run once it is not.
    /// </summary>
    /// <exception cref="FolderFaultException">The folder was moved, deleted or replaced, now or before.</exception>
    public static void EnsureFolderHeld()
    {
        lock (FaultLock)
        {
            if (FolderFault is null && HeldFolder is { } held && !held.IsInPlace)
            {
                FolderFault =
                    "The folder was moved, deleted or replaced while the game ran, so nothing more was written to it.";
                Log.Error($"'{held.Path}' is no longer the folder that the game holds: nothing more is written to it.");
            }
        }

        if (FolderFault is { } fault)
            throw new FolderFaultException(fault);
    }

    /// <summary>Whether an exception says that a text is not in the form that its reader expects.</summary>
    public static bool IsFormatError(Exception error) =>
        error is JsonException or FormatException or InvalidDataException or DecoderFallbackException;

    /// <summary>
    /// What <paramref name="parse"/> makes of the file's text; none when there is no such file. When the file cannot
    /// be read, is larger than <paramref name="limit"/>, or the parser fails on it or yields nothing, it is moved aside
    /// with one logged error and none is returned.
    /// </summary>
    public static T? Read<T>(string name, Func<string, T?> parse, long limit = LargestFile)
        where T : class
    {
        if (!Exists(name))
        {
            Log.Warning($"'{name}' is not in the data folder.");
            return null;
        }

        try
        {
            var text = TextOf(StagedText(name, out var staged) ? staged!.Bytes : ReadDisk(name, limit));
            return (string.IsNullOrWhiteSpace(text) ? null : parse(text))
                ?? throw new InvalidDataException("The file holds nothing.");
        }
        catch (Exception error) when (IsDiskError(error) && RefusalOf(error) == DiskRefusal.Busy)
        {
            // Not damaged but held, as by a backup tool: nothing is put aside, and nothing replaces it in this run.
            FolderFault ??= $"'{name}' is held open by another program, so the game could not read it: {error.Message}";
            Log.Error(FolderFault);
            return null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Error($"'{name}' could not be read: {error.Message} {Rescue(name, MoveAside)}");
            return null;
        }
    }

    /// <summary>For a file that stays in use although a part of it is lost: logs that and keeps a copy as it is now.</summary>
    public static void ReportDamage(string name, string damage) =>
        Log.Error($"'{name}' is damaged: {damage} {Rescue(name, CopyAside)}");

    /// <summary>
    /// Writes UTF-8 without a byte-order mark, with the rest of the unit. Outside a unit it is committed at once, and
    /// the disk's errors reach the caller; the text is then tried again with the next commit.
    /// </summary>
    public static void Write(string name, string text) => Stage(name, new Text(Encoding.UTF8.GetBytes(text)));

    /// <summary>As <see cref="Write(string, string)"/>, for a text already in UTF-8, as a serialiser writes it.</summary>
    public static void Write(string name, byte[] utf8) => Stage(name, new Text(utf8));

    /// <summary>
    /// As <see cref="Write(string, byte[])"/>, for a text made when the unit is written, which may be on the writing
    /// thread: <paramref name="makeUtf8"/> must work on a copy of what it writes, or on what no frame changes.
    /// </summary>
    public static void Write(string name, Func<byte[]> makeUtf8) => Stage(name, new Text(makeUtf8));

    public static void Delete(string name) => Stage(name, null);

    /// <summary>Asks for a commit, for a store that adds its texts when <see cref="Committing"/> is raised.</summary>
    public static void Touch()
    {
        isStagedInUnit = true;
        if (openUnits == 0)
            Commit();
    }

    /// <summary>Holds back every write until the matching <see cref="EndUnit"/>, which commits them as one.</summary>
    public static void BeginUnit() => openUnits++;

    /// <summary>
    /// Commits the unit if something was written in it, or hands it to the writing thread. A refusal is logged once,
    /// until a commit succeeds.
    /// </summary>
    public static void EndUnit()
    {
        if (--openUnits > 0)
            return;

        RaiseCommitted();
        var isRetryDue = isRefused && Clock.RealNow - refusedAt > RetrySeconds;
        if (!isStagedInUnit && !(isRetryDue && IsWriterIdle))
            return;

        if (WritesInBackground)
        {
            StageStores();
            WriteInBackground();
            return;
        }

        var wasRefused = isRefused;
        try
        {
            Commit();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            ReportRefusal(error, wasRefused);
        }
    }

    /// <summary>
    /// Writes everything staged, and whatever the stores add to it, as one unit, once the units handed to the writing
    /// thread are written; the disk's errors reach the caller.
    /// </summary>
    public static void Commit()
    {
        AwaitWrites();
        StageStores();
        using (DiskLock.EnterScope())
            WriteStaged();
        RaiseCommitted();
    }

    // What the stores add joins this unit instead of making one of its own.
    private static void StageStores()
    {
        Recover();
        openUnits++;
        try
        {
            Committing?.Invoke();
        }
        finally
        {
            openUnits--;
        }

        isStagedInUnit = false;
    }

    // Under DiskLock. Whatever is staged by then goes in the unit, and stays staged where it is refused.
    private static void WriteStaged()
    {
        List<KeyValuePair<string, Text?>> unit;
        using (StagedLock.EnterScope())
            unit = [.. Staged];
        if (unit.Count == 0)
            return;

        try
        {
            WriteUnit(unit);
            isRefused = false;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            (refusedAt, Refusal, isRefused) = (Clock.RealNow, RefusalOf(error), true);
            throw;
        }

        Written.Enqueue([.. unit.Select(entry => entry.Key)]);
    }

    // Once for each run of refusals, which ends with a unit that is written.
    private static void ReportRefusal(Exception error, bool wasRefused)
    {
        if (!wasRefused)
            Log.Error($"The game's files could not be written: {error.Message}");
    }

    private static void Stage(string name, Text? text)
    {
        Recover();
        using (StagedLock.EnterScope())
        {
            Staged.Remove(name);
            Staged[name] = text;
        }

        Touch();
    }

    // A write in the background may be putting a damaged file aside or replacing this one.
    private static byte[] ReadDisk(string name, long limit)
    {
        using (DiskLock.EnterScope())
            return Disk.Read(PathOf(name), limit);
    }

    private static bool StagedText(string name, out Text? text)
    {
        using (StagedLock.EnterScope())
            return Staged.TryGetValue(name, out text);
    }

    // Once the text is on the disk, unless a newer one has been staged meanwhile.
    private static void Unstage(string name, Text? written)
    {
        using (StagedLock.EnterScope())
            if (Staged.TryGetValue(name, out var text) && text == written)
                Staged.Remove(name);
    }

    private static DiskRefusal RefusalOf(int code) =>
        OperatingSystem.IsWindows()
            ? (code & 0xFFFF) switch
            {
                // The disk is full; the handle's disk is full.
                112 or 39 => DiskRefusal.Full,
                // Another program holds the file, or a part of it.
                32 or 33 => DiskRefusal.Busy,
                5 => DiskRefusal.Denied,
                _ => DiskRefusal.Other,
            }
            : code switch
            {
                // No space left, or over the quota, on Linux and on macOS.
                28 => DiskRefusal.Full,
                122 when !OperatingSystem.IsMacOS() => DiskRefusal.Full,
                69 when OperatingSystem.IsMacOS() => DiskRefusal.Full,
                // A read-only file system.
                30 => DiskRefusal.Denied,
                _ => DiskRefusal.Other,
            };

    private static string TextOf(byte[] bytes) => StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
}

/// <summary>Why the disk refused a write, as far as the system says.</summary>
public enum DiskRefusal
{
    None,
    Other,
    Full,

    /// <summary>Another program holds a file open, as a scanner or a backup tool may.</summary>
    Busy,
    Denied,

    /// <summary>The bytes went to the system, which could not say that they would survive a power cut.</summary>
    Unconfirmed,

    /// <summary>See <see cref="DataFiles.FolderFault"/>.</summary>
    FolderUnusable,
}

/// <summary>The data folder cannot be written for the rest of the run: see <see cref="DataFiles.FolderFault"/>.</summary>
public sealed class FolderFaultException(string message) : IOException(message);
