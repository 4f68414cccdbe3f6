/*
 * Turns stored JSON into a live object on the first fetch and back into JSON on each flush, so
 * records that nobody asks for are never parsed.
 */
using System.Text.Json;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>One save object under its key. Until something fetches it, its text is carried along untouched.</summary>
public sealed class SavedDataContainer
{
    public int hash;
    public string json = "";

    private ISaveObject? saveObject;

    public bool Restored => saveObject is not null;

    public static SavedDataContainer Holding(int hash, ISaveObject saveObject) =>
        new() { hash = hash, saveObject = saveObject };

    /// <summary>
    /// The first fetch fixes the object's type; a later one with an unrelated type fails on the
    /// cast.
    /// </summary>
    public T Fetch<T>()
        where T : ISaveObject, new() => (T)(saveObject ??= Restore<T>());

    public void Flush()
    {
        if (saveObject is null)
            return;

        // The object must bring its fields up to date before they are written out.
        saveObject.Flush();
        json = SaveJson.Write(saveObject);
    }

    private T Restore<T>()
        where T : ISaveObject, new()
    {
        try
        {
            return SaveJson.Read<T>(json);
        }
        catch (JsonException error)
        {
            // Only malformed JSON is handled here: the damage is reported and this one record
            // starts anew, while the others keep their data.
            DataFiles.ReportDamage(SaveController.SAVE_FILE_NAME, $"its {typeof(T).Name} starts anew. {error.Message}");
            return new T();
        }
    }
}
