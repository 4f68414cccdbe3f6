using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;

namespace Quenta.Rangefall.Game.UI;

// The cards of the equipment screen, tab by tab.
public sealed partial class UIController
{
    internal const string MissingTabError = "Type of equipment tab not found in dictionary";

    public static void addTabInventory(TypeOfEquipmentTab type, InventoryTab tab) =>
        tabInventoryDictionary.Add(type, tab);

    public static void AddItemToEquipmentTabDictionary(TypeOfEquipmentTab type, SceneObject item)
    {
        if (equipmentTabDictionary.TryGetValue(type, out var cards))
            cards.Add(item);
        else
            Log.Error(MissingTabError);
    }

    /// <summary>Lists a tab's cards, all but those of what is equipped.</summary>
    public static void SwitchEquipmentTab(TypeOfEquipmentTab newTab)
    {
        if (newTab != CurrentEquipmentTabType)
        {
            UpdateItemState(CurrentEquipmentTabType, isActive: false);
            tabInventoryDictionary[CurrentEquipmentTabType].Hide();
        }

        UpdateItemState(newTab, isActive: true);
        tabInventoryDictionary[newTab].Show();
        CurrentEquipmentTabType = newTab;
    }

    /// <summary>Shows a tab's cards and leaves the tab buttons as they are.</summary>
    public static void ShowListItemByType(TypeOfEquipmentTab type)
    {
        if (type is TypeOfEquipmentTab.Weapon or TypeOfEquipmentTab.Gear || equipmentTabDictionary.ContainsKey(type))
            UpdateItemState(type, isActive: true);
        else
            Log.Error(MissingTabError);
    }

    /// <summary>The guns and the gear are lists of what is owned, which make cards only for what is in view.</summary>
    public static void UpdateItemState(TypeOfEquipmentTab type, bool isActive)
    {
        switch (type)
        {
            case TypeOfEquipmentTab.Weapon:
                GetPage<WeaponInventoryPage>().ShowList(isActive);
                return;
            case TypeOfEquipmentTab.Gear:
                GetPage<GearInventoryPage>().ShowList(isActive);
                return;
        }

        foreach (var card in equipmentTabDictionary[type])
            card.Active = isActive;
    }

    /// <summary>
    /// Takes the items of these very records, gun copies and gear instances, out of the lists, in one pass over each:
    /// the smithy takes a hundred at a time out of lists that may hold tens of thousands.
    /// </summary>
    public static void RemoveCardsOf(IReadOnlySet<object> records)
    {
        GetPage<WeaponInventoryPage>().RemoveItemsOf(records);
        GetPage<GearInventoryPage>().RemoveItemsOf(records);
    }

    private void InitializeEquipmentTabDictionary()
    {
        equipmentTabDictionary[TypeOfEquipmentTab.Character] = itemsCharacterInventoryList;
        equipmentTabDictionary[TypeOfEquipmentTab.Resource] = itemsResourceInventoryList;

        tabInventoryDictionary[TypeOfEquipmentTab.Weapon] = inventoryTabs[0];
        tabInventoryDictionary[TypeOfEquipmentTab.Gear] = inventoryTabs[1];
        tabInventoryDictionary[TypeOfEquipmentTab.Resource] = inventoryTabs[2];
    }
}
