using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

public enum ItemEntityType
{
    Default = 0,
    TeleportGate = 1,
}

public enum LevelChestType
{
    Standart = 0,
    Rewarded = 1,
}

/// <summary>Something placed in a room.</summary>
public abstract record PlacedEntity(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <param name="Hash">Names the <see cref="LevelItem"/> in the world's catalogue.</param>
/// <param name="TeleportPoint">Where the partner of a teleport gate stands.</param>
public sealed record ItemEntityData(
    int Hash,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    Vector3 TeleportPoint = default,
    Quaternion RotationPoint = default,
    ItemEntityType ItemEntityType = ItemEntityType.Default
) : PlacedEntity(Position, Rotation, Scale);

/// <param name="PathPoints">The patrol. With two points or more the enemy starts midway between the first two.</param>
public sealed record EnemyEntityData(
    EnemyType EnemyType,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    bool IsElite,
    Vector3[] PathPoints
) : PlacedEntity(Position, Rotation, Scale);

/// <param name="IsInited">Whether the slot holds a chest.</param>
public sealed record ChestEntityData(
    LevelChestType ChestType,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    bool IsInited
) : PlacedEntity(Position, Rotation, Scale);

public sealed record CustomObjectData(Template PrefabRef, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    : PlacedEntity(Position, Rotation, Scale);
