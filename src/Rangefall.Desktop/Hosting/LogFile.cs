namespace Quenta.Rangefall.Desktop.Hosting;

/// <summary>Writes this run's log line by line, keeps the last run's beside it, and shows errors in the terminal.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock writing = new();
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "game.log");
        try
        {
            // A rename moves the name, whatever it is: a link or a pipe is neither followed nor opened.
            KeepAsPrevious(path, Path.Combine(folder, "game.previous.log"));

            // Made new, so that nothing that came back to the name in the meantime is written through. Unbuffered, so
            // that a full disk fails the one write and not the closing of the file as well.
            var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
            writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUp(error);
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
            writer?.Dispose();
    }

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry.Message);

        var text = entry.Details.Length > 0 ? entry.Details : entry.Message;
        lock (writing)
        {
            try
            {
                writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level, -7} {text}");
            }
            catch (IOException error)
            {
                GiveUp(error);
            }
        }
    }

    private static void KeepAsPrevious(string path, string previous)
    {
        try
        {
            File.Move(path, previous, overwrite: true);
        }
        catch (FileNotFoundException)
        {
            // The first run on this folder.
        }
    }

    private void GiveUp(Exception error)
    {
        Console.Error.WriteLine($"The log cannot be written, so the game goes on without it: {error.Message}");
        writer = null;
    }
}
