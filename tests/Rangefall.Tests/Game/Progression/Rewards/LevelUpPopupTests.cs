/*
 * Guards the level-up reward against being paid twice when its popup is closed in the middle of
 * the collection.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Tests.Game.Progression.Rewards;

public sealed class LevelUpPopupTests
{
    [Fact]
    public void A_popup_that_is_swept_away_as_it_is_collected_pays_once() =>
        Sandbox.Run(static game =>
        {
            var reward = ProgressionTables.Shipped.LevelRewards.GetCurrentDataReward(2);
            ExperienceController.GainXPPoints(ExperienceController.GetXpPointsRequiredForLevel(2));
            game.WaitUntil(() => game.CanClick("LevelUpPopup/Collect"));
            game.Click("LevelUpPopup/Collect");
            // Closing at once overlaps the collection, and the wait lets any late payment land, so
            // a second one would show in the balances.
            UIController.CloseAllPopups();
            game.Wait(3);

            Assert.Equal((reward.CoinsReward, reward.GemsReward), (game.Stock.Coins, game.Stock.Gems));
        });
}
