namespace Quenta.Rangefall.Engine.Storage;

/// <summary>The machine's file system.</summary>
public sealed class LocalDisk : IDisk
{
    public bool Exists(string path) => SystemFiles.Has(path);

    public string? OddityAt(string path) => SystemFiles.OddityAt(path);

    public byte[] Read(string path, long limit)
    {
        using var file = SystemFiles.OpenToRead(path);
        var length = RandomAccess.GetLength(file);
        if (length > limit)
            throw new InvalidDataException($"It is larger than {limit} bytes.");

        // A file that shrinks as it is read gives what it still had.
        var bytes = new byte[length];
        int read = 0,
            count;
        while (read < length && (count = RandomAccess.Read(file, bytes.AsSpan(read), read)) > 0)
            read += count;
        return read == length ? bytes : bytes[..read];
    }

    public Stream Create(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    // The runtime's own flush to the disk returns as if all were well when the system's call fails.
    public void Flush(Stream file)
    {
        var stream = (FileStream)file;
        stream.Flush();
        SystemFiles.SyncFile(stream.SafeFileHandle);
    }

    public void Rename(string path, string newPath)
    {
        SystemFiles.Move(path, newPath);
        SystemFiles.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(newPath))!);
    }

    public void Delete(string path) => File.Delete(path);
}
