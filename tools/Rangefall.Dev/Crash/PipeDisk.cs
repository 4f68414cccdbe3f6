using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>
/// The real disk, which says on standard output that it is about to rename a file and waits to be told to go on, so
/// that a watching process can kill this one there.
/// </summary>
public sealed class PipeDisk : IDisk
{
    public const string Go = "go";

    private readonly LocalDisk disk = new();
    private int renames;

    public bool Exists(string path) => disk.Exists(path);

    public string? OddityAt(string path) => disk.OddityAt(path);

    public byte[] Read(string path, long limit) => disk.Read(path, limit);

    public Stream Create(string path) => disk.Create(path);

    public void Flush(Stream file) => disk.Flush(file);

    public void Rename(string path, string newPath)
    {
        Victim.Announce($"{Victim.Renaming} {++renames} {Path.GetFileName(newPath)}");
        disk.Rename(path, newPath);
    }

    public void Delete(string path) => disk.Delete(path);
}
