/*
 * Starts mesh rebuilds, watches each with a tween and holds back agents until one is done.
 * InvokeOrSubscribe answers at once if the mesh is ready and queues the agent otherwise. A
 * finished watcher and ForceActivation both end in OnRecalculationFinished, which sets the flag,
 * tells the queue and raises the event. Initialise must run first, and Reset before a new room's
 * rebuild, as RecalculateNavMesh does not lower the flag itself.
 */
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.LevelSystem.Rooms;

/// <summary>Rebuilds the navigation mesh for each room in the background, and calls back those who wait for it.</summary>
public static class NavMeshController
{
    private const float MinimumRegionArea = 2;

    private static readonly List<INavMeshAgent> navMeshAgents = [];

    // Starting play during a room's rebuild starts a second, so there can be several to watch.
    private static readonly List<TweenCase> navMeshTweenCases = [];

    public static event SimpleCallback? OnNavMeshRecalculated;

    public static NavSurface NavMeshSurface { get; private set; } = null!;
    public static bool IsNavMeshCalculated { get; private set; }

    public static void Initialise(SceneObject levelObject) =>
        NavMeshSurface = levelObject.Add(
            new NavSurface
            {
                FloorMask = Layers.MaskOf(PhysicsHelper.LAYER_GROUND),
                ObstacleMask = Layers.MaskOf(PhysicsHelper.LAYER_OBSTACLE),
                SmallestArea = MinimumRegionArea,
            }
        );

    public static void RecalculateNavMesh(SimpleCallback? callback = null)
    {
        var watcher = new NavMeshSurfaceTweenCase(NavMeshSurface);
        // Listed before it starts, so that StopWatching can reach it for as long as it runs.
        navMeshTweenCases.Add(watcher);
        watcher
            .OnComplete(() =>
            {
                navMeshTweenCases.Remove(watcher);
                OnRecalculationFinished();
                // Runs last, when the agents and the event's listeners have already been told.
                callback?.Invoke();
            })
            .StartTween();
    }

    public static void InvokeOrSubscribe(INavMeshAgent agent)
    {
        if (IsNavMeshCalculated)
            agent.OnNavMeshUpdated();
        else
            navMeshAgents.Add(agent);
    }

    /// <summary>Lets everyone who waits go on without the mesh.</summary>
    public static void ForceActivation()
    {
        // A mesh that is ready has told its agents already, so they are not told again.
        if (IsNavMeshCalculated)
            return;

        StopWatching();
        OnRecalculationFinished();
    }

    public static void Reset()
    {
        // Comes first, so that an old rebuild that ends late cannot raise the flag over a cleared
        // surface.
        StopWatching();
        IsNavMeshCalculated = false;
        NavMeshSurface.Clear();
        ClearAgents();
    }

    public static void ClearAgents() => navMeshAgents.Clear();

    private static void OnRecalculationFinished()
    {
        IsNavMeshCalculated = true;
        // Loops over a copy, as an agent may cause ClearAgents while it is being told. The queue
        // itself is kept, so a second rebuild tells the same agents again.
        foreach (var agent in navMeshAgents.ToArray())
            agent.OnNavMeshUpdated();

        OnNavMeshRecalculated?.Invoke();
    }

    private static void StopWatching()
    {
        foreach (var watcher in navMeshTweenCases)
            watcher.Kill();

        navMeshTweenCases.Clear();
    }
}
