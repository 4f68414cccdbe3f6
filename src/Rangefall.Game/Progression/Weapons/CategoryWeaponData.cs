using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Weapons;

/// <summary>One class of guns: its kind of piece and its saved card count.</summary>
public sealed class CategoryWeaponData
{
    public required WeaponCategory WeaponCategory { get; init; }
    public required ResourcePieceType ResourceType { get; init; }
    public Sprite? Icon { get; init; }
    public CategoryWeaponSave Save { get; private set; } = new();
    public string CategoryName => WeaponCategory.ToString();
    public int CardsAmount => Save.CardsAmount;
    public string Name => Save.CategoryName;

    public void Initialise()
    {
        Save = SaveController.GetSaveObject<CategoryWeaponSave>($"WeaponCategory_{CategoryName}");
        Save.CategoryName = CategoryName;
    }
}

/// <summary>The cards collected of one class of guns.</summary>
public sealed class CategoryWeaponSave : ISaveObject
{
    public int CardsAmount;
    public string CategoryName = "";

    public void Flush() { }
}
