namespace Quenta.Rangefall.Dev.Headless;

// The equipment screens, by clicks alone. Each verb starts on any tab and ends on the equipment screen.
public sealed partial class GameDriver
{
    /// <summary>The power that the equipment screen shows.</summary>
    public int ShownPower => int.Parse(TextOf("Equipment/TotalPower").Split(' ')[^1]);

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
        GoToTab(NavigationType.Equipment);
        Click("Equipment/Robots");
        WaitForPopup(UIPopUpType.CharacterInfoPopupUI);
        Click(UIController.GetPage<CharacterInventoryPage>().ItemPanels.Single(card => card.Character.Type == robot));
    }

    public void EquipByClicks(WeaponSaveData copy)
    {
        Inspect(copy);
        Click("WeaponInfo/Equip");
        WaitForPopupToClose(UIPopUpType.InfoEquipmentsPopupUI);
    }

    public void EquipByClicks(ReceivedGearData gear)
    {
        Inspect(gear);
        Click("GearInfo/Equip");
        WaitForPopupToClose(UIPopUpType.InfoGearPopupUI);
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
        GoToTab(NavigationType.Equipment);
        Click("Equipment/Smithy");
        WaitForPopup(UIPopUpType.SmithyPopupUI);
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
            Click(SmithyCardOf(item));

        Click("SmithyPopup/Dismantle");
        ClosePopup("SmithySuccess", UIPopUpType.DecaySuccessPopupUI);
        ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);
    }

    /// <summary>Clicks the close button of the popup with that name, and sees it go.</summary>
    public void ClosePopup(string name, UIPopUpType type)
    {
        Click($"{name}/Close");
        WaitForPopupToClose(type);
    }

    private void Inspect(OwnedItemUI card, string tab, string slot, UIPopUpType popup)
    {
        GoToTab(NavigationType.Equipment);
        if (card.IsEquipped)
        {
            Click($"Equipment/{slot}Slot");
        }
        else
        {
            Click($"Equipment/{tab}Tab");
            Click(card);
        }

        WaitForPopup(popup);
    }

    private bool UpgradeAndClose(string name, UIPopUpType popup)
    {
        Click($"{name}/Upgrade");
        var isRefused = UIController.IsPopupOpen(UIPopUpType.PopupEnough);
        if (isRefused)
            ClosePopup("Shortfall", UIPopUpType.PopupEnough);

        ClosePopup(name, popup);
        return !isRefused;
    }

    private void PressOnRobotScreen(CharacterType robot, string button)
    {
        Inspect(robot);
        Click($"RobotInfo/{button}");
        ClosePopup("RobotInfo", UIPopUpType.CharacterInfoPopupUI);
    }
}
