// SEED
namespace Quenta.Rangefall.Game.UI;

public sealed partial class UIController
{
    public static TypeOfEquipmentTab CurrentEquipmentTabType { get; set; }

    public static void SwitchEquipmentTab(TypeOfEquipmentTab newTab) => CurrentEquipmentTabType = newTab;

    private void InitializeEquipmentTabDictionary() { }
}
