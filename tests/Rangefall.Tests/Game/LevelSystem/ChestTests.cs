/*
 * Plays through chest openings and what they throw, from walking up to the chest to the coins in
 * the stock. Coins from a standard chest are first counted in LastLevelMoneyCollected and reach
 * the stock with the win; those from a rewarded chest are paid even when the level is lost or the
 * game is quit. Piles lets a test wait until coins are on the floor.
 */
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Resources;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.LevelSystem;

public sealed class ChestTests
{
    /// <summary>An arena shares its 60 coins between its room and its chest.</summary>
    private const int CoinsInChest = 30;

    [Fact]
    public void A_standard_chest_opens_after_a_wait_that_a_pause_holds_and_pays_with_the_win() =>
        Sandbox.Run(static game =>
        {
            var chest = game.Levels.WalkUpToChest<InGameChestBehavior>(LevelChestType.Standart);
            game.Click("UIGame/Pause");
            // Twice the opening time passes under the pause, so a timer that ignored it would have
            // opened the chest.
            game.Wait(2 * chest.openDuration);
            Assert.False(chest.opened);

            game.Click("SettingPopup/Close");
            game.WaitUntil(() => LevelController.LastLevelMoneyCollected == CoinsInChest);
            Assert.Equal(0, game.Stock.Coins);

            game.Levels.WinAtOnce();
            Assert.Equal(100 + CoinsInChest, game.Stock.Coins);
        });

    [Fact]
    public void Coins_that_the_exit_collects_just_after_they_land_are_paid_once() =>
        Sandbox.Run(static game =>
        {
            game.Levels.WalkUpToChest<InGameChestBehavior>(LevelChestType.Standart);
            // The count comes first because TrueForAll is true of an empty list, and the wait
            // would end before a coin is thrown.
            game.WaitUntil(() => Piles.Count > 0 && Piles.TrueForAll(pile => pile.animator.Enabled));

            // The automatic pick-up is still due when the exit sweeps the floor.
            game.Levels.WinAtOnce();
            // Gives the pick-up that was still due time to run; paying again would raise both
            // totals.
            game.Wait(1);

            Assert.Equal(
                (CoinsInChest, 100 + CoinsInChest),
                (LevelController.LastLevelMoneyCollected, game.Stock.Coins)
            );
        });

    [Fact]
    public void What_a_chest_throws_from_a_corner_lands_where_the_robot_can_walk() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(
                Room(
                    """
                    # # # E # # #
                    # $ . . . p #
                    # . . . . . #
                    # . . . . . #
                    # . . @ . . #
                    # # # # # # #
                    """
                )
            );
            game.Bot.Fight();

            // The chest stands in a corner with walls above it and to its left, so cards scattered
            // without regard to the floor could end up inside them.
            Drop.DropCards(DropData.Pieces(ResourcePieceType.PistolUpgradePiece, 30), ActiveRoom.Chests[0].Position);
            game.Wait(1.5f);

            var cards = World
                .Roots.SelectMany(root => root.FindAllBelow<ItemCardDropBehaviour>())
                .Where(card => card.IsLive)
                .ToList();
            // Needed because Assert.All passes on an empty list.
            Assert.NotEmpty(cards);
            Assert.All(cards, card => Assert.True(NavMap.Current.TryFindNearest(card.Position.Flat, 0.1f, out _)));
        });

    [Fact]
    public void A_rewarded_chest_opens_once_for_a_whole_ad_and_its_coins_outlast_a_failure() =>
        Sandbox.Run(static game =>
        {
            var chest = game.Levels.WalkUpToChest<RewardedChestBehavior>(LevelChestType.Rewarded);
            game.Wait(0.5f);
            game.ClickInWorld(chest.rvButton);
            game.Ads.CloseAdEarly();
            Assert.False(chest.opened);

            game.Wait(1);
            game.ClickInWorld(chest.rvButton);
            game.Ads.WatchAd();
            // The chest is already open, so neither call may bring up another ad or throw the
            // coins a second time.
            chest.OnButtonClick();
            chest.Open();
            game.Wait(4);
            Assert.False(game.Ads.IsAdOnScreen);

            game.Levels.DieAtOnce();
            game.Menus.DeclineRevive();
            game.Menus.GoHome();
            // The 100 for a win is missing, since the level was lost, but the chest's 30 are paid.
            Assert.Equal(CoinsInChest, game.Stock.Coins);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Quitting_as_the_coins_that_an_ad_paid_for_are_thrown_keeps_them(float secondsAfterTheAd)
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            game =>
            {
                var chest = game.Levels.WalkUpToChest<RewardedChestBehavior>(LevelChestType.Rewarded);
                game.Levels.OpenByAd(chest);
                game.Wait(secondsAfterTheAd);
                // The stock is still empty in both cases, so the next run finds the coins only if
                // the debt was saved.
                Assert.Equal(0, game.Stock.Coins);
                game.Quit();
            }
        );

        Sandbox.Run(folder, static game => Assert.Equal(CoinsInChest, game.Stock.Coins));
    }

    /// <summary>
    /// Built anew on each read, so a WaitUntil condition sees the piles as they appear and vanish.
    /// </summary>
    private static List<ItemDropBehaviour> Piles =>
        World.FindAll<ItemDropBehaviour>().FindAll(pile => pile.Owner.IsLive && pile.DropData.IsCoins);
}
