// SEED
namespace Quenta.Rangefall.Game.Progression.Equipment;

public sealed class UIEquipment : PopupBase
{
    public static void RefreshOwnedItems() { }
}
