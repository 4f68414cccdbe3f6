namespace Quenta.Rangefall.Engine.Storage;

/// <summary>The machine's file system.</summary>
public sealed class LocalDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public Stream Create(string path) => File.Create(path);

    public void Flush(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void Rename(string path, string newPath) => File.Move(path, newPath, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
