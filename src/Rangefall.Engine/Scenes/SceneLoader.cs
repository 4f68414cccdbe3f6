namespace Quenta.Rangefall.Engine.Scenes;

/// <param name="Build">Makes the scene's root objects, on the main thread, when the scene is activated.</param>
/// <param name="Prepare">Slow work that touches no object, done in the background before that.</param>
public sealed record Scene(string Name, Func<SceneObject[]> Build, Action? Prepare = null);

/// <summary>Holds the scenes by index and replaces the running one.</summary>
public static class SceneLoader
{
    private static SceneLoad? pending;

    public static IReadOnlyList<Scene> Scenes { get; set; } = [];
    public static int ActiveIndex { get; private set; } = -1;

    public static void LoadNow(int index)
    {
        Scenes[index].Prepare?.Invoke();
        Activate(index);
    }

    /// <summary>Starts loading in the background. The load of a scene that does not exist never finishes.</summary>
    public static SceneLoad BeginLoad(int index) =>
        pending = new SceneLoad(index, index < Scenes.Count ? BackgroundJob.Start(Scenes[index].Prepare) : null);

    internal static void Step()
    {
        if (pending is not { IsReadyToActivate: true } load)
            return;

        pending = null;
        Activate(load.Index);
        load.IsDone = true;
    }

    private static void Activate(int index)
    {
        foreach (var root in World.Roots.Where(root => !root.SurvivesSceneLoad).ToArray())
            root.DestroyNow();

        ActiveIndex = index;
        Clock.MarkSceneLoad();
        World.AddAll(Scenes[index].Build());
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests until the scene may be activated.</summary>
    public const float PreparedProgress = 0.9f;

    private readonly BackgroundJob? preparation;

    internal SceneLoad(int index, BackgroundJob? preparation) => (Index, this.preparation) = (index, preparation);

    public int Index { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : preparation is { IsDone: true } ? PreparedProgress
        : 0;

    internal bool IsReadyToActivate
    {
        get
        {
            if (preparation is not { IsDone: true })
                return false;

            preparation.ThrowIfFailed();
            return AllowActivation;
        }
    }
}
