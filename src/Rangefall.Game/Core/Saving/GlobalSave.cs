namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>The content of the save file.</summary>
public sealed class GlobalSave
{
    public string buildId = "";
    public int levelId;
    public SavedDataContainer[] saveObjects = [];

    /// <summary>Seconds of the save clock, added up over all flushes.</summary>
    public float gameTime;

    private List<SavedDataContainer> saveObjectsList = [];
    private float lastFlushTime;

    /// <summary>When this run last flushed; the file carries no date.</summary>
    public DateTime LastExitTime { get; private set; }

    /// <summary>The save clock, in seconds.</summary>
    public float Time { get; set; }

    public void Init(float time)
    {
        // A file edited by hand may hold a null among the containers.
        saveObjectsList = [.. saveObjects.OfType<SavedDataContainer>()];
        Time = lastFlushTime = time;
    }

    public T GetSaveObject<T>(int hash)
        where T : ISaveObject, new()
    {
        var container = saveObjectsList.Find(stored => stored.hash == hash);
        if (container is null)
        {
            container = SavedDataContainer.Holding(hash, new T());
            saveObjectsList.Add(container);
        }

        return container.Fetch<T>();
    }

    public void Flush()
    {
        saveObjects = [.. saveObjectsList];
        foreach (var container in saveObjects)
            container.Flush();

        gameTime += Time - lastFlushTime;
        lastFlushTime = Time;
        LastExitTime = Platform.LocalTime();
    }
}
