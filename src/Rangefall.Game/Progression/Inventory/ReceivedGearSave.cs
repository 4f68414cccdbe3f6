/*
 * Keeps the owned gear in a list, beside an index that finds an instance by name and number.
 * Loading replaces the list and rebuilds the index, and adding or dismantling must update both. A
 * save only hands the list to SideFile, which reads it when the unit is written, so changes made
 * in memory before then go out too. SelectedGear and SetLevel ask for no write themselves.
 */
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Game.Progression.Inventory;

/// <summary>The owned gear instances, with their levels and which are worn. Every change rewrites the file at once.</summary>
public static class ReceivedGearSave
{
    public const string FileName = "receivedGearData.json";

    /// <summary>
    /// The key comes from the record's own fields, so GearName and GearID must not change while a
    /// record is listed, or Find would still look under the old key.
    /// </summary>
    private static readonly RecordIndex<ReceivedGearData> byIdentity = new(gear =>
        Identity(gear.GearName, gear.GearID)
    );

    public static List<ReceivedGearData> Gears { get; private set; } = [];

    public static void LoadDataFromFile()
    {
        // Null, for a missing file or one put aside, keeps the list already in memory.
        Gears = SideFile.ReadList<ReceivedGearData>(FileName, IsKnown) ?? Gears;
        byIdentity.Rebuild(Gears);
    }

    public static void SaveData(GearName name, GearType type, int index, int level, bool isSelected)
    {
        // An instance already owned keeps its level and selection, whatever the arguments say; the
        // file is still rewritten.
        if (Find(index, name) is null)
        {
            var gear = new ReceivedGearData
            {
                GearID = index,
                GearName = name,
                GearType = type,
                UpgradeLevel = level,
                IsSelected = isSelected,
            };
            Gears.Add(gear);
            byIdentity.Add(gear);
        }
        else
        {
            Log.Info($"RV:: GearSaveData {name} :: {index} have already exist!");
        }

        SaveDataToFile(Gears, FileName);
    }

    /// <summary>Makes an instance the one worn in its slot, in memory only.</summary>
    public static void SelectedGear(ReceivedGearData data)
    {
        // Matches by name and number, so the argument need not be an element of Gears. If nothing
        // matches, the slot ends with nothing worn.
        foreach (var gear in Gears.Where(gear => gear.GearType == data.GearType))
            gear.IsSelected = gear.Is(data.GearName, data.GearID);
    }

    public static void SaveSelectedGear(ReceivedGearData data)
    {
        SelectedGear(data);
        SaveDataToFile(Gears, FileName);
    }

    public static ReceivedGearData? GetCurrentGearSelectedByType(GearType type) =>
        Gears.Find(gear => gear.GearType == type && gear.IsSelected);

    /// <summary>Raises an instance's level by one. The caller knows whether the table has such a stage.</summary>
    public static void UpgradeGear(int index, GearName name)
    {
        if (Find(index, name) is not { } gear)
        {
            Log.Warning($"GearData: No data found for Gear {name} and NumTypeIndex {index}");
            return;
        }

        gear.UpgradeLevel++;
        SaveDataToFile(Gears, FileName);
        Log.Info($"Upgrade successful: {name} is now level {gear.UpgradeLevel}");
    }

    public static void Smithy(int index, GearName name)
    {
        byIdentity.RemoveAll(Gears, Identity(name, index));
        SaveDataToFile(Gears, FileName);
    }

    public static void SaveDataToFile<T>(T data, string fileName)
        where T : notnull => SideFile.Write(data, fileName, SideFile.EnumsAsNames);

    /// <summary>Deletes the file; what is in memory stays.</summary>
    public static void Reset() => SideFile.Delete(FileName);

    internal static ReceivedGearData? Find(int index, GearName name) => byIdentity.Find(Identity(name, index));

    /// <summary>In memory only, for every record of the instance.</summary>
    internal static void SetLevel(int index, GearName name, int level) =>
        byIdentity.ForEach(Gears, Identity(name, index), gear => gear.UpgradeLevel = level);

    /// <summary>
    /// One past the highest number owned under that name: 0 and 2 give 3, and none gives 0.
    /// </summary>
    internal static int NextNumber(GearName name) =>
        SideFile.NumberAfter(Gears.Where(gear => gear.GearName == name).Select(gear => gear.GearID));

    /// <summary>
    /// JSON accepts an enum number that has no member, so such records are dropped here.
    /// </summary>
    private static bool IsKnown(ReceivedGearData gear) =>
        Enum.IsDefined(gear.GearName) && Enum.IsDefined(gear.GearType);

    private static long Identity(GearName kind, int index) => RecordIndex.Identity((int)kind, index);
}
