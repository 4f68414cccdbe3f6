/*
 * Clicks through the equipment screen and its popups, photographing each. The pictures of a new
 * player come first, because Stock then fills the inventory for good and the later ones depend on
 * it. After that come the guns and gear, the smithy, and a second robot that is unlocked and
 * raised to the top. Popups are closed from the topmost down before the next thing is opened.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The equipment screen and all that it leads to: for a new player, a well-stocked one, and at the maximum.</summary>
public sealed class EquipmentShots : ShotSet
{
    /// <summary>
    /// The level that the top gun and gear are given, and at which the robot's upgrades stop.
    /// </summary>
    private const int LastLevel = 10;

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();

        // The robot jumps as the screen opens, and holds its gun all the while, from the page's first frame on.
        game.Click("UIBarBottom/Equipment");
        // No wait at all, so that the very first frame is caught.
        Take("first-frame", after: 0);
        Take("arrival", after: 0.1f);
        Take("empty");
        game.Equipment.Inspect(ReceivedWeaponSave.SavedWeapon);
        Take("gun-starter");
        // With a new player's means the upgrade opens the Shortfall popup, so this must run before
        // Stock.
        game.Click("WeaponInfo/Upgrade");
        Take("shortfall");
        game.ClosePopup("Shortfall", UIPopUpType.PopupEnough);
        game.ClosePopup("WeaponInfo", UIPopUpType.InfoEquipmentsPopupUI);
        game.Equipment.OpenSmithy();
        Take("smithy-empty");
        game.ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);
        game.Click("Equipment/Robots");
        Take("robots-arrival", after: 0.1f);
        // The Robots button brings up RobotInfo by itself, so it is closed before a robot is
        // chosen.
        game.ClosePopup("RobotInfo", UIPopUpType.CharacterInfoPopupUI);
        game.Equipment.Inspect(CharacterType.Character_Halvor);
        Take("robot");
        game.Click("RobotInfo/Upgrade");
        Take("robot-shortfall");
        game.ClosePopup("Shortfall", UIPopUpType.PopupEnough);
        game.Click(UIController.GetPage<CharacterInventoryPage>().ItemPanels[1]);
        Take("robot-locked");
        game.ClosePopup("RobotInfo", UIPopUpType.CharacterInfoPopupUI);

        // From here on the player is well stocked; guns and gear hold the spare pieces, not the
        // ones that Stock equips.
        var (guns, gear) = Stock(game);
        foreach (var tab in new[] { "Weapons", "Gear", "Pieces" })
        {
            game.Click($"Equipment/{tab}Tab");
            Take(tab.ToLowerInvariant());
        }

        game.Equipment.Inspect(guns.First(gun => gun.WeaponType == WeaponType.FusionScattergun));
        game.Wait(1);
        game.Click("WeaponInfo/Upgrade");
        Take("gun-upgraded", after: 0.4f);
        game.ClosePopup("WeaponInfo", UIPopUpType.InfoEquipmentsPopupUI);
        // The same call gave the starter gun above; Stock has since equipped a railgun of the last
        // level.
        game.Equipment.Inspect(ReceivedWeaponSave.SavedWeapon);
        Take("gun-max");
        game.ClosePopup("WeaponInfo", UIPopUpType.InfoEquipmentsPopupUI);

        (string Name, ReceivedGearData Item)[] items =
        [
            ("gear-spare", gear.First(item => item.GearName == GearName.EnergyBarrierVest)),
            ("gear-drone", gear.First(item => item.GearName == GearName.NanoMedicDrone)),
            ("gear-max", game.Stock.GiveGear(GearName.NanoMedicDrone, LastLevel)),
        ];
        // Two spare pieces and a drone given at the last level, each opened and closed in turn.
        foreach (var (name, item) in items)
        {
            game.Equipment.Inspect(item);
            Take(name);
            game.ClosePopup("GearInfo", UIPopUpType.InfoGearPopupUI);
        }

        game.Equipment.OpenSmithy();
        // Leaves out the first unequipped item and picks up to 12 after it. The list is copied
        // first, so that clicks cannot disturb the loop if they change the items.
        foreach (var item in SmithyPopUp.Registered.Items.Where(item => !item.IsEquipped).Skip(1).Take(12).ToList())
            game.Click(game.Equipment.SmithyCardOf(item.Record));
        Take("smithy");
        game.Click("SmithyPopup/Dismantle");
        Take("smithy-success");
        game.ClosePopup("SmithySuccess", UIPopUpType.DecaySuccessPopupUI);
        game.ClosePopup("SmithyPopup", UIPopUpType.SmithyPopupUI);

        game.Equipment.Inspect(CharacterType.Character_Stingwyn);
        Take("robot-unlockable");
        game.Click("RobotInfo/Unlock");
        // The first upgrade follows the unlocking at once and is caught early, after 0.25 seconds.
        game.Click("RobotInfo/Upgrade");
        Take("robot-upgraded", after: 0.25f);
        game.Click("RobotInfo/Skill");
        Take("skill");
        game.ClosePopup("SkillInfo", UIPopUpType.PopupSkillInfo);
        game.Click("RobotInfo/Select");
        // Runs for levels 2 to 9, which is 8 clicks. With the upgrade above that makes 9, enough
        // to bring a robot from level 1 to 10.
        for (var level = 2; level < LastLevel; level++)
            game.Click("RobotInfo/Upgrade");
        Take("robot-last-step");
        game.ClosePopup("RobotInfo", UIPopUpType.CharacterInfoPopupUI);
        Take("max");
        // Opened afresh, so that the popup shows the top level at rest and not just after an
        // upgrade.
        game.Equipment.Inspect(CharacterType.Character_Stingwyn);
        Take("robot-max");

        // Gives the screen 1.5 seconds to settle unless told otherwise; shorter waits catch
        // something still moving.
        void Take(string name, float after = 1.5f)
        {
            game.Wait(after);
            photographer.Take($"equipment-{name}");
        }
    }

    /// <summary>
    /// Gives one gun and one piece of gear of every type, then equips a separate, stronger set.
    /// Only the first lot is returned, so callers can pick spares from it.
    /// </summary>
    private static (WeaponSaveData[] Guns, ReceivedGearData[] Gear) Stock(GameDriver game)
    {
        game.Stock.Coins = 48_500;
        ResourceController.AddAllResourcesExceptCurrencies(120);
        // Levels run through 1, 4, 7, 3, 6, 2, 5 and then repeat, since 1 + i * 3 % 7 stays within
        // 1 to 7.
        WeaponSaveData[] guns =
        [
            .. Enum.GetValues<WeaponType>().Select((type, i) => game.Stock.GiveGun(type, 1 + i * 3 % 7)),
        ];
        // The same idea with a step of 2: 1, 3, 5, 7, 2, 4, 6.
        ReceivedGearData[] gear =
        [
            .. Enum.GetValues<GearName>().Select((name, i) => game.Stock.GiveGear(name, 1 + i * 2 % 7)),
        ];

        game.Stock.Equip(game.Stock.GiveGun(WeaponType.RailgunSniper, LastLevel));
        // The worn gear is given level 9, one short of the last.
        foreach (
            var name in new[]
            {
                GearName.CyberneticVisor,
                GearName.TitanPlateArmor,
                GearName.JetStriders,
                GearName.NanoMedicDrone,
            }
        )
            game.Stock.Equip(game.Stock.GiveGear(name, LastLevel - 1));

        return (guns, gear);
    }
}
