namespace Quenta.Rangefall.Game.Progression.Weapons;

/// <summary>A class of guns that share one kind of upgrade piece.</summary>
public enum WeaponCategory
{
    Pistol = 0,
    SMG = 1,
    Rifle = 2,
    Sniper = 3,
    Shotgun = 4,
}
