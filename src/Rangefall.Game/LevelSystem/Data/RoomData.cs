namespace Quenta.Rangefall.Game.LevelSystem.Data;

/// <summary>A room and all that is placed in it. It runs toward +z, from the spawn point to the exit.</summary>
public sealed class RoomData
{
    public required Vector3 SpawnPoint { get; init; }
    public required Vector3 ExitPoint { get; init; }
    public EnemyEntityData[] EnemyEntities { get; init; } = [];
    public ItemEntityData[] ItemEntities { get; init; } = [];
    public ChestEntityData[] ChestEntities { get; init; } = [];
    public CustomObjectData[] RoomCustomObjects { get; init; } = [];
}
