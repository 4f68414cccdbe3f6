using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Weapons;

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
        if (newTab == TypeOfEquipmentTab.Gear)
            GetItemsGearSelected().ForEach(static card => card.Active = false);
        else if (newTab == TypeOfEquipmentTab.Weapon)
            WeaponItemUI.currentWeaponEquip?.Owner.Active = false;

        tabInventoryDictionary[newTab].Show();
        CurrentEquipmentTabType = newTab;
    }

    /// <summary>Shows a tab's cards and leaves the tab buttons as they are.</summary>
    public static void ShowListItemByType(TypeOfEquipmentTab type)
    {
        if (equipmentTabDictionary.ContainsKey(type))
            UpdateItemState(type, isActive: true);
        else
            Log.Error(MissingTabError);
    }

    public static void UpdateItemState(TypeOfEquipmentTab type, bool isActive)
    {
        var cards = equipmentTabDictionary[type];
        if (type is TypeOfEquipmentTab.Weapon or TypeOfEquipmentTab.Gear)
            OwnedItemUI.ArrangeByRarity(cards.Select(card => card.Get<OwnedItemUI>()));

        foreach (var card in cards)
            card.Active = isActive;
    }

    public static List<SceneObject> GetItemsGearSelected() =>
        itemsGearInventoryList.FindAll(static card => card.Get<GearItemUI>().SaveData.IsSelected);

    public static SceneObject? GetItemWeaponEquip()
    {
        var equipped = WeaponsController.currentSaveWeaponData;
        DebugHelper.RedLog($"{equipped.WeaponType} __{equipped.NumTypeIndex}");
        foreach (var card in itemsWeaponInventoryList)
        {
            var copy = card.Get<WeaponItemUI>().SaveData;
            DebugHelper.YellowLog($"{copy.WeaponType} __{copy.NumTypeIndex}");
            if (!copy.Equal(equipped))
                continue;

            DebugHelper.GreenLog(":: Found");
            return card;
        }

        return null;
    }

    /// <summary>Puts the card of what was equipped back in the list, and takes that of its successor out.</summary>
    public static void SwapItemSelected(SceneObject? lastItemSelect, SceneObject? newItemSelect)
    {
        lastItemSelect?.Active = true;
        newItemSelect?.Active = false;
    }

    /// <summary>
    /// Destroys the cards that hold these very records, gun copies and gear instances, in one pass over each list:
    /// the smithy takes a hundred at a time out of lists that may hold tens of thousands.
    /// </summary>
    public static void RemoveCardsOf(IReadOnlySet<object> records)
    {
        Remove(itemsWeaponInventoryList, GetPage<WeaponInventoryPage>().TakeCardsOf(records));
        Remove(itemsGearInventoryList, GetPage<GearInventoryPage>().TakeCardsOf(records));
    }

    private void InitializeEquipmentTabDictionary()
    {
        equipmentTabDictionary[TypeOfEquipmentTab.Weapon] = itemsWeaponInventoryList;
        equipmentTabDictionary[TypeOfEquipmentTab.Character] = itemsCharacterInventoryList;
        equipmentTabDictionary[TypeOfEquipmentTab.Gear] = itemsGearInventoryList;
        equipmentTabDictionary[TypeOfEquipmentTab.Resource] = itemsResourceInventoryList;

        tabInventoryDictionary[TypeOfEquipmentTab.Weapon] = inventoryTabs[0];
        tabInventoryDictionary[TypeOfEquipmentTab.Gear] = inventoryTabs[1];
        tabInventoryDictionary[TypeOfEquipmentTab.Resource] = inventoryTabs[2];
    }

    private static void Remove(List<SceneObject> tab, IEnumerable<OwnedItemUI> cards)
    {
        var owners = cards.Select(static card => card.Owner).ToHashSet();
        if (owners.Count == 0)
            return;

        tab.RemoveAll(owners.Contains);
        foreach (var card in owners)
            card.Destroy();
    }
}
