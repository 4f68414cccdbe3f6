using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>Loads the save file once, hands out its save objects by name, and writes it back.</summary>
public static class SaveController
{
    public const string SAVE_FILE_NAME = "save";

    /// <summary>Seconds between automatic saves.</summary>
    public const int SAVE_DELAY = 30;

    /// <summary>Logged once the save file has been read, before anything else of the player's is.</summary>
    public const string LoadedLine = "[Save Controller]: Save is loaded!";

    private const string NotLoadedMessage = "Save controller has not been initialized";

    private static GlobalSave? globalSave;
    private static bool isSaveRequired;

    public static event SimpleCallback? OnSaveLoaded;

    public static bool IsSaveLoaded => globalSave is not null;
    public static float GameTime => Loaded.gameTime;
    public static DateTime LastExitTime => Loaded.LastExitTime;

    public static int LevelId
    {
        get => Loaded.levelId;
        set => Loaded.levelId = value;
    }

    private static GlobalSave Loaded => globalSave ?? throw new InvalidOperationException(NotLoadedMessage);

    /// <param name="overrideTime">What the save clock starts at; -1 for the game time.</param>
    public static void Initialise(bool useAutoSave, bool clearSave = false, float overrideTime = -1)
    {
        var time = overrideTime == -1 ? Clock.Now : overrideTime;
        if (clearSave)
            InitClear(time);
        else
            Load(time);

        if (useAutoSave)
            Tween.InvokeRoutine(SaveAutomatically());
    }

    public static void Load(float time)
    {
        if (IsSaveLoaded)
            return;

        globalSave = BaseSaveWrapper.ActiveWrapper.Load(SAVE_FILE_NAME);
        globalSave.Init(time);
        Attach();
        Log.Info(LoadedLine);
        OnSaveLoaded?.Invoke();
    }

    public static void InitClear(float time)
    {
        if (globalSave is null)
            Attach();

        globalSave = new GlobalSave();
        globalSave.Init(time);
        Log.Info("[Save Controller]: Created clear save!");
    }

    /// <inheritdoc cref="GetSaveObject{T}(int)"/>
    public static T GetSaveObject<T>(string uniqueName)
        where T : ISaveObject, new() => GetSaveObject<T>(SaveKey.Of(uniqueName));

    /// <summary>The one live object of that key, new if the file has none. Asking before the load is an error.</summary>
    public static T GetSaveObject<T>(int hash)
        where T : ISaveObject, new()
    {
        if (globalSave is not null)
            return globalSave.GetSaveObject<T>(hash);

        // Only a wrong start-up order gets here, so callers are spared a test for null.
        Log.Error(NotLoadedMessage);
        return default!;
    }

    public static void MarkAsSaveIsRequired() => isSaveRequired = true;

    /// <summary>
    /// Writes the file if forced or asked for, with the rest of the frame's writes. Outside a frame, a failed write
    /// throws, and leaves the request standing.
    /// </summary>
    public static void Save(bool forceSave = false)
    {
        if (globalSave is null || !(forceSave || isSaveRequired))
            return;

        isSaveRequired = true;
        DataFiles.Touch();
    }

    /// <summary>Writes the file if asked for, for a caller that must go on when the disk refuses.</summary>
    public static void SaveOrLog() => Log.Guard(static () => Save());

    public static void UpdateTime(float time) => Loaded.Time = time;

    private static void Attach()
    {
        DataFiles.Committing += StageSave;
        DataFiles.Committed += OnCommitted;
    }

    // Every unit of writes carries the save as it stands, so that no file on the disk runs ahead of it.
    private static void StageSave()
    {
        if (globalSave is null)
            return;

        globalSave.Flush();
        BaseSaveWrapper.ActiveWrapper.Save(globalSave, SAVE_FILE_NAME);
    }

    private static void OnCommitted(IReadOnlyCollection<string> files)
    {
        if (!files.Contains(SAVE_FILE_NAME))
            return;

        Log.Info("[Save Controller]: Game is saved!");
        isSaveRequired = false;
    }

    private static IEnumerator<Wait> SaveAutomatically()
    {
        while (true)
        {
            yield return Wait.Seconds(SAVE_DELAY);
            SaveOrLog();
        }
    }
}
