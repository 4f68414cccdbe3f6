/*
 * Draws a random player for one outing and then brings the game up as that player. Of makes all
 * the choices that the record holds, and Boot carries them out on a driver, drawing the experience
 * level and the wealth only then. World 0, level 0 stands for the brand-new player, so Of keeps
 * that pair out of its other draws.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>The player that an outing begins with: brand-new, or anywhere in the campaign, rich or poor, taught or not.</summary>
internal sealed record StartingPoint(int World, int Level, bool IsRich, TutorialID[] Untaught)
{
    /// <summary>
    /// One outing in this many, the one with remainder 1, gets a new player: outings 1, 5, 9 and so
    /// on.
    /// </summary>
    private const int OutingsToANewPlayer = 4;

    private bool IsBrandNew => (World, Level) == (0, 0);

    public static StartingPoint Of(int outing, Random random)
    {
        if (outing % OutingsToANewPlayer == 1)
            return new(0, 0, IsRich: false, []);

        // Index pairs each level with its place before anything is filtered, so the number picked
        // is still the level's place in its world. The first level of world 0 is skipped because
        // it would read as brand-new. When a boss is wanted, the pick relies on the world having a
        // boss level.
        var worlds = Content.Worlds.Campaign.Load().Worlds;
        var world = random.Next(worlds.Length);
        var wantsBoss = random.Chance(0.5f);
        var (level, _) = random.Pick([
            .. worlds[world]
                .Levels.Index()
                .Skip(world == 0 ? 1 : 0)
                .Where(level => !wantsBoss || level.Item.Type == LevelType.Boss),
        ]);
        // The chance of each lesson being untaught: none of them, about half, or all.
        var untaughtShare = random.Pick([0, 0.5f, 1]);

        // The lessons of the first two levels are given there or never.
        var untaught = Enum.GetValues<TutorialID>()
            .Where(id => id > TutorialID.WeaponEquip && random.Chance(untaughtShare));
        // The lessons are drawn only here, as the array is filled, so the draw for riches comes
        // before them. Changing that order changes what a given seed yields.
        return new(world, level, random.Chance(0.6f), [.. untaught]);
    }

    public void Boot(GameDriver game, Random random)
    {
        if (IsBrandNew)
        {
            game.Boot();
            return;
        }

        // The game must be up before the rest, since the highest level is taken from the level it
        // now stands at.
        game.BootAtHome(World, Level, Untaught);
        PrefsSettings.SetInt(PrefsSettings.Key.HighestLevel, LevelController.GetPlayingLevel());
        // Next leaves out its upper bound, so adding one gives 1 to MaxLevel.
        ExperienceController.SetLevelDev(random.Next(ExperienceController.MaxLevel) + 1);
        if (IsRich)
            Endow(game, random);
    }

    public override string ToString() =>
        IsBrandNew
            ? "a brand-new player"
            : $"a {(IsRich ? "rich" : "poor")} player at {World}-{Level}, untaught in [{string.Join(", ", Untaught)}]";

    // From just enough for a purchase or two, where the last coin is fought over, to enough for everything.
    private static void Endow(GameDriver game, Random random)
    {
        // Scales all the sums below: at 1 there are at most 599 coins and 199 gems, at 300 up to
        // 179,999 and 59,999. Zero is possible at any scale.
        var wealth = random.Pick([1, 10, 300]);
        (game.Stock.Coins, game.Stock.Gems) = (random.Next(600 * wealth), random.Next(200 * wealth));
        ResourceController.AddAllResourcesExceptCurrencies(random.Next(12 * wealth));
        // Up to seven rounds, each giving one gun and one gear; the same kind may come up twice.
        for (var gifts = random.Next(8); gifts > 0; gifts--)
        {
            game.Stock.GiveGun(random.Pick([.. WeaponsController.Database.BaseWeapons]).Type, random.Next(1, 11));
            game.Stock.GiveGear(random.Pick(GearController.GearDatabase.Gears).GearName, random.Next(1, 11));
        }
    }
}
