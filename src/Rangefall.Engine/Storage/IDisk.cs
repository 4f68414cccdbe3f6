namespace Quenta.Rangefall.Engine.Storage;

/// <summary>The single steps of reading and writing a file. Any of them may throw, as a real disk does.</summary>
public interface IDisk
{
    bool Exists(string path);

    /// <summary>
    /// The bytes of a regular file (a link to one will do) of at most <paramref name="limit"/> bytes.
    /// </summary>
    /// <exception cref="InvalidDataException">The path names something else, such as a pipe, a device or a folder, or
    /// a larger file. Nothing is opened that could make the caller wait.</exception>
    byte[] Read(string path, long limit);

    /// <summary>Creates a new, empty file for writing. It fails if the path names anything already, a link included.</summary>
    Stream Create(string path);

    /// <summary>Returns once all that was written to a stream from <see cref="Create"/> would survive a power cut.</summary>
    void Flush(Stream file);

    /// <summary>
    /// Renames in one step, replacing any file at <paramref name="newPath"/>, and returns once the new name would
    /// survive a power cut.
    /// </summary>
    void Rename(string path, string newPath);

    /// <summary>Removes the name, never what a link points to. A missing file is no error.</summary>
    void Delete(string path);
}
