using Quenta.Rangefall.Game.Core;

namespace Quenta.Rangefall.Game.LevelSystem.Rooms;

/// <summary>Waits for the mesh on behalf of something that is no agent itself.</summary>
public sealed class NavMeshCallback(SimpleCallback? onNavMeshInitialised) : INavMeshAgent
{
    public void OnNavMeshUpdated() => onNavMeshInitialised?.Invoke();
}
