using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Engine.Storage;

// How a unit reaches the disk, how a crash in the middle of one is undone at the next start, and where damaged files go.
public static partial class DataFiles
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".unreadable";
    private const long LargestJournal = 4 * LargestFile;

    // Under DiskLock.
    private static void WriteUnit(List<KeyValuePair<string, Text?>> unit, bool isJournalWritten = false)
    {
        EnsureFolderHeld();
        var isJournalled = unit.Count > 1 || isJournalOnDisk;
        if (isJournalled && !isJournalWritten)
        {
            WriteAtomically(
                PathOf(Journal.FileName),
                Journal.Encode([.. unit.Select(static entry => KeyValuePair.Create(entry.Key, entry.Value?.Bytes))])
            );
            isJournalOnDisk = true;
        }

        foreach (var (name, text) in unit)
        {
            WriteOut(name, text?.Bytes);
            Unstage(name, text);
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

    private static void WriteOut(string name, byte[]? text)
    {
        if (AwaitingRescue.Contains(name) && Disk.Exists(PathOf(name)))
            MoveAside(name);

        AwaitingRescue.Remove(name);
        if (text is null)
        {
            EnsureFolderHeld();
            ClearWay(PathOf(name));
            Disk.Delete(PathOf(name));
        }
        else
            WriteAtomically(PathOf(name), text);
    }

    private static void WriteAtomically(string path, byte[] bytes)
    {
        var temporary = path + TemporarySuffix;
        EnsureFolderHeld();
        ClearWay(path);
        Discard(temporary);
        try
        {
            using (var file = Disk.Create(temporary))
            {
                file.Write(bytes);
                Disk.Flush(file);
            }

            // The folder may have been moved while the file was flushed, and a copy put in its place.
            EnsureFolderHeld();
            Disk.Rename(temporary, path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves aside whatever stands at a file's name and is no file, a folder or a pipe, as a damaged file is. When it
    /// cannot be moved, nothing can ever be written there, and the folder is marked unusable.
    /// </summary>
    private static void ClearWay(string path)
    {
        if (Disk.OddityAt(path) is not { } oddity)
            return;

        var name = Path.GetFileName(path);
        DamageCount++;
        try
        {
            Log.Error($"'{name}' is {oddity}, not a file. It was kept as '{MoveAside(name)}'.");
        }
        catch (Exception error) when (IsDiskError(error) && error is not FolderFaultException)
        {
            FolderFault =
                $"'{name}' is {oddity}, where the game must write a file, and it could not be moved aside: {error.Message}";
            Log.Error(FolderFault);
            throw new FolderFaultException(FolderFault);
        }
    }

    private static void Discard(string path)
    {
        try
        {
            ClearWay(path);
            Disk.Delete(path);
        }
        catch (Exception error) when (IsDiskError(error) && error is not FolderFaultException)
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

        using var disk = DiskLock.EnterScope();
        recoveredFolder = Platform.DataFolder;
        try
        {
            EnsureFolderHeld();
            ClearTemporaries();
        }
        catch (FolderFaultException)
        {
            // Logged, and the host shows why.
            return;
        }

        if (!Disk.Exists(PathOf(Journal.FileName)))
            return;

        List<KeyValuePair<string, byte[]?>> unit;
        try
        {
            unit = Journal.Decode(Disk.Read(PathOf(Journal.FileName), LargestJournal));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A journal is renamed into place only once it is whole and names only files of the folder, so the files
            // are as the last unit left them, and this one is kept as it is.
            Log.Warning($"'{Journal.FileName}' was not whole and is not applied: {error.Message}");
            DamageCount++;
            try
            {
                MoveAside(Journal.FileName);
            }
            catch (Exception failure) when (IsDiskError(failure))
            {
                if (Disk.OddityAt(PathOf(Journal.FileName)) is { } oddity)
                    FolderFault =
                        $"'{Journal.FileName}' is {oddity}, where the game must write a file, and it could not be moved aside: {failure.Message}";
                Log.Error(FolderFault ?? $"'{Journal.FileName}' could not be put aside: {failure.Message}");
            }

            return;
        }

        isJournalOnDisk = true;
        List<KeyValuePair<string, Text?>> texts =
        [
            .. unit.Select(static entry =>
                KeyValuePair.Create(entry.Key, entry.Value is { } bytes ? new Text(bytes) : null)
            ),
        ];
        using (StagedLock.EnterScope())
            foreach (var (name, text) in texts)
                Staged[name] = text;

        try
        {
            WriteUnit(texts, isJournalWritten: true);
            Log.Info($"The last unit of writes was completed: {string.Join(", ", unit.Select(entry => entry.Key))}.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            (isRefused, refusedAt, Refusal) = (true, Clock.RealNow, RefusalOf(error));
            Log.Error($"The last unit of writes could not be completed: {error.Message}");
        }
    }

    private static void ClearTemporaries()
    {
        try
        {
            // Folders and pipes too, which are moved aside: no write could use their names otherwise.
            foreach (var path in Directory.EnumerateFileSystemEntries(Platform.DataFolder, "*" + TemporarySuffix))
                Discard(path);
        }
        catch (Exception error) when (IsDiskError(error) && error is not FolderFaultException)
        {
            // A folder that cannot be listed cannot be written either, and that is reported where it matters.
        }
    }

    /// <summary>Returns a sentence that tells the player where the old bytes are.</summary>
    private static string Rescue(string name, Func<string, string> keepAside)
    {
        using var disk = DiskLock.EnterScope();
        DamageCount++;
        try
        {
            return $"It was kept as '{keepAside(name)}'.";
        }
        catch (Exception error) when (IsDiskError(error))
        {
            if (error is not FolderFaultException && Disk.OddityAt(PathOf(name)) is { } oddity)
            {
                FolderFault =
                    $"'{name}' is {oddity}, where the game must write a file, and it could not be moved aside: {error.Message}";
                return FolderFault;
            }

            AwaitingRescue.Add(name);
            return "It could not be put aside, and will not be overwritten.";
        }
    }

    private static string MoveAside(string name)
    {
        EnsureFolderHeld();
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
