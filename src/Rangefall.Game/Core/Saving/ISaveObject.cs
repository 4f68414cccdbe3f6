using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>A record in the save file. Its owner changes it in place; see <see cref="SaveJson"/> for what is stored.</summary>
public interface ISaveObject
{
    /// <summary>Called just before the record is turned into JSON.</summary>
    void Flush();
}
