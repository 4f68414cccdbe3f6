using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Rewards;

namespace Quenta.Rangefall.Game.LevelSystem;

// Coins that an advertisement paid for are the player's from the moment it paid, not from the moment their piles land.
public static partial class LevelController
{
    private const string RewardedCoinsSource = "OpenChestRewarded";

    /// <summary>
    /// Owes the coins of a rewarded chest that has just opened. Its piles pay their share as they are picked up; the
    /// rest is paid when the chest goes back to its pool with the room, or before the exit save.
    /// </summary>
    public static void OweRewardedCoins(int amount, SceneObject chest)
    {
        if (amount <= 0)
            return;

        rewardedCoinsOnTheWay += amount;
        rewardedCoinsGrant ??= PendingGrant.Hold(
            static () => OwedReward.Currencies(rewardedCoinsOnTheWay, 0, RewardedCoinsSource),
            () =>
            {
                rewardedCoinsGrant = null;
                PayRewardedCoins(rewardedCoinsOnTheWay);
            },
            chest
        );
    }

    /// <summary>A pile that lands after the rest has been paid pays nothing more.</summary>
    public static void OnRewardedCoinPicked(int amount)
    {
        PayRewardedCoins(Math.Min(amount, rewardedCoinsOnTheWay));
        if (rewardedCoinsOnTheWay == 0)
        {
            rewardedCoinsGrant?.Withdraw();
            rewardedCoinsGrant = null;
        }

        ShowCoins();
    }

    private static void PayRewardedCoins(int amount)
    {
        if (amount <= 0)
            return;

        rewardedCoinsOnTheWay -= amount;
        CurrenciesController.Add(CurrencyType.Coins, amount, RewardedCoinsSource);
    }
}
