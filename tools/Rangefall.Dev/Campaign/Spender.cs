using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Dev.Campaign;

/// <summary>
/// Spends what has been earned as a sensible player would, through the menus: gems on crates, then the best of what
/// is owned put on and the rest dismantled, then coins on the gun first and on whatever is cheapest after it.
/// </summary>
internal sealed partial class Spender(GameDriver game)
{
    /// <summary>Bought in this order, round and round.</summary>
    private static readonly ShopChestType[] ShoppingList =
    [
        ShopChestType.Weapon,
        ShopChestType.Gear,
        ShopChestType.Gear,
        ShopChestType.Weapon,
        ShopChestType.Gear,
        ShopChestType.Resources,
    ];

    private int cratesOpened;

    private static OwnedWeapon HeldGun =>
        OwnedWeapon.All().Single(gun => gun.Copy.Equal(WeaponsController.GetCurrentWeapon));

    private static IEnumerable<OwnedGear> WornGear => OwnedGear.All().Where(gear => gear.Copy.IsSelected);

    private static Character Robot => CharactersController.SelectedCharacter;

    public static string DescribeLoadout() =>
        $"{HeldGun.Data.Name} {HeldGun.Level}, {Robot.Name} {Robot.CurrentLevel}, "
        + $"gear {WornGear.Sum(gear => gear.Stage.Level)}, talents {TalentController.CurrentUpgradeTime}";

    /// <summary>Returns the number of upgrades and talents bought.</summary>
    public int SpendAll()
    {
        // What a crate gives can bring a tutorial due, and so can an upgrade.
        if (SpendGems())
            game.Tutorials.FollowTutorials();

        ChooseRobot();
        WearBestGear();
        DismantleSpares();

        var purchases = 0;
        for (; NextPurchase() is { } purchase; purchases++)
            purchase.Make();

        if (OwnedWeapon.All().MaxBy(gun => gun.Stage.Power) is { } best && best.Stage.Power > HeldGun.Stage.Power)
            game.Equipment.EquipByClicks(best.Copy);

        if (UIController.CurrentNavigation != NavigationType.Home)
            game.Tutorials.FollowTutorials();

        return purchases;
    }

    /// <summary>Enemies hit harder as a robot is upgraded, so the tougher robot is the one that starts tougher.</summary>
    private void ChooseRobot()
    {
        var best = CharactersController
            .GetDatabase()
            .Characters.Where(robot => robot.IsUnlocked())
            .MaxBy(robot => robot.Upgrades[0].Stats.Health);
        if (best is { Save.IsUnlockSuccess: false })
            game.Equipment.Unlock(best.Type);
        if (best?.IsSelected() is false)
            game.Equipment.SelectRobot(best.Type);
    }

    private void WearBestGear()
    {
        foreach (var slot in OwnedGear.All().GroupBy(gear => gear.Data.GearType))
        {
            if (slot.MaxBy(gear => (gear.Data.Rarity, gear.Stage.Level)) is { Copy.IsSelected: false } best)
                game.Equipment.EquipByClicks(best.Copy);
        }
    }

    /// <summary>Keeps one copy of each gun that could outgrow the one in hand.</summary>
    private void DismantleSpares()
    {
        var held = HeldGun;
        var promising = OwnedWeapon
            .All()
            .Where(gun => PowerAtBest(gun) > PowerAtBest(held))
            .OrderByDescending(gun => gun.Level)
            .DistinctBy(gun => gun.Data);
        object[] spares =
        [
            .. OwnedWeapon.All().Except([held, .. promising]).Select(gun => gun.Copy),
            .. OwnedGear.All().Except(WornGear).Select(gear => gear.Copy),
        ];
        if (spares.Length > 0)
            game.Equipment.Dismantle(spares);

        static int PowerAtBest(OwnedWeapon gun) => gun.Upgrade.upgrades[^1].Power;
    }
}
