using Quenta.Rangefall.Game.Controllers.Balance;

namespace Quenta.Rangefall.Tests.Game.Controllers;

public class BalanceTests
{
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
}
