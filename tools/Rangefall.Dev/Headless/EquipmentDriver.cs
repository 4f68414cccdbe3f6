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

    /// <summary>The equipment screen's card of a copy, scrolled into view, while the guns are listed.</summary>
    public WeaponItemUI CardOf(WeaponSaveData copy) =>
        UIController.GetPage<WeaponInventoryPage>().CardOf(item => IsOf(item, copy))
        ?? throw new InvalidOperationException($"The list has no card of {copy.WeaponType}.");

    /// <summary>The equipment screen's card of a gear instance, scrolled into view, while the gear is listed.</summary>
    public GearItemUI CardOf(ReceivedGearData gear) =>
        UIController.GetPage<GearInventoryPage>().CardOf(item => item.Record == gear)
        ?? throw new InvalidOperationException($"The list has no card of {gear.GearName}.");

    /// <summary>Whether the list that is shown has a card of the copy; what is worn is left out.</summary>
    public bool IsListed(WeaponSaveData copy) =>
        UIController.GetPage<WeaponInventoryPage>().CardOf(item => IsOf(item, copy)) is { Owner.Active: true };

    /// <inheritdoc cref="IsListed(WeaponSaveData)"/>
    public bool IsListed(ReceivedGearData gear) =>
        UIController.GetPage<GearInventoryPage>().CardOf(item => item.Record == gear) is { Owner.Active: true };

    /// <summary>Opens the info popup, from the list or from the slot.</summary>
    public void Inspect(WeaponSaveData copy) =>
        Inspect(
            UIController.GetPage<WeaponInventoryPage>().Items.Single(item => IsOf(item, copy)).IsEquipped,
            () => CardOf(copy),
            "Weapons",
            "Weapon",
            UIPopUpType.InfoEquipmentsPopupUI
        );

    /// <inheritdoc cref="Inspect(WeaponSaveData)"/>
    public void Inspect(ReceivedGearData gear) =>
        Inspect(
            UIController.GetPage<GearInventoryPage>().Items.Single(item => item.Record == gear).IsEquipped,
            () => CardOf(gear),
            "Gear",
            $"{gear.GearType}",
            UIPopUpType.InfoGearPopupUI
        );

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

    /// <summary>The smithy's card of a gun copy or a gear instance, scrolled into view.</summary>
    public OwnedItemUI SmithyCardOf(object item) =>
        SmithyPopUp.Registered.CardOf(owned =>
            owned is OwnedWeapon gun ? gun.Copy.Equal(item as WeaponSaveData) : owned.Record == item
        ) ?? throw new InvalidOperationException("The smithy's tab has no card of that item.");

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

    private static bool IsOf(OwnedItem item, WeaponSaveData copy) => ((OwnedWeapon)item).Copy.Equal(copy);

    private void Inspect(bool isEquipped, Func<OwnedItemUI> card, string tab, string slot, UIPopUpType popup)
    {
        game.Menus.GoToTab(NavigationType.Equipment);
        if (isEquipped)
        {
            game.Click($"Equipment/{slot}Slot");
        }
        else
        {
            game.Click($"Equipment/{tab}Tab");
            game.Click(card());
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
