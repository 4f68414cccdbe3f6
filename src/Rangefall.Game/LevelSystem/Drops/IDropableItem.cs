using Quenta.Rangefall.Game.Actors.Player;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>Something that lies on the floor to be picked up.</summary>
public interface IDropableItem
{
    /// <summary>It came from a chest opened for an advertisement.</summary>
    bool IsRewarded { get; set; }
    bool IsPicked { get; }
    SceneObject Object { get; }
    DropData DropData { get; }
    int DropAmount { get; }
    DropableItemType DropType { get; }

    /// <summary>Both delays count from the landing.</summary>
    void Initialise(DropData dropData, float availableToPickDelay, float autoPickDelay, bool ignoreCollector);

    /// <summary>Takes it off the floor. Crediting it is the robot's business.</summary>
    void Pick(bool moveToPlayer);

    void Drop();

    void Throw(Vector3 position, Curve horizontal, Curve vertical, float time);

    bool IsPickable(CharacterBehaviour character);
}
