using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Engine.Storage;

// How a unit reaches the disk, how a crash in the middle of one is undone at the next start, and where damaged files go.
public static partial class DataFiles
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".unreadable";
    private const long LargestJournal = 4 * LargestFile;

    private static void WriteUnit(List<KeyValuePair<string, string?>> unit, bool isJournalWritten = false)
    {
        var isJournalled = unit.Count > 1 || isJournalOnDisk;
        if (isJournalled && !isJournalWritten)
        {
            WriteAtomically(PathOf(Journal.FileName), Journal.Encode(unit));
            isJournalOnDisk = true;
        }

        foreach (var (name, text) in unit)
        {
            WriteOut(name, text);
            Staged.Remove(name);
        }

        if (!isJournalled)
            return;

        try
        {
            Disk.Delete(PathOf(Journal.FileName));
            isJournalOnDisk = false;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // It holds just what the files now hold, and the next unit replaces it.
        }
    }

    private static void WriteOut(string name, string? text)
    {
        if (AwaitingRescue.Contains(name) && Disk.Exists(PathOf(name)))
            MoveAside(name);

        AwaitingRescue.Remove(name);
        if (text is null)
            Disk.Delete(PathOf(name));
        else
            WriteAtomically(PathOf(name), System.Text.Encoding.UTF8.GetBytes(text));
    }

    private static void WriteAtomically(string path, byte[] bytes)
    {
        var temporary = path + TemporarySuffix;
        Discard(temporary);
        try
        {
            using (var file = Disk.Create(temporary))
            {
                file.Write(bytes);
                Disk.Flush(file);
            }

            Disk.Rename(temporary, path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Discard(temporary);
            throw;
        }
    }

    private static void Discard(string path)
    {
        try
        {
            Disk.Delete(path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // The failed write is the error worth reporting, and the next one tries this name again.
        }
    }

    /// <summary>
    /// Once for each data folder, before anything in it is read or written: clears the temporary files of an
    /// interrupted write and completes the unit of a whole journal, whose texts stand in for the files until then.
    /// </summary>
    private static void Recover()
    {
        if (recoveredFolder == Platform.DataFolder || Platform.DataFolder.Length == 0)
            return;

        recoveredFolder = Platform.DataFolder;
        ClearTemporaries();
        if (!Disk.Exists(PathOf(Journal.FileName)))
            return;

        List<KeyValuePair<string, string?>> unit;
        try
        {
            unit = Journal.Decode(Disk.Read(PathOf(Journal.FileName), LargestJournal));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A journal is renamed into place only once it is whole, so the files are as the last unit left them.
            Log.Warning($"'{Journal.FileName}' was not whole and is not applied: {error.Message}");
            Log.Guard(() => MoveAside(Journal.FileName));
            return;
        }

        isJournalOnDisk = true;
        foreach (var (name, text) in unit)
            Staged[name] = text;

        try
        {
            WriteUnit(unit, isJournalWritten: true);
            Log.Info($"The last unit of writes was completed: {string.Join(", ", unit.Select(entry => entry.Key))}.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            isRefused = true;
            Log.Error($"The last unit of writes could not be completed: {error.Message}");
        }
    }

    private static void ClearTemporaries()
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(Platform.DataFolder, "*" + TemporarySuffix))
                Discard(path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A folder that cannot be listed cannot be written either, and that is reported where it matters.
        }
    }

    /// <summary>Returns a sentence that tells the player where the old bytes are.</summary>
    private static string Rescue(string name, Func<string, string> keepAside)
    {
        DamageCount++;
        try
        {
            return $"It was kept as '{keepAside(name)}'.";
        }
        catch (Exception error) when (IsDiskError(error))
        {
            AwaitingRescue.Add(name);
            return "It could not be put aside, and will not be overwritten.";
        }
    }

    private static string MoveAside(string name)
    {
        var aside = AsideNames(name).First(candidate => !Disk.Exists(PathOf(candidate)));
        Disk.Rename(PathOf(name), PathOf(aside));
        return aside;
    }

    private static string CopyAside(string name)
    {
        // The same damage is met at every start until the game next saves, and one copy of it is enough.
        var bytes = Disk.Read(PathOf(name), LargestFile);
        var aside = AsideNames(name)
            .First(candidate =>
                !Disk.Exists(PathOf(candidate)) || Disk.Read(PathOf(candidate), LargestFile).SequenceEqual(bytes)
            );
        if (!Disk.Exists(PathOf(aside)))
            WriteAtomically(PathOf(aside), bytes);

        return aside;
    }

    private static IEnumerable<string> AsideNames(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}{AsideSuffix}-{number}");
}
