using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Inventory;

namespace Quenta.Rangefall.Game.Progression.Gears;

/// <summary>Part of the save file's layout; what is worn is kept by <see cref="ReceivedGearSave"/>.</summary>
public sealed class GlobalGearSave : ISaveObject
{
    public int selectedHeadIndex = -1;
    public int selectedAmorIndex = -1;
    public int selectedBootsIndex = -1;
    public int selectedSupportIndex = -1;
    public int gearUpgradePieceAmount = 100;

    public void Flush() { }
}
