using System.Collections.Concurrent;

namespace Quenta.Rangefall.Engine.Storage;

// Units written away from the frame, by a thread of their own that stays while there is work for it. Not the thread
// pool's: those who wait for a write may hold all of its threads.
public static partial class DataFiles
{
    // Guards Staged, which the frame adds to while a unit is written.
    private static readonly Lock StagedLock = new();

    // Held by whoever reads, writes or moves aside a file of the folder, and with it the state of the writes.
    private static readonly Lock DiskLock = new();

    // The names of the units written since the frame last heard of them.
    private static readonly ConcurrentQueue<string[]> Written = new();

    // How long the writing thread waits for the next unit before it ends.
    private static readonly TimeSpan IdleWriterLife = TimeSpan.FromSeconds(1);

    // Guards the three fields below, and is waited on for them to change.
    private static readonly object Handing = new();
    private static int handsWaiting;
    private static bool isWriting;
    private static bool hasWriter;

    /// <summary>
    /// Whether the unit of each frame is written by a thread of its own, so that no frame waits for the disk, however
    /// much a player owns. Until a file is on the disk, it is read back from memory. A crash loses no more than the
    /// units still on their way, each whole or not at all, as a crash a moment earlier would have. Set by the hosts.
    /// </summary>
    public static bool WritesInBackground { get; set; }

    /// <summary>
    /// Returns once every unit handed to the writing thread is on the disk or refused, and raises
    /// <see cref="Committed"/> for those written.
    /// </summary>
    public static void AwaitWrites()
    {
        lock (Handing)
            while (handsWaiting > 0 || isWriting)
                Monitor.Wait(Handing);
        RaiseCommitted();
    }

    private static bool IsWriterIdle
    {
        get
        {
            lock (Handing)
                return handsWaiting == 0 && !isWriting;
        }
    }

    private static void WriteInBackground()
    {
        lock (Handing)
        {
            handsWaiting++;
            if (hasWriter)
            {
                Monitor.PulseAll(Handing);
                return;
            }

            hasWriter = true;
            new Thread(WriteHandedUnits) { IsBackground = true, Name = "Data files" }.Start();
        }
    }

    private static void WriteHandedUnits()
    {
        while (TakeHand())
            WriteStagedAway();
    }

    // Waits a while for a unit to be handed on, and says whether one was; the thread ends when none was.
    private static bool TakeHand()
    {
        lock (Handing)
        {
            isWriting = false;
            Monitor.PulseAll(Handing);
            while (handsWaiting == 0)
            {
                if (!Monitor.Wait(Handing, IdleWriterLife) && handsWaiting == 0)
                {
                    hasWriter = false;
                    return false;
                }
            }

            (handsWaiting, isWriting) = (0, true);
            return true;
        }
    }

    // A unit handed on while one is written finds its texts already on the disk, or writes them with its own.
    private static void WriteStagedAway()
    {
        using var disk = DiskLock.EnterScope();
        var wasRefused = isRefused;
        try
        {
            WriteStaged();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            ReportRefusal(error, wasRefused);
        }
        catch (Exception error)
        {
            // A fault of the game's, not the disk's: the texts stay staged, and the next commit meets it again.
            Log.Exception(error);
        }
    }

    // On the frame's thread, which is where the stores expect to hear of it.
    private static void RaiseCommitted()
    {
        while (Written.TryDequeue(out var names))
            Committed?.Invoke(names);
    }

    /// <summary>A file's new bytes, which may be made only when the unit is written.</summary>
    private sealed class Text
    {
        private readonly Lazy<byte[]> bytes;

        public Text(byte[] utf8) => bytes = new(utf8);

        public Text(Func<byte[]> makeUtf8) => bytes = new(makeUtf8, LazyThreadSafetyMode.ExecutionAndPublication);

        public byte[] Bytes => bytes.Value;
    }
}
