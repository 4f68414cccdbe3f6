namespace Quenta.Rangefall.Engine.Storage;

/// <summary>The single steps of reading and writing a file. Any of them may throw, as a real disk does.</summary>
public interface IDisk
{
    /// <summary>Whether anything has the name: a file, a folder, a pipe, a device or a link, even one to nothing.</summary>
    bool Exists(string path);

    /// <summary>
    /// What has the name, in words such as "a folder", when it is anything but a regular file or a link to one;
    /// none for such a file and when nothing has the name.
    /// </summary>
    string? OddityAt(string path);

    /// <summary>
    /// The bytes of a regular file (a link to one will do) of at most <paramref name="limit"/> bytes.
    /// </summary>
    /// <exception cref="InvalidDataException">The path names something else, such as a pipe, a device or a folder, or
    /// a larger file. Nothing is opened that could make the caller wait.</exception>
    byte[] Read(string path, long limit);

    /// <summary>Creates a new, empty file for writing. It fails if the path names anything already, a link included.</summary>
    Stream Create(string path);

    /// <summary>
    /// Returns once all that was written to a stream from <see cref="Create"/> would survive a power cut, and throws
    /// when the disk cannot say so.
    /// </summary>
    void Flush(Stream file);

    /// <summary>
    /// Renames whatever has the name, a folder or a link included, in one step, replacing any file at
    /// <paramref name="newPath"/>, and returns once the new name would survive a power cut.
    /// </summary>
    void Rename(string path, string newPath);

    /// <summary>Removes the name, never what a link points to. A missing file is no error.</summary>
    void Delete(string path);
}
