namespace Quenta.Rangefall.Engine.Storage;

/// <summary>The machine's file system.</summary>
public sealed class LocalDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path, long limit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length > limit)
            throw new InvalidDataException($"It is larger than {limit} bytes.");

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public Stream Create(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public void Flush(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void Rename(string path, string newPath) => File.Move(path, newPath, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
