/*
 * Serves one drop type from a pool that exists only after Initialise, which Drop.RegisterDropItem
 * calls. Before that, GetDropObject gives null and Unload does nothing.
 */
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>Pooled copies of one template.</summary>
public sealed class CustomDropItem(DropableItemType dropableItemType, Template prefab) : IDropItem
{
    private Pool? pool;

    public DropableItemType DropItemType => dropableItemType;

    public void Initialise() => pool = new Pool(new PoolSettings($"{dropableItemType}", prefab, 1, true));

    public void Unload() => pool?.ReturnToPoolEverything();

    public SceneObject? GetDropObject(DropData dropData) => pool?.GetPooledObject();
}
