namespace Quenta.Rangefall.Game.UI;

/// <summary>The lists of the equipment screen.</summary>
public enum TypeOfEquipmentTab
{
    Weapon = 0,
    Character = 1,
    Gear = 2,
    Resource = 3,
}
