using Quenta.Rangefall.Engine.Hosting;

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

    // The first container of each key, as a search of the list would find it.
    private Dictionary<int, SavedDataContainer> containersByHash = [];
    private float lastFlushTime;

    /// <summary>When this run last flushed; the file carries no date.</summary>
    public DateTime LastExitTime { get; private set; }

    /// <summary>The save clock, in seconds.</summary>
    public float Time { get; set; }

    public void Init(float time)
    {
        // A file edited by hand may hold a null among the containers.
        saveObjectsList = [.. saveObjects.OfType<SavedDataContainer>()];
        containersByHash = [];
        foreach (var container in saveObjectsList)
            containersByHash.TryAdd(container.hash, container);
        Time = lastFlushTime = time;
    }

    public T GetSaveObject<T>(int hash)
        where T : ISaveObject, new()
    {
        if (!containersByHash.TryGetValue(hash, out var container))
        {
            container = SavedDataContainer.Holding(hash, new T());
            saveObjectsList.Add(container);
            containersByHash.Add(hash, container);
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
