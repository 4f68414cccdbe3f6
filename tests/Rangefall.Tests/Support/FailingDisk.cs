using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>The real disk, but for the steps that it is told to refuse.</summary>
public sealed class FailingDisk : IDisk
{
    private readonly LocalDisk disk = new();
    private int renames;

    [Flags]
    public enum Steps
    {
        None = 0,
        Read = 1 << 0,
        Create = 1 << 1,

        /// <summary>Half of the bytes arrive first, as on a disk that fills up.</summary>
        Write = 1 << 2,
        Flush = 1 << 3,
        Rename = 1 << 4,
        Delete = 1 << 5,
    }

    public Steps Refused { get; set; }

    /// <summary>The paths whose steps are refused, all unless told otherwise. A rename's is that of what it renames.</summary>
    public Predicate<string> Applies { get; set; } = _ => true;

    /// <summary>From this rename on, counting from 1, the disk is full: every step that writes is refused.</summary>
    public int FullFromRename { get; set; } = int.MaxValue;

    /// <summary>Puts one under the game's files. Only for use inside a sandbox.</summary>
    public static FailingDisk Install(Steps refused) =>
        (FailingDisk)(DataFiles.Disk = new FailingDisk { Refused = refused });

    public bool Exists(string path) => disk.Exists(path);

    public string? OddityAt(string path) => disk.OddityAt(path);

    public byte[] Read(string path, long limit) => Allow(Steps.Read, path).Read(path, limit);

    public Stream Create(string path) =>
        Refused.HasFlag(Steps.Write) && Applies(path) ? new FillingFile(path) : Allow(Steps.Create, path).Create(path);

    /// <summary>A refused sync fails as the system's does: the bytes have reached its cache, but maybe not the disk.</summary>
    public void Flush(Stream file)
    {
        if (Refused.HasFlag(Steps.Flush) && Applies(((FileStream)file).Name))
        {
            file.Flush();
            throw new SyncFailedException("Input/output error");
        }

        disk.Flush(file);
    }

    public void Rename(string path, string newPath)
    {
        if (++renames >= FullFromRename)
            Refused |= Steps.Write | Steps.Flush | Steps.Rename;
        Allow(Steps.Rename, path).Rename(path, newPath);
    }

    public void Delete(string path) => Allow(Steps.Delete, path).Delete(path);

    private LocalDisk Allow(Steps step, string path) =>
        Refused.HasFlag(step) && Applies(path) ? throw new IOException($"The disk refused to {step}.") : disk;

    private sealed class FillingFile(string path) : FileStream(path, FileMode.CreateNew)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            base.Write(buffer[..(buffer.Length / 2)]);
            // With the number that Linux gives, as the runtime keeps it.
            throw new IOException("The disk is full.", 28);
        }
    }
}
