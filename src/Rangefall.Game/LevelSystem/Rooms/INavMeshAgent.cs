namespace Quenta.Rangefall.Game.LevelSystem.Rooms;

/// <summary>Something that must wait for the room's navigation mesh. It may be told more than once.</summary>
public interface INavMeshAgent
{
    void OnNavMeshUpdated();
}
