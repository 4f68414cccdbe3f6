using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>The equipment screens, by clicks alone. Each verb starts on any tab and ends on the equipment screen.</summary>
public sealed class EquipmentDriver(GameDriver game)
{
    /// <summary>The power that the equipment screen shows.</summary>
    public int ShownPower => int.Parse(game.TextOf("Equipment/TotalPower").Split(' ')[^1]);

    /// <summary>The equipment screen's card of a copy.</summary>
    public WeaponItemUI CardOf(WeaponSaveData copy) =>
        UIController.GetPage<WeaponInventoryPage>().ItemPanels.Single(card => card.SaveData.Equal(copy));

    public GearItemUI CardOf(ReceivedGearData gear) =>
        UIController.GetPage<GearInventoryPage>().ItemPanels.Single(card => card.SaveData == gear);

    /// <summary>Opens the info popup, from the list or from the slot.</summary>
    public void Inspect(WeaponSaveData copy) =>
        Inspect(CardOf(copy), "Weapons", "Weapon", UIPopUpType.InfoEquipmentsPopupUI);

    /// <inheritdoc cref="Inspect(WeaponSaveData)"/>
    public void Inspect(ReceivedGearData gear) =>
        Inspect(CardOf(gear), "Gear", $"{gear.GearType}", UIPopUpType.InfoGearPopupUI);

    /// <summary>Opens the robot screen with this robot on show.</summary>
    public void Inspect(CharacterType robot)
    {
        game.Menus.GoToTab(NavigationType.Equipment);
        game.Click("Equipment/Robots");
        game.WaitForPopup(UIPopUpType.CharacterInfoPopupUI);
        game.Click(
            UIController.GetPage<CharacterInventoryPage>().ItemPanels.Single(card => card.Character.Type == robot)
        );
    }

    public void EquipByClicks(WeaponSaveData copy)
    {
        Inspect(copy);
        game.Click("WeaponInfo/Equip");
        game.WaitForPopupToClose(UIPopUpType.InfoEquipmentsPopupUI);
    }

    public void EquipByClicks(ReceivedGearData gear)
    {
        Inspect(gear);
        game.Click("GearInfo/Equip");
        game.WaitForPopupToClose(UIPopUpType.InfoGearPopupUI);
    }

    /// <returns>False if the player was told that something is missing.</returns>
    public bool Upgrade(WeaponSaveData copy)
    {
        Inspect(copy);
        return UpgradeAndClose("WeaponInfo", UIPopUpType.InfoEquipmentsPopupUI);
    }

    /// <inheritdoc cref="Upgrade(WeaponSaveData)"/>
    public bool Upgrade(ReceivedGearData gear)
    {
        Inspect(gear);
        return UpgradeAndClose("GearInfo", UIPopUpType.InfoGearPopupUI);
    }

    /// <inheritdoc cref="Upgrade(WeaponSaveData)"/>
    public bool Upgrade(CharacterType robot)
    {
        Inspect(robot);
        return UpgradeAndClose("RobotInfo", UIPopUpType.CharacterInfoPopupUI);
    }

    public void Unlock(CharacterType robot) => PressOnRobotScreen(robot, "Unlock");

    /// <summary>Makes an owned robot the one that plays.</summary>
    public void SelectRobot(CharacterType robot) => PressOnRobotScreen(robot, "Select");

    public void OpenSmithy()
    {
        game.Menus.GoToTab(NavigationType.Equipment);
        game.Click("Equipment/Smithy");
        game.WaitForPopup(UIPopUpType.SmithyPopupUI);
    }

    /// <summary>The smithy's card of a gun copy or a gear instance.</summary>
    public OwnedItemUI SmithyCardOf(object item) =>
        SmithyPopUp.Registered.ItemPanels.Single(card =>
            card is WeaponItemUI gun ? gun.SaveData.Equal(item as WeaponSaveData) : ((GearItemUI)card).SaveData == item
        );

    /// <param name="items">Gun copies and gear instances.</param>
    public void Dismantle(params object[] items)
    {
        OpenSmithy();
        foreach (var item in items)
            game.Click(SmithyCardOf(item));

        game.Click("SmithyPopup/Dismantle");
        game.ClosePopup("SmithySuccess", UIPopUpType.DecaySuccessPopupUI);
        game.ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);
    }

    private void Inspect(OwnedItemUI card, string tab, string slot, UIPopUpType popup)
    {
        game.Menus.GoToTab(NavigationType.Equipment);
        if (card.IsEquipped)
        {
            game.Click($"Equipment/{slot}Slot");
        }
        else
        {
            game.Click($"Equipment/{tab}Tab");
            game.Click(card);
        }

        game.WaitForPopup(popup);
    }

    private bool UpgradeAndClose(string name, UIPopUpType popup)
    {
        game.Click($"{name}/Upgrade");
        var isRefused = UIController.IsPopupOpen(UIPopUpType.PopupEnough);
        if (isRefused)
            game.ClosePopup("Shortfall", UIPopUpType.PopupEnough);

        game.ClosePopup(name, popup);
        return !isRefused;
    }

    private void PressOnRobotScreen(CharacterType robot, string button)
    {
        Inspect(robot);
        game.Click($"RobotInfo/{button}");
        game.ClosePopup("RobotInfo", UIPopUpType.CharacterInfoPopupUI);
    }
}
