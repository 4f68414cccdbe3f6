/*
 * Lists the deeds that the crash test interrupts, and sets up the player who performs them. Killer
 * runs EndowVeteran once to fill a data folder, then hands the names in All to its lanes as work.
 * Each deed drives the game through its menus and levels, and an Approach brings the game to the
 * point where the deed itself begins. The amounts given to the veteran, the prizes of the level
 * and the deeds depend on one another, so a change to one has to be checked against the others.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>Every deed whose changes span several files, and the player who can afford them all.</summary>
public static class Deeds
{
    private const int Riches = 50_000;
    private const int PiecesOfEachKind = 400;
    private const int PlayerLevel = 5;
    private const float CoinsFlightSeconds = 4;

    /// <summary>
    /// Names serve as keys, here and in Killer's dictionary of references, so each must be unique.
    /// The lambdas look up the last gun or gear when the deed runs, not when this list is built, so
    /// they find what the veteran owns by then.
    /// </summary>
    public static IReadOnlyList<Deed> All { get; } =
    [
        new("a crate", static game => game.Shop.BuyCrates(ShopChestType.Weapon)),
        new("ten crates", static game => game.Shop.BuyCrates(ShopChestType.Weapon, ten: true)),
        new("a gear crate", static game => game.Shop.BuyCrates(ShopChestType.Gear)),
        new("a piece crate", static game => game.Shop.BuyCrates(ShopChestType.Resources, ten: true)),
        new("the drone", static game => game.Shop.BuyDrone()),
        new("a gun upgrade", static game => Require(game.Equipment.Upgrade(ReceivedWeaponSave.Weapons[^1]))),
        new("a gear upgrade", static game => Require(game.Equipment.Upgrade(ReceivedGearSave.Gears[^1]))),
        new("a robot upgrade", static game => Require(game.Equipment.Upgrade(CharacterType.Character_Halvor))),
        new("a robot unlock", static game => game.Equipment.Unlock(CharacterType.Character_Stingwyn)),
        new("a gun dismantled", static game => game.Equipment.Dismantle(ReceivedWeaponSave.Weapons[^1])),
        new("gear dismantled", static game => game.Equipment.Dismantle(ReceivedGearSave.Gears[^1])),
        new("a talent roll", static game => game.Shop.RollTalent()),
        new("a level won", WinLevel) { Approach = StartLevel },
        new("the double claim", static game => Claim(game, doubled: true)) { Approach = WinAtOnce },
        new("a rewarded chest", OpenChest)
        {
            Approach = static game => game.Levels.WalkUpToChest<RewardedChestBehavior>(LevelChestType.Rewarded),
        },
        new("a setting", ChangeSetting),
    ];

    /// <summary>
    /// Throws on an unknown name, as it does on one that is listed twice.
    /// </summary>
    public static Deed Named(string name) => All.Single(deed => deed.Name == name);

    /// <summary>From the home screen of a new player: one who owns some of everything, and enough for every deed.</summary>
    public static void EndowVeteran(GameDriver game)
    {
        (game.Stock.Coins, game.Stock.Gems) = (Riches, Riches);
        ExperienceController.SetLevelDev(PlayerLevel);
        ResourceController.AddAllResourcesExceptCurrencies(PiecesOfEachKind);
        // The gun deeds take the last entry of the weapon list and the gear deeds that of the gear
        // list, so changing what is given here can change what they upgrade or dismantle.
        game.Stock.GiveGun(WeaponType.IonCannon, level: 2);
        game.Stock.GiveGun(WeaponType.FusionScattergun);
        game.Stock.GiveGear(GearName.PlasmaHelm, level: 2);
        game.Stock.GiveGear(GearName.PlasmaHelm);
    }

    /// <summary>
    /// Asks for the experience that level 6 requires, for a veteran at level 5. Claim counts on the
    /// level-up that this brings.
    /// </summary>
    private static void StartLevel(GameDriver game) =>
        game.Levels.StartPrizeLevel(
            coins: 40,
            experience: ExperienceController.GetXpPointsRequiredForLevel(PlayerLevel + 1),
            (ResourcePieceType.PistolUpgradePiece, 10)
        );

    private static void WinLevel(GameDriver game)
    {
        // Here the win belongs to the deed, with only the start of the level as its approach; for
        // the double claim the win is in the approach too, and the claim alone is the deed.
        game.Levels.WinAtOnce();
        Claim(game, doubled: false);
    }

    // The level is won before the advertisement is asked for, and a kill in between leaves it won once.
    private static void WinAtOnce(GameDriver game)
    {
        StartLevel(game);
        game.Levels.WinAtOnce();
    }

    // The experience raises a level, whose popup pays a reward of its own.
    private static void Claim(GameDriver game, bool doubled)
    {
        game.Menus.Claim(doubled);
        game.Menus.CloseLevelUp();
    }

    private static void OpenChest(GameDriver game)
    {
        game.Levels.OpenByAd(World.Find<RewardedChestBehavior>()!);
        // The deed lasts to the end of its show, so the coins get their time to fly before it
        // counts as done.
        game.Wait(CoinsFlightSeconds);
    }

    private static void ChangeSetting(GameDriver game)
    {
        game.Click("StatusBar/Settings");
        game.Click("SettingPopup/Music");
        // The button has to take clicks again before the popup is closed, so that the change has
        // played out.
        game.WaitUntil(() => game.CanClick("SettingPopup/Music"));
        game.ClosePopup("SettingPopup", UIPopUpType.SettingPopupUI);
    }

    /// <summary>
    /// A refused upgrade changes nothing, and kills during it would prove nothing, so it stops the
    /// run instead of passing unnoticed.
    /// </summary>
    private static void Require(bool wasMade)
    {
        if (!wasMade)
            throw new InvalidOperationException("The veteran could not afford the deed.");
    }
}
