// SEED
namespace Quenta.Rangefall.Content.Actors.Drops;

/// <summary>What enemies and chests leave on the floor.</summary>
public static class DropTemplates
{
    public static Template Coins { get; } = new("Coins", () => new SceneObject("Coins"));
    public static Template Gems { get; } = new("Gems", () => new SceneObject("Gems"));
    public static Template WeaponCard { get; } = new("Weapon Card", () => new SceneObject("Weapon Card"));
}
