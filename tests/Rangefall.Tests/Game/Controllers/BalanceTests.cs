/*
 * Checks two pure calculations without starting a game: the difficulty that follows from the power
 * gap, and the damage of a shot. A shot adds the flat part to the table damage, then multiplies by
 * talent, difficulty and boost, and doubles a critical hit: 105 with a talent of 40 gives 147.
 * Fractions are dropped, so 72.6 becomes 72.
 */
using Quenta.Rangefall.Game.Controllers.Balance;

namespace Quenta.Rangefall.Tests.Game.Controllers;

public class BalanceTests
{
    /// <summary>
    /// The rows test both sides of the steps at 100 and 130 for a power of 100. No power at all
    /// counts as Easy, however large the gap looks.
    /// </summary>
    [Theory]
    [InlineData(100, 99, Difficulty.Easy)]
    [InlineData(100, 100, Difficulty.Default)]
    [InlineData(100, 129, Difficulty.Default)]
    [InlineData(100, 130, Difficulty.Normal)]
    [InlineData(100, 146, Difficulty.Medium)]
    [InlineData(100, 161, Difficulty.Hard)]
    [InlineData(0, 100, Difficulty.Easy)]
    public void Difficulty_follows_the_gap_to_the_recommended_power(int power, int recommended, Difficulty expected) =>
        Assert.Equal(expected, BalanceController.DifficultyOf(BalanceController.PowerGap(power, recommended)));

    // A gun of 25 once boosted to 43 with no talent, and one that showed 35 with a talent of 40 % to 104; a table damage
    // of 100 showed 101.
    [Theory]
    [InlineData(100, 0, 0, 1, 0, false, 100)]
    [InlineData(100, 0, 40, 1, 0, false, 140)]
    [InlineData(100, 0, 40, 1, 50, false, 210)]
    [InlineData(100, 0, 40, 1, 50, true, 420)]
    [InlineData(25, 0, 0, 1, 60, false, 40)]
    [InlineData(25, 0, 40, 1, 60, false, 56)]
    [InlineData(10, 0, 40, 1, 0, false, 14)]
    [InlineData(455, 0, 0, 1, 0, false, 455)]
    [InlineData(100, 5, 40, 1, 0, false, 147)]
    [InlineData(100, 0, 0, 0.9f, 0, false, 90)]
    [InlineData(33, 0, 10, 1, 0, true, 72)]
    public void A_shot_counts_each_part_of_its_damage_once(
        int table,
        int flat,
        int talent,
        float difficulty,
        float boost,
        bool critical,
        int expected
    ) => Assert.Equal(expected, new ShotDamage(table, flat, talent, difficulty, boost).Of(critical));
}
