using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Game.Progression.Inventory;

/// <summary>The level of every owned gun copy. Every change rewrites the file at once.</summary>
public static class ReceivedWeaponUpgradeSave
{
    public const string FileName = "receivedUpgradeData.json";

    private static readonly RecordIndex<ReceivedWeaponUpgradeData> byIdentity = new(record =>
        Identity(record.UpgradeType, record.NumTypeIndex)
    );

    // Above zero while changes wait to be written together; see WriteOnce.
    private static int holds;
    private static bool isWriteHeld;

    public static List<ReceivedWeaponUpgradeData> UpgradeDatas { get; private set; } = [];

    public static void LoadDataFromFile()
    {
        UpgradeDatas =
            SideFile.ReadList<ReceivedWeaponUpgradeData>(FileName, record => Enum.IsDefined(record.UpgradeType))
            ?? UpgradeDatas;
        byIdentity.Rebuild(UpgradeDatas);
    }

    public static void SaveData(int index, UpgradeType type, int level)
    {
        if (Find(index, type) is null)
            Add(index, type, level);

        Rewrite();
    }

    /// <summary>Raises a copy's level by one. The caller knows whether the table has such a stage.</summary>
    public static void UpgradeData(int index, UpgradeType type)
    {
        if (Find(index, type) is not { } record)
        {
            Log.Warning($"UpgradeData: No data found for UpgradeType {type} and NumTypeIndex {index}");
            return;
        }

        record.UpgradeLevel++;
        Rewrite();
        Log.Info($"Upgrade successful: {type} is now level {record.UpgradeLevel}");
    }

    public static void Smithy(int index, UpgradeType type)
    {
        byIdentity.RemoveAll(UpgradeDatas, Identity(type, index));
        Rewrite();
    }

    /// <summary>
    /// Makes changes that would each rewrite the file, and writes it once after them. A start that mends or advances
    /// thousands of records would otherwise write the whole list for each.
    /// </summary>
    public static void WriteOnce(Action changes)
    {
        holds++;
        try
        {
            changes();
        }
        finally
        {
            if (--holds == 0 && isWriteHeld)
            {
                isWriteHeld = false;
                SaveDataToFile(UpgradeDatas, FileName);
            }
        }
    }

    public static void SaveDataToFile<T>(T data, string fileName)
        where T : notnull => SideFile.Write(data, fileName, SideFile.EnumsAsNumbers);

    /// <summary>Deletes the file; what is in memory stays.</summary>
    public static void Reset() => SideFile.Delete(FileName);

    internal static ReceivedWeaponUpgradeData? Find(int index, UpgradeType type) =>
        byIdentity.Find(Identity(type, index));

    /// <summary>In memory only, for every record of the copy.</summary>
    internal static void SetLevel(int index, UpgradeType type, int level) =>
        byIdentity.ForEach(UpgradeDatas, Identity(type, index), record => record.UpgradeLevel = level);

    private static void Rewrite()
    {
        if (holds > 0)
            isWriteHeld = true;
        else
            SaveDataToFile(UpgradeDatas, FileName);
    }

    private static void Add(int index, UpgradeType type, int level)
    {
        var record = new ReceivedWeaponUpgradeData
        {
            UpgradeLevel = level,
            UpgradeType = type,
            NumTypeIndex = index,
        };
        UpgradeDatas.Add(record);
        byIdentity.Add(record);
    }

    internal static int NextNumber(UpgradeType type) =>
        SideFile.NumberAfter(
            UpgradeDatas.Where(record => record.UpgradeType == type).Select(record => record.NumTypeIndex)
        );

    private static long Identity(UpgradeType kind, int index) => RecordIndex.Identity((int)kind, index);

    /// <summary>The level of one copy. The fields are in file order.</summary>
    public sealed class ReceivedWeaponUpgradeData
    {
        public int UpgradeLevel = StageTable.FirstLevel;
        public UpgradeType UpgradeType = UpgradeType.C_VoltrixBlaster;
        public int NumTypeIndex;
    }
}
