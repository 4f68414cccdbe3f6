/*
 * Keeps the owned gun copies in a list with an index by gun and number, and the equipped copy
 * apart from them in a second file. Adding or dismantling changes list and index together, then
 * asks SideFile for a write. The equipped copy is loaded by a call of its own, which falls back to
 * the starter gun.
 */
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Inventory;

/// <summary>The owned gun copies and the equipped one. Every change rewrites its file at once.</summary>
public static class ReceivedWeaponSave
{
    public const string FileName = "receivedWeaponData.json";
    public const string SelectedFileName = "currentSelectedData.json";

    private static readonly RecordIndex<WeaponSaveData> byIdentity = new(copy =>
        Identity(copy.WeaponType, copy.NumTypeIndex)
    );

    public static List<WeaponSaveData> Weapons { get; private set; } = [];

    /// <summary>The equipped copy. It is not an element of <see cref="Weapons"/>: compare it by value.</summary>
    public static WeaponSaveData SavedWeapon { get; private set; } = new();

    public static void LoadDataFromFile()
    {
        Weapons = SideFile.ReadList<WeaponSaveData>(FileName, IsKnown) ?? Weapons;
        byIdentity.Rebuild(Weapons);
    }

    public static void LoadCurrentSelectedWeapon()
    {
        // A missing file, one put aside or an undefined gun leads to the starter gun with number
        // 0, the field's default, which is then saved. Whether Weapons holds that copy is not
        // checked.
        if (SideFile.ReadRecord<WeaponSaveData>(SelectedFileName, IsKnown) is { } equipped)
            SavedWeapon = equipped;
        else
            SaveCurrentSelectedWeapon(new WeaponSaveData { WeaponType = WeaponsController.StarterWeapon });
    }

    public static void SaveData(WeaponType type, int index)
    {
        if (GetWeaponSaveData(index, type) is null)
        {
            var copy = new WeaponSaveData { NumTypeIndex = index, WeaponType = type };
            Weapons.Add(copy);
            byIdentity.Add(copy);
            DebugHelper.Log($"{Weapons.Count}");
        }
        else
        {
            Log.Info($"RV:: WeaponSaveData {type} :: {index} have already exist!");
        }

        SaveDataToFile(Weapons, FileName);
    }

    public static void Smithy(WeaponType type, int index)
    {
        byIdentity.RemoveAll(Weapons, Identity(type, index));
        SaveDataToFile(Weapons, FileName);
    }

    public static WeaponSaveData? GetWeaponSaveData(int index, WeaponType type) =>
        byIdentity.Find(Identity(type, index));

    public static void SaveCurrentSelectedWeapon(WeaponSaveData data)
    {
        // A fresh object, so later changes to the caller's record do not reach SavedWeapon.
        SavedWeapon = new WeaponSaveData { NumTypeIndex = data.NumTypeIndex, WeaponType = data.WeaponType };
        SaveDataToFile(SavedWeapon, SelectedFileName);
    }

    public static void SaveDataToFile<T>(T data, string fileName)
        where T : notnull => SideFile.Write(data, fileName, SideFile.EnumsAsNumbers);

    /// <summary>Deletes both files; what is in memory stays.</summary>
    public static void Reset()
    {
        // Also drops a change still waiting to be staged, which would otherwise create the file
        // again.
        SideFile.Delete(FileName);
        SideFile.Delete(SelectedFileName);
    }

    internal static int NextNumber(WeaponType type) =>
        SideFile.NumberAfter(Weapons.Where(copy => copy.WeaponType == type).Select(copy => copy.NumTypeIndex));

    private static bool IsKnown(WeaponSaveData copy) => Enum.IsDefined(copy.WeaponType);

    /// <summary>
    /// The gun fills the upper 32 bits and the number the lower: kind 2 with number 3 gives
    /// 8589934595, so equal numbers of different guns stay apart.
    /// </summary>
    private static long Identity(WeaponType kind, int index) => RecordIndex.Identity((int)kind, index);
}
