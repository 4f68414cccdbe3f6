namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>The rules that the stage tables of guns, gear and talents share.</summary>
public static class StageTable
{
    /// <summary>The level of a gun or gear item that has just been received.</summary>
    public const int FirstLevel = 1;

    internal const string KeptMessage = ":: Init denied!! Data has already set ===> Override data !!";

    internal static bool Holds(int stageCount, int level) => level >= 0 && level < stageCount;

    /// <summary>Logs a repaired level and returns it. An item without a record, which has none, counts as new.</summary>
    internal static int ReportRepair(int stageCount, int repairedLevel)
    {
        Log.Info("[Perks]: Perk level is out of range!");
        return Holds(stageCount, repairedLevel) ? repairedLevel : Math.Min(FirstLevel, stageCount - 1);
    }

    /// <summary>Blank rows; or the same ones when their number is right, so that what was authored on them stays.</summary>
    internal static T[] Resized<T>(T[] rows, int length)
        where T : new()
    {
        if (rows.Length != length)
            return [.. Enumerable.Range(0, Math.Max(length, 0)).Select(_ => new T())];

        Log.Info(KeptMessage);
        return rows;
    }
}
