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

    /// <summary>From this rename on, counting from 1, the disk is full: every step that writes is refused.</summary>
    public int FullFromRename { get; set; } = int.MaxValue;

    /// <summary>Puts one under the game's files. Only for use inside a sandbox.</summary>
    public static FailingDisk Install(Steps refused) =>
        (FailingDisk)(DataFiles.Disk = new FailingDisk { Refused = refused });

    public bool Exists(string path) => disk.Exists(path);

    public string? OddityAt(string path) => disk.OddityAt(path);

    public byte[] Read(string path, long limit) => Allow(Steps.Read).Read(path, limit);

    public Stream Create(string path) =>
        Refused.HasFlag(Steps.Write) ? new FillingFile(path) : Allow(Steps.Create).Create(path);

    public void Flush(Stream file) => Allow(Steps.Flush).Flush(file);

    public void Rename(string path, string newPath)
    {
        if (++renames >= FullFromRename)
            Refused |= Steps.Write | Steps.Flush | Steps.Rename;
        Allow(Steps.Rename).Rename(path, newPath);
    }

    public void Delete(string path) => Allow(Steps.Delete).Delete(path);

    private LocalDisk Allow(Steps step) =>
        Refused.HasFlag(step) ? throw new IOException($"The disk refused to {step}.") : disk;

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
