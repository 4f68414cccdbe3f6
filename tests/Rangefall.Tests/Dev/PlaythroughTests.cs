/*
 * Holds the balance of the game by having the bot play whole campaigns and checking how far it
 * gets. A full run on its own earnings must finish, with its power near what is recommended, while
 * one that never upgrades and one that never dodges must both fail within a range of levels. A
 * Playthrough is set up first, then played, and its reports and wins are read afterwards.
 */
using Quenta.Rangefall.Dev.Bot;
using Quenta.Rangefall.Dev.Campaign;

namespace Quenta.Rangefall.Tests.Dev;

/// <summary>Holds the balance. Any change to the rules reshuffles a seed's luck, so nothing here is an exact figure.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void A_novice_finishes_the_game_on_what_it_earns() =>
        Sandbox.Bare(static game =>
        {
            var run = new Playthrough(game);

            run.Play();

            // Built before the assertions, so that a failed one can show every level.
            var table = string.Join('\n', [LevelReport.Heading, .. run.Reports, run.Summary]);
            Assert.True(!run.Shortcomings().Any(), $"{string.Join('\n', run.Shortcomings())}\n{table}");
            Assert.StartsWith("levels=31 tutorials=8 ", run.Summary);
            // The cast avoids whole-number division, which would turn a power of 90 against 100
            // into 0.
            Assert.All(run.Reports, level => Assert.InRange((float)level.Power / level.RecommendedPower, 0.7f, 2));
            // After the first four reports, every three in a row, such as the fifth to the
            // seventh, must include a purchase, so earnings never stay useless for long.
            Assert.All(
                run.Reports.Skip(4).Chunk(3),
                levels => Assert.True(levels.Any(level => level.Purchases > 0), table)
            );
        });
}

/// <summary>The other side of the balance: upgrading and dodging have to matter.</summary>
public sealed class CarelessPlaythroughTests
{
    [Fact]
    public void One_that_never_upgrades_gets_through_the_first_stage_but_not_to_the_last() =>
        Sandbox.Bare(static game =>
        {
            var run = new Playthrough(game) { Upgrades = false };

            run.Play();

            // The lower bound matters too: a game that needs upgrades from the very start would be
            // too hard.
            Assert.InRange(run.LevelsWon, 6, 25);
        });

    [Fact]
    public void One_that_stands_still_gets_no_further_than_the_first_full_boss() =>
        Sandbox.Bare(static game =>
        {
            // The run stops at 11 levels at the latest. The limit of 10 wins below therefore means
            // it was beaten before reaching that cap.
            var run = new Playthrough(game) { Reflexes = Reflexes.None, MostLevels = 11 };

            run.Play();

            Assert.InRange(run.LevelsWon, 5, 10);
        });
}
