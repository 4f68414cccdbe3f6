// SEED
namespace Quenta.Rangefall.Game.LevelSystem.Drops;

public enum DropableItemType
{
    WeaponCard = 1,
}

/// <summary>Provides the drops of one kind from a template.</summary>
public sealed record CustomDropItem(DropableItemType DropItemType, Template Prefab);

/// <summary>Throws drops on the floor.</summary>
public static class Drop
{
    public static void RegisterDropItem(CustomDropItem provider) { }
}
