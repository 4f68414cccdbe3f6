using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>Reads and writes whole records as files of the data folder.</summary>
public static class Serializer
{
    /// <summary>A new record when the file is missing or unreadable.</summary>
    public static T Deserialize<T>(string fileName, long limit = DataFiles.LargestFile)
        where T : class, new() => DataFiles.Read(fileName, SaveJson.Read<T>, limit) ?? new T();

    public static void Serialize(object record, string fileName) => DataFiles.Write(fileName, SaveJson.Write(record));
}
