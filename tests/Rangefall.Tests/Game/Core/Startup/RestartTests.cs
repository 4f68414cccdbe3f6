/*
 * Checks what survives between runs of the game: the save, the preferences and the rewards still
 * owed. Tests that need a second run pass one TemporaryFolder to several Sandbox.Run calls, so
 * that a later run reads what an earlier one left. Where a test prepares a file itself, it must do
 * so before Boot or Launch. A PendingGrant is credited by settling, by its holder going inactive,
 * by quitting or at the next start, whichever comes first.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Rewards;

namespace Quenta.Rangefall.Tests.Game.Core.Startup;

public sealed class RestartTests
{
    [Theory]
    [InlineData("save", """{"buildId":"","levelId":0,"saveObjects":[{"hash":12,"js""")]
    [InlineData("save", "")]
    [InlineData("save", "\0\u0001 not a save")]
    [InlineData("prefs.json", """{"settings_Volume":0.""")]
    [InlineData("prefs.json", "")]
    [InlineData("prefs.json", "<garbage>")]
    public void A_damaged_file_is_reported_once_and_kept_and_the_game_starts(string file, string damaged) =>
        Sandbox.Bare(game =>
        {
            File.WriteAllText(game.PathOf(file), damaged);
            game.Boot();
            Assert.Equal(1, game.Log.ExpectError($"'{file}' could not be read"));
            Assert.Equal(0, game.Stock.Coins);

            game.Quit();
            var kept = Assert.Single(Directory.GetFiles(Platform.DataFolder, $"{file}.unreadable*"));
            Assert.Equal(damaged, File.ReadAllText(kept));
        });

    [Fact]
    public void A_save_written_by_hand_loads_and_keeps_what_the_game_never_asks_for() =>
        Sandbox.Bare(static game =>
        {
            // The uneven spacing inside this json matters: the check below finds it only if the
            // entry is written back character for character, not parsed and formatted again.
            const string Stranger = """{"hash":7,"json":"{ \"kept\":  [1, 2] }"}""";
            var gems = $$"""{"hash":{{SaveKey.Of("currency:1")}},"json":"{\"amount\":321}"}""";
            File.WriteAllText(
                game.PathOf("save"),
                $$"""{"buildId":"","levelId":0,"saveObjects":[{{Stranger}},{{gems}}],"gameTime":0.0}"""
            );

            game.Boot();
            Assert.Equal(321, game.Stock.Gems);

            game.Quit();
            Assert.Contains($"[{Stranger},{gems},", File.ReadAllText(game.PathOf("save")));
        });

    [Fact]
    public void Losing_focus_saves_on_request_only_and_quitting_saves_everything_that_is_owed()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Stock.Gems = 5;
                // The first loss of focus uses up the pending request, so the second, with nothing
                // new requested, writes no file.
                Assert.True(SavesOnLosingFocus());
                Assert.False(SavesOnLosingFocus());

                // Neither of these requests a save.
                CurrenciesController.GetCurrency(CurrencyType.Coins).Amount = 40;
                PendingGrant.Hold(
                    static () => OwedReward.Currencies(0, 10, ""),
                    static () => CurrenciesController.GetCurrency(CurrencyType.Gems).Amount += 10
                );
                // Quitting saves the 40 coins that no request covered and credits the held grant,
                // so the next run finds 5 + 10 = 15 gems.
                game.Quit();

                bool SavesOnLosingFocus()
                {
                    // Deleting the file first makes its existence afterwards proof of a fresh
                    // write.
                    File.Delete(game.PathOf("save"));
                    GameLoop.SetFocus(false);
                    GameLoop.SetFocus(true);
                    return File.Exists(game.PathOf("save"));
                }
            }
        );

        Sandbox.Run(folder, static game => Assert.Equal((40, 15), (game.Stock.Coins, game.Stock.Gems)));
    }

    [Fact]
    public void Quitting_before_the_save_is_loaded_leaves_it_alone() =>
        Sandbox.Bare(static game =>
        {
            File.WriteAllText(game.PathOf("save"), "unread");
            game.Launch();
            game.Wait(0.5f);
            game.Quit();
            Assert.Equal("unread", File.ReadAllText(game.PathOf("save")));
        });

    [Fact]
    public void What_a_killed_game_owed_is_paid_once_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Stock.Gems = 5;
                game.Stock.Coins = 0;
                var piece = ResourceController.Database.Resources[0];
                PendingGrant.Hold(OwedReward.Currencies(7, 20, "test"));
                // Owing the difference makes 3 the expected total without fixing the starting
                // amount.
                PendingGrant.Hold(OwedReward.Resources(piece.ResourceType, 3 - piece.CardsAmount, "test"));
                // Settled before the save, so it is part of the saved stock and must not be paid
                // again: 0 + 100 + 7 = 107 coins and 5 + 100 + 20 = 125 gems.
                PendingGrant.Hold(OwedReward.Currencies(100, 100, "test")).Settle();
                SaveController.Save(forceSave: true);
            }
        );

        // The first start pays the two open grants and saves on quitting; the second must show the
        // same totals, which it would not if a paid grant stayed on record.
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(
                folder,
                static game =>
                {
                    Assert.Equal((107, 125), (game.Stock.Coins, game.Stock.Gems));
                    Assert.Equal(3, ResourceController.Database.Resources[0].CardsAmount);
                    game.Quit();
                }
            );
        }
    }

    [Fact]
    public void A_pending_grant_is_credited_once_by_whatever_comes_first() =>
        Sandbox.Bare(static game =>
        {
            List<string> credited = [];
            var popup = World.Add(new SceneObject("Popup"));
            PendingGrant Hold(Action credit, SceneObject? holder = null) =>
                PendingGrant.Hold(OwedReward.TalentRoll, credit, holder);

            var onTime = Hold(() => credited.Add("on time"), popup);
            var cutShort = Hold(() => credited.Add("cut short"), popup);
            Hold(() => credited.Add("withdrawn"), popup).Withdraw();
            Hold(() => throw new InvalidOperationException("Broken grant"));
            // This grant holds another while SettleAll is running, and the new one must be
            // credited by that same call.
            Hold(() => Hold(() => credited.Add("knock-on")));

            onTime.Settle();
            // Deactivating the holder credits what it still holds: "cut short" is added, "on time"
            // is not repeated and the withdrawn grant stays unpaid.
            popup.Active = false;
            Assert.Equal(["on time", "cut short"], credited);

            cutShort.Settle();
            PendingGrant.SettleAll();
            Assert.Equal(["on time", "cut short", "knock-on"], credited);
            game.Log.ExpectError("Broken grant");
        });
}
