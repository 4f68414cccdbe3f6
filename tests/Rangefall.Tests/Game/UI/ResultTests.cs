/*
 * Follows a level's prize from the result page through the double claim, the reward popup and the
 * level-up popup to the home screen, and checks that it is paid once and in full. Levels start
 * with a known prize and end at once, by a win or a death, so the expected sums can be worked out
 * by hand. Stock, pieces and experience are compared with what the screens show. The quitting test
 * runs two sandboxes on one folder to see what the save holds.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Game.Progression.Resources.ResourcePieceType;

namespace Quenta.Rangefall.Tests.Game.UI;

public sealed class ResultTests
{
    /// <summary>
    /// The order is that of the steps in the quitting test, which runs the first (int)moment + 1 of
    /// them; a member added or moved here needs its step at the same place.
    /// </summary>
    public enum Moment
    {
        CompletePage,
        DoubleClaimPopup,
        CoinsInFlight,
        LevelUpPopup,
        LevelUpCounting,
        BackHome,
    }

    private static int Pistols => ResourceController.GetPieceAmount(PistolUpgradePiece);

    [Fact]
    public void A_claim_pays_what_the_page_shows_once_and_leads_to_the_next_level() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartPrizeLevel(coins: 140, experience: 5, (RifleUpgradePiece, 1), (PistolUpgradePiece, 4));
            LevelController.OnPlayerExitLevel();
            game.Wait(1);
            // One second in, the page does not take a claim yet; 0.2 s later its figures must be
            // final.
            Assert.False(game.CanClick("UIComplete/Claim"));

            game.Wait(0.2f);
            Assert.Equal(
                ("140", "05"),
                (game.TextOf("UIComplete/Coins/Title"), game.TextOf("UIComplete/Experience/Title"))
            );
            Assert.Equal([(RifleUpgradePiece, 1), (PistolUpgradePiece, 4)], CardsOf(game, "UIComplete"));
            Assert.False(game.IsShown("UIComplete/FreeWeapon"));

            // An ad that is cut short pays nothing, and leaves the choice open.
            game.Click("UIComplete/ClaimDouble");
            game.Ads.CloseAdEarly();

            var page = UIController.GetPage<UIComplete>();
            game.Click("UIComplete/Claim");
            // A claim sent on each of 60 frames after the click must not add a second payment.
            for (var frame = 0; frame < 60; frame++, game.Step())
                page.Claim();

            Assert.True(game.Menus.IsAtHome);
            Assert.Equal((140, 4, 5), (game.Stock.Coins, Pistols, ExperienceController.ExperiencePoints));
            Assert.Equal(2, LevelController.CurrentLevelIndex);
            game.Wait(1);
            Assert.Equal(("LV. 1", "5/80"), (game.TextOf("Status/Level"), game.TextOf("Status/Progress")));
        });

    [Fact]
    public void A_double_claim_pays_its_cards_on_top_even_on_a_first_clear() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartPrizeLevel(coins: 40, experience: 10, (PistolUpgradePiece, 10));
            game.Levels.WinAtOnce();
            game.Click("UIComplete/ClaimDouble");
            game.Ads.WatchAd();
            Assert.Equal([(Coin, 80), (PistolUpgradePiece, 20)], CardsOf(game, "PopupShowReward"));

            UIController.GetPage<UIComplete>().Claim();
            game.Click("PopupShowReward/Collect");
            Assert.False(game.CanClick("PopupShowReward/Collect"));
            game.WaitUntil(() => game.Menus.IsAtHome);
            // The popup's doubled 80 coins and 20 pieces come on top of the plain 40 and 10, which
            // makes three shares: 120 and 30. Experience is paid once and not multiplied. The
            // Claim sent while the popup was open adds nothing.
            Assert.Equal((120, 30, 10), (game.Stock.Coins, Pistols, ExperienceController.ExperiencePoints));

            // The same level again, from the map: the popup starts afresh, and the pieces are a replay's.
            game.Menus.ChooseLevel(0, 1);
            game.Menus.Play();
            game.Levels.WinAtOnce();
            game.Menus.Claim(doubled: true);
            // Another three shares of 40 bring 240 coins, but the replay gives 9 pieces instead of
            // 30, and the level reached stays 2.
            Assert.Equal((240, 39, 2), (game.Stock.Coins, Pistols, game.Levels.Progress.LevelIndex));
        });

    [Fact]
    public void A_gain_raises_one_level_whose_popup_pays_what_it_shows() =>
        Sandbox.Run(static game =>
        {
            var second = ExperienceController.GetXpPointsRequiredForLevel(2);
            var third = ExperienceController.GetXpPointsRequiredForLevel(3);
            var reward = ExperienceController.rewardUpgradeLevelPopup!.levelUserDatabase.GetCurrentDataReward(2);
            // Enough for level 3 and 20 points over, yet a single gain may raise only one level.
            game.Levels.StartPrizeLevel(coins: 0, experience: third + 20);
            game.Levels.WinAtOnce();
            game.Menus.Claim();
            Assert.Equal(2, ExperienceController.CurrentLevel);
            Assert.Equal("LV. 1", game.TextOf("LevelUpPopup/Level/Title"));
            Assert.Empty(game.PressableButtons());
            Assert.True(game.IsShown("LevelUpPopup/Collect"));
            Assert.Equal([(null, 0), (null, 0)], CardsOf(game, "LevelUpPopup"));

            game.WaitUntil(() => game.CanClick("LevelUpPopup/Collect"));
            Assert.Equal("LV. 2", game.TextOf("LevelUpPopup/Level/Title"));
            Assert.Equal([(Coin, reward.CoinsReward), (Gem, reward.GemsReward)], CardsOf(game, "LevelUpPopup"));
            game.Click("LevelUpPopup/Collect");
            game.Wait(1.5f);
            // The figure already shows all the gems while the stock has none; the payment is
            // checked only once the popup has closed.
            Assert.Equal(($"{reward.GemsReward}", 0), (game.TextOf("LevelUpPopup/Gems/Figure"), game.Stock.Gems));

            game.WaitForPopupToClose(UIPopUpType.RewardUpgradeLevelPopupUI);
            Assert.Equal((reward.CoinsReward, reward.GemsReward), (game.Stock.Coins, game.Stock.Gems));
            // Points count from the threshold of the present level and can pass the whole: with
            // thresholds of 80 and 200, 220 points would read 140/120.
            Assert.Equal($"{third + 20 - second}/{third - second}", game.TextOf("Status/Progress"));

            ExperienceController.GainXPPoints(1);
            game.Menus.CloseLevelUp();
            Assert.Equal(("LV. 3", true), (game.TextOf("Status/Level"), game.Stock.Gems > reward.GemsReward));

            ExperienceController.SetLevelDev(ExperienceController.MaxLevel);
            var points = ExperienceController.ExperiencePoints;
            ExperienceController.GainXPPoints(100_000);
            Assert.Equal((points, false), (ExperienceController.ExperiencePoints, game.Menus.IsLevelUpShown));
        });

    /// <summary>
    /// Shares count how often the prize is paid: one for the win itself, and two more once the ad
    /// for the double claim has been watched.
    /// </summary>
    [Theory]
    [InlineData(Moment.CompletePage, 1)]
    [InlineData(Moment.DoubleClaimPopup, 3)]
    [InlineData(Moment.CoinsInFlight, 3)]
    [InlineData(Moment.LevelUpPopup, 3)]
    [InlineData(Moment.LevelUpCounting, 3)]
    [InlineData(Moment.BackHome, 3)]
    public void Quitting_loses_nothing_that_was_earned_and_pays_nothing_twice(Moment moment, int shares)
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            game =>
            {
                game.Levels.StartPrizeLevel(
                    coins: 40,
                    ExperienceController.GetXpPointsRequiredForLevel(2),
                    (PistolUpgradePiece, 10)
                );
                Action[] steps =
                [
                    game.Levels.WinAtOnce,
                    () =>
                    {
                        game.Click("UIComplete/ClaimDouble");
                        game.Ads.WatchAd();
                    },
                    () => game.Click("PopupShowReward/Collect"),
                    () => game.WaitUntil(() => game.CanClick("LevelUpPopup/Collect")),
                    () => game.Click("LevelUpPopup/Collect"),
                    () => game.WaitUntil(() => game.Stock.Gems > 0),
                ];
                // CoinsInFlight is 2, for example, so three steps run and Quit follows straight on
                // the Collect click, without waiting for the coins to land.
                foreach (var step in steps.Take((int)moment + 1))
                    step();

                game.Quit();
            }
        );

        Sandbox.Run(
            folder,
            game =>
            {
                var reward = ExperienceController.rewardUpgradeLevelPopup!.levelUserDatabase.GetCurrentDataReward(2);
                // With three shares that is 120 coins and 30 pieces. The reward for level 2 is
                // added in every case, even when its popup had not come up before quitting.
                Assert.Equal(
                    (40 * shares + reward.CoinsReward, reward.GemsReward, 10 * shares),
                    (game.Stock.Coins, game.Stock.Gems, Pistols)
                );
                // Exactly the points for level 2 were earned, and experience is not multiplied, so
                // no point is left over.
                Assert.Equal((2, 0), (ExperienceController.CurrentLevel, ExperienceController.Progress.Points));
                Assert.Equal(2, game.Levels.Progress.LevelIndex);
            }
        );
    }

    [Fact]
    public void A_level_offers_one_revive_and_a_failure_keeps_only_the_pieces() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartPrizeLevel(coins: 100, experience: 10);
            // These coins must be lost with the failure, while the pieces added next are kept: 0
            // and 2 at the end.
            LevelController.OnCoinPicked(25);
            LevelController.CurrentLevelData.ReceivedDropData.Add(DropData.Pieces(PistolUpgradePiece, 2));
            game.Levels.DieAtOnce();
            game.Menus.TakeRevive();
            game.Wait(12);
            Assert.True(game.IsPlaying && game.Robot.FullHealth);

            game.Levels.DieAtOnce();
            // The revive is used up, so the second death leads straight to the game over page.
            var page = game.WaitForPage<UIGameOver>(seconds: 2);
            Assert.Equal([(PistolUpgradePiece, 2)], CardsOf(game, "UIGameOver"));
            game.Click("UIGameOver/Replay");
            // Replay has been chosen already, so this late call must not lead home.
            page.GoToMenu();
            game.WaitUntil(() => game.IsPlaying);
            Assert.False(game.IsShown("UIBarBottom/Home") || UIMainMenu.DotsBackground.IsShown);

            // The replay has its own revive. This time it runs out, in spite of an ad that is cut short.
            game.Levels.DieAtOnce();
            game.Click("PopupRevive/Revive");
            game.Ads.CloseAdEarly();
            // Right after the ad neither Decline nor Blood is out; both must be there 7.5 s later.
            Assert.Equal((false, false), (game.CanClick("PopupRevive/Decline"), game.IsShown("PopupRevive/Blood")));
            game.Wait(7.5f);
            Assert.Equal((true, true), (game.CanClick("PopupRevive/Decline"), game.IsShown("PopupRevive/Blood")));
            game.Menus.GoHome();

            game.Menus.Play();
            game.Levels.DieAtOnce();
            game.Menus.DeclineRevive();
            Assert.Empty(CardsOf(game, "UIGameOver"));
            game.Menus.GoHome();
            Assert.True(game.CanClick("UIBarBottom/Equipment"));
            Assert.Equal(
                (0, 2, 0, 1),
                (game.Stock.Coins, Pistols, ExperienceController.ExperiencePoints, game.Levels.Progress.LevelIndex)
            );
        });

    [Fact]
    public void The_free_weapon_is_presented_once_after_the_very_first_level() =>
        Sandbox.Run(static _ =>
        {
            var page = UIController.GetPage<UIComplete>();
            // The order matters, as each call changes the page: the first two must not use up the
            // presentation, the third gets it, and the fourth finds it spent.
            Assert.Equal(
                [false, false, true, false],
                [IsPresented(1, 2), IsPresented(2, 1), IsPresented(1, 1), IsPresented(1, 1)]
            );

            bool IsPresented(int world, int level)
            {
                page.SetData(world, level, 0, 0, []);
                return page.weaponRewardFirstLevel.Owner.Active;
            }
        });

    [Fact]
    public void A_won_level_that_was_left_shows_its_page_no_more_on_the_way_home() =>
        Sandbox.Run(static game =>
        {
            var overlay = World.Find<FadeOverlayPanel>()!.Owner;
            foreach (var doubled in new[] { false, true })
            {
                game.Levels.StartPrizeLevel(coins: 40, experience: 0, (PistolUpgradePiece, 2));
                game.Levels.WinAtOnce();
                game.Wait(1.5f);
                game.Click(doubled ? "UIComplete/ClaimDouble" : "UIComplete/Claim");
                if (doubled)
                {
                    game.Ads.WatchAd();
                    game.Click("PopupShowReward/Collect");
                }

                for (var frame = 0; !game.Menus.IsAtHome; frame++, game.Step())
                {
                    // The limit turns a way home that never ends into a failure instead of a hang.
                    Assert.True(frame < 300, "The way home did not end.");
                    // What is seen of the page is its own alpha, less what the popup and the
                    // overlay cover. A full page under an overlay at 0.96 gives 0.04 and passes;
                    // at 0.9 it gives 0.1 and fails.
                    var inSight =
                        ShownShare(game, "UIComplete/Content")
                        * (1 - ShownShare(game, "PopupShowReward"))
                        * (1 - Inherited.Of(overlay).Tint.A);
                    Assert.True(inSight < 0.05f, $"The page shows again at {inSight:0.00}, {frame} frames on.");
                }
            }
        });

    /// <summary>
    /// A path that is not shown counts as 0, so a closed popup covers nothing.
    /// </summary>
    private static float ShownShare(GameDriver game, string path) =>
        game.IsShown(path) ? Inherited.Of(game.Find(path)).Tint.A : 0;

    /// <summary>
    /// Cards come in the order of the children, without the inactive ones; one that has no data
    /// gives a null type, as on the level-up popup before its reward appears.
    /// </summary>
    private static List<(ResourcePieceType?, int)> CardsOf(GameDriver game, string screen) =>
        [
            .. game.Find($"{screen}/Cards")
                .Children.Where(card => card.Active)
                .Select(card => card.Get<RewardItemUI>())
                .Select(card => (card.Data?.ResourceType, card.Amount)),
        ];
}
