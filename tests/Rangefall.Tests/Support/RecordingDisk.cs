using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>
/// The real disk, which notes before each step what a process killed there would leave in the data folder: all that
/// the earlier steps did, and of a file that is being flushed only half. The logs are left out.
/// </summary>
public sealed class RecordingDisk : IDisk
{
    private readonly LocalDisk disk = new();
    private readonly string folder = Platform.DataFolder;
    private readonly List<Copy> written = [];

    /// <summary>Each step, in words, with the folder as it stood just before it; the last is the folder as it is now.</summary>
    public List<(string Step, Dictionary<string, byte[]> Files)> Moments { get; } = [];

    public bool Exists(string path) => disk.Exists(path);

    public string? OddityAt(string path) => disk.OddityAt(path);

    public byte[] Read(string path, long limit) => disk.Read(path, limit);

    public Stream Create(string path)
    {
        Note($"creating {Path.GetFileName(path)}");
        var file = new Copy(disk.Create(path));
        written.Add(file);
        return file;
    }

    public void Flush(Stream file)
    {
        Note($"flushing {Path.GetFileName(((Copy)file).File.Name)}");
        disk.Flush(((Copy)file).File);
    }

    public void Rename(string path, string newPath)
    {
        Note($"renaming {Path.GetFileName(path)} to {Path.GetFileName(newPath)}");
        disk.Rename(path, newPath);
    }

    public void Delete(string path)
    {
        Note($"deleting {Path.GetFileName(path)}");
        disk.Delete(path);
    }

    /// <summary>Adds the folder as it is now, as the last moment.</summary>
    public void Finish() => Note("the end");

    private void Note(string step)
    {
        Dictionary<string, byte[]> files = [];
        foreach (var path in Directory.GetFiles(folder).Where(path => !path.EndsWith(".log", StringComparison.Ordinal)))
        {
            if (written.Find(file => !file.File.SafeFileHandle.IsClosed && file.File.Name == path) is { } open)
                files[Path.GetFileName(path)] = open.Written.ToArray()[..(int)(open.Written.Length / 2)];
            else if (TryRead(path) is { } bytes)
                files[Path.GetFileName(path)] = bytes;
        }

        Moments.Add((step, files));
    }

    // The lock file is held by the running game alone, and the next one makes its own.
    private static byte[]? TryRead(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>A file being written, and a copy of what has been written to it.</summary>
    private sealed class Copy(Stream file) : Stream
    {
        public FileStream File { get; } = (FileStream)file;
        public MemoryStream Written { get; } = new();

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => Written.Length;
        public override long Position
        {
            get => Written.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            File.Write(buffer);
            Written.Write(buffer);
        }

        public override void Flush() => File.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                File.Dispose();
            base.Dispose(disposing);
        }
    }
}
