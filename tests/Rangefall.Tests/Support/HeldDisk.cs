using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>The real disk, but each flush waits until the test lets it go on, as a slow or busy disk makes it wait.</summary>
public sealed class HeldDisk : IDisk, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly LocalDisk disk = new();
    private readonly SemaphoreSlim flushing = new(0);
    private readonly SemaphoreSlim released = new(0);
    private bool isDisposed;

    /// <summary>Puts one under the game's files. Only for use inside a sandbox.</summary>
    public static HeldDisk Install() => (HeldDisk)(DataFiles.Disk = new HeldDisk());

    /// <summary>Returns once a flush has begun to wait, and fails the test when none does.</summary>
    public void AwaitFlush() => Assert.True(flushing.Wait(Patience), "No write reached the disk.");

    /// <summary>Lets that many flushes, waiting or still to come, go on.</summary>
    public void Release(int flushes = 1) => released.Release(flushes);

    /// <summary>Lets every flush go on from now on.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        DataFiles.Disk = disk;
        released.Release(int.MaxValue / 2);
    }

    public bool Exists(string path) => disk.Exists(path);

    public string? OddityAt(string path) => disk.OddityAt(path);

    public byte[] Read(string path, long limit) => disk.Read(path, limit);

    public Stream Create(string path) => disk.Create(path);

    public void Flush(Stream file)
    {
        flushing.Release();
        Assert.True(released.Wait(Patience), "The test never let the write go on.");
        disk.Flush(file);
    }

    public void Rename(string path, string newPath) => disk.Rename(path, newPath);

    public void Delete(string path) => disk.Delete(path);
}
