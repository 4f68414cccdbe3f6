/*
 * Checks the gun table and stops with a ContentException at the first fault. Missing guns are
 * looked for first, then each entry's stage table must be a defined UpgradeType other than None
 * and belong to that gun alone.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>Holds <see cref="GunKinds.All"/> to every member of <see cref="WeaponType"/>, and to a stage table each.</summary>
public static class GunRegistry
{
    public static void Check() => Check(GunKinds.All);

    public static void Check(Dictionary<WeaponType, GunDesign> guns)
    {
        foreach (var gun in Enum.GetValues<WeaponType>().Where(gun => !guns.ContainsKey(gun)))
            throw ContentException.InCode(GunKinds.File, $"{gun}", "no entry has it: add one to GunKinds.All");
        foreach (var (gun, design) in guns)
        {
            var stages = design.Stages.Type;
            Assure(Enum.IsDefined(stages) && stages != UpgradeType.None, gun, $"{stages} is no member of UpgradeType");
            // First always finds a match, if only this gun itself. When two share a table, the
            // earlier passes and the later is reported, naming the earlier.
            var other = guns.First(pair => pair.Value.Stages.Type == stages).Key;
            Assure(other == gun, gun, $"its stage table {stages} is {other}'s already");
        }
    }

    private static void Assure(bool holds, WeaponType gun, string reason)
    {
        if (!holds)
            throw ContentException.InCode(GunKinds.File, $"{gun}", reason);
    }
}
