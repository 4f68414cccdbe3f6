using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.EventLog;

namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>The way from the boot scene to the game scene: the screen's animation, the tasks, then the load.</summary>
public static class GameLoading
{
    public const float MINIMUM_LOADING_TIME = 2;

    private const float ActivationDelaySeconds = 1;
    private const float ManualModePatienceSeconds = 10;

    private static readonly List<LoadingTask> loadingTasks = [];
    private static SceneLoad? loadingOperation;
    private static string loadingMessage = "";
    private static bool manualControlMode;
    private static bool isReadyToHide;

    public delegate void LoadingCallback(float state, string message);

    public static event LoadingCallback? OnLoading;
    public static event SimpleCallback? OnLoadingFinished;

    public static void LoadGameScene(SimpleCallback? onSceneLoaded = null)
    {
        LogManager.LogFirstOpen();
        SetLoadingMessage("Loading..");
        LoadingGraphics.AnimLoading(() =>
        {
            if (KF_Interface.current is { isJustLaunch: true } advertising)
            {
                advertising.isJustLaunch = false;
                advertising.ShowAppOpenAd();
            }

            Tween.InvokeRoutine(Load(onSceneLoaded));
        });
    }

    public static void SetLoadingMessage(string message)
    {
        loadingMessage = message;
        OnLoading?.Invoke(loadingOperation?.Progress ?? 0, message);
    }

    public static void AddTask(LoadingTask task) => loadingTasks.Add(task);

    public static void EnableManualControlMode() => manualControlMode = true;

    public static void MarkAsReadyToHide() => isReadyToHide = true;

    private static IEnumerator<Wait> Load(SimpleCallback? onSceneLoaded)
    {
        var lastSeenTime = Clock.RealNow;
        var earliestFinish = lastSeenTime + MINIMUM_LOADING_TIME;

        for (var index = 0; index < loadingTasks.Count; )
        {
            var task = loadingTasks[index];
            if (!task.IsActive)
                task.Activate();
            if (task.IsFinished)
                index++;

            yield return Wait.Frame;
        }

        var operation = loadingOperation = BeginNextScene();
        while (!operation.IsDone || lastSeenTime < earliestFinish)
        {
            yield return Wait.Frame;

            lastSeenTime = Clock.RealNow;
            OnLoading?.Invoke(1, loadingMessage);
            if (operation.Progress >= SceneLoad.PreparedProgress)
            {
                yield return Wait.Seconds(ActivationDelaySeconds);
                operation.AllowActivation = true;
            }
        }

        if (manualControlMode)
        {
            Tween.DelayedCall(ManualModePatienceSeconds, ComplainIfStillWaiting);
            while (!isReadyToHide)
                yield return Wait.Frame;
        }

        yield return Wait.Frame;

        // What loading made is moved to the oldest generation while the loading screen still stands. Otherwise the
        // first collections in play would move it, and with a hoard of tens of thousands of items each would stop a
        // frame for tens of milliseconds. The oldest generation itself is left alone, as it may hold much more.
        GC.Collect(1);
        onSceneLoaded?.Invoke();
        OnLoadingFinished?.Invoke();
    }

    private static SceneLoad BeginNextScene()
    {
        var index = SceneLoader.ActiveIndex + 1;
        if (index >= SceneLoader.Scenes.Count)
            Log.Error("[Loading]: First scene is missing!");

        var operation = SceneLoader.BeginLoad(index);
        operation.AllowActivation = false;
        return operation;
    }

    private static void ComplainIfStillWaiting()
    {
        if (!isReadyToHide)
            Log.Error(
                "[Loading]: Seems like you forget to call MarkAsReadyToHide method to finish the loading process."
            );
    }
}
