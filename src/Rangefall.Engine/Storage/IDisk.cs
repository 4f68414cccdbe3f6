namespace Quenta.Rangefall.Engine.Storage;

/// <summary>The single steps of reading and writing a file. Any of them may throw, as a real disk does.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Opens an empty file for writing, in place of any that has this path.</summary>
    Stream Create(string path);

    /// <summary>Returns once all that was written to a stream from <see cref="Create"/> would survive a power cut.</summary>
    void Flush(Stream file);

    /// <summary>Renames in one step, replacing any file at <paramref name="newPath"/>.</summary>
    void Rename(string path, string newPath);

    void Delete(string path);
}
