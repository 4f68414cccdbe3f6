namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>Provides the objects for one kind of drop.</summary>
public interface IDropItem
{
    DropableItemType DropItemType { get; }

    void Initialise();

    void Unload();

    SceneObject? GetDropObject(DropData dropData);
}
