using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>
/// The disk as a process that is about to be killed sees it: after a given number of steps nothing more arrives, be
/// that in the middle of a write or between two files that belong together.
/// </summary>
public sealed class MortalDisk : IDisk
{
    private readonly LocalDisk disk = new();

    /// <summary>Raised with the name of a file whose new content is in place.</summary>
    public event Action<string>? Written;

    public int StepsLeft { get; set; } = int.MaxValue;
    public bool IsDead => StepsLeft < 0;

    public bool Exists(string path) => disk.Exists(path);

    public string? OddityAt(string path) => disk.OddityAt(path);

    public byte[] Read(string path, long limit) => disk.Read(path, limit);

    public Stream Create(string path) => SurvivesStep() ? disk.Create(path) : Stream.Null;

    // No power is cut, so there is no need to wait for the device.
    public void Flush(Stream file)
    {
        if (!SurvivesStep())
            file.SetLength(file.Length / 2);
    }

    public void Rename(string path, string newPath)
    {
        if (!SurvivesStep())
            return;

        disk.Rename(path, newPath);
        Written?.Invoke(Path.GetFileName(newPath));
    }

    public void Delete(string path)
    {
        if (SurvivesStep())
            disk.Delete(path);
    }

    private bool SurvivesStep() => --StepsLeft >= 0;
}
