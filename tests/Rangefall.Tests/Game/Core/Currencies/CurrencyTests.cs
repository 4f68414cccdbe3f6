/*
 * Follows currencies from the stored amount to what the player sees: the shortened text, the
 * callbacks on a change, the reports sent to the event server, and the stars and clouds that fly
 * to a counter. The balances and subscriptions belong to a static controller, so every test that
 * touches them runs in its own sandbox. The two flight tests start one animation on top of another
 * and collect the callbacks in a list, which shows which of them ran and which were dropped.
 */
using System.Text.Json.Nodes;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Services.EventLog;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Tests.Game.Services;

namespace Quenta.Rangefall.Tests.Game.Core.Currencies;

public sealed class CurrencyTests
{
    /// <summary>
    /// Negative amounts are left as they are, and trailing zeros are dropped, so 1500 is 1.5K.
    /// Fractions are rounded, which takes 1996 to 2K and 99_960 to 100K, but from 100 units up the
    /// rest is cut off: 123_999 gives 123K.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1500, "1.5K")]
    [InlineData(1996, "2K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(99_960, "100K")]
    [InlineData(123_999, "123K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void Amounts_are_shortened_to_three_figures(int amount, string text) =>
        Assert.Equal(text, CurrenciesHelper.Format(amount));

    [Fact]
    public void Listeners_hear_the_signed_difference_of_every_change() =>
        Sandbox.Run(static game =>
        {
            List<(CurrencyType, int, int)> heard = [];
            CurrenciesController.SubscribeGlobalCallback(
                (currency, difference) => heard.Add((currency.CurrencyType, currency.Amount, difference))
            );
            var price = new CurrencyPrice(CurrencyType.Coins, 50);

            CurrenciesController.Add(CurrencyType.Coins, 50, "Test");
            Assert.True(price.EnoughMoneyOnBalance());
            price.SubstractFromBalance();
            Assert.False(price.EnoughMoneyOnBalance());
            CurrenciesController.Set(CurrencyType.Gems, 7);

            // Setting an amount outright calls the listeners with a difference of 0, though the
            // gems now stand at 7. A listener that needs the balance has to read the amount
            // instead of adding up differences.
            Assert.Equal(
                [(CurrencyType.Coins, 50, 50), (CurrencyType.Coins, 0, -50), (CurrencyType.Gems, 7, 0)],
                heard
            );
        });

    [Fact]
    public void The_plus_of_a_counter_leads_to_the_shop() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(world: 0, level: 4);
            game.Click("StatusBar/Coins/Add");
            game.Wait(1);

            Assert.Equal(NavigationType.Shop, UIController.CurrentNavigation);
            Assert.True(game.CanClick("UIShop/Hoard/Buy"));
        });

    [Fact]
    public void Spending_is_always_reported_and_a_gain_only_when_it_names_its_source() =>
        Sandbox.Run(static game =>
        {
            // Answers every request with an empty success, so the reports travel over a real
            // connection and can be read back from their bodies.
            using var logger = new LoopbackServer(static _ => new(200, ""));
            NetManager.Instance.Start(logger.Address);

            CurrenciesController.Add(CurrencyType.Coins, 50, "");
            CurrenciesController.Add(CurrencyType.Coins, 20, "Chest");
            // A negative gain is reported as spending, with the sign taken off: a sink of 5.
            CurrenciesController.Add(CurrencyType.Coins, -5, "Fine");
            CurrenciesController.Substract(CurrencyType.Gems, 3, "");
            game.Wait(1);

            game.WaitForNetwork(() => logger.Requests.Count >= 3);
            // The reports are sorted before the comparison, because they need not arrive in the
            // order they were sent. The 50 coins without a source are missing from them.
            Assert.Equal(
                ["sink 3 Gem ", "sink 5 Coin Fine", "source 20 Coin Chest"],
                logger
                    .Requests.Select(request => JsonNode.Parse(request.Body)!)
                    .Select(report =>
                        $"{report["flowType"]} {report["amount"]} {report["currency"]} {report["itemType"]}"
                    )
                    .Order()
            );
        });

    [Fact]
    public void Those_who_wait_for_the_currencies_are_called_once_and_a_duplicate_is_ignored() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            SaveController.Initialise(useAutoSave: false);
            var first = CurrencyTable.Shipped.BuildDatabase().Currencies[0];
            // Has the type of the first but is another object, so the check below can tell which
            // of the two was kept.
            var twin = new Currency
            {
                CurrencyType = first.CurrencyType,
                Icon = first.Icon,
                Model = first.Model,
            };
            var calls = 0;
            // Before the controller is initialised the callback is only stored. Initialising calls
            // it once, and whoever asks later is called on the spot.
            CurrenciesController.InvokeOrSubcrtibe(() => calls++);
            Assert.Equal(0, calls);

            new CurrenciesController { CurrenciesDatabase = new() { Currencies = [first, twin] } }.Initialise();
            game.Log.ExpectError("Currency with type Coins added to database twice!");
            Assert.Same(first, CurrenciesController.GetCurrency(CurrencyType.Coins));
            Assert.Equal(1, calls);

            CurrenciesController.InvokeOrSubcrtibe(() => calls++);
            Assert.Equal(2, calls);
        });

    [Fact]
    public void A_reward_panel_takes_in_the_stars_of_every_flight_and_then_completes_the_last() =>
        Sandbox.Run(static game =>
        {
            var counter = Stage.Show(CurrencyPanels.ForRewards(CurrencyType.Coins, out var panel).Pin(Align.TopRight));
            var holder = panel.starsManager!.starsHolder;
            List<string> completed = [];
            game.Stock.Coins = 1500;
            Assert.Equal("1.5K", panel.text.Text);
            panel.SetAmount(1234, format: false);
            Assert.Equal("1234", panel.text.Text);

            // This callback must never run: the next flight starts before the first has landed and
            // puts its own in place of it.
            panel.PlayCurrencyGainedAnimation(5, new Vector3(200, 300, 0), () => completed.Add("replaced"));
            // The number asked for is a minimum here: 5 may bring up to 9 stars.
            Assert.InRange(Flying().Count, 5, 9);
            Assert.All(Flying(), star => Near.Equal(new Vector3(200, 300, 0), star.Position, 0.01f));

            game.Wait(0.5f);
            panel.PlayCurrencyGainedAnimation(
                5,
                new Vector3(200, 300, 0),
                () => completed.Add($"{Flying().Count} left")
            );
            // Taken while both flights are in the air, so that the stars can still be examined
            // once they have landed and been switched off.
            var stars = Flying();
            game.Wait(2);
            // The callback counts the stars as it runs. Finding none left proves that it waited
            // for those of the first flight as well.
            Assert.Equal(["0 left"], completed);
            Assert.All(stars, star => Near.Equal(panel.icon.Position, star.Position, 90));

            panel.PlayCurrencyGainedAnimation(5, Vector3.Zero, () => completed.Add("forgotten"));
            // Hiding the counter in mid-flight drops the callback for good; showing it again does
            // not bring it back.
            counter.Active = false;
            counter.Active = true;
            game.Wait(2);
            Assert.Single(completed);

            List<SceneObject> Flying() => [.. holder.Children.Where(star => star.Active)];
        });

    [Fact]
    public void A_cloud_reports_its_first_hit_and_gives_way_to_the_next_of_its_kind() =>
        Sandbox.Run(static game =>
        {
            var source = Stage.Show(new Widget("Source"));
            var target = Stage.Show(new Widget("Target").Pin(Align.TopRight));
            List<string> hits = [];

            FloatingCloud.SpawnCurrency("Coins", source, target, 6, "", () => hits.Add("cut short"));
            game.Wait(0.3f);
            FloatingCloud.SpawnCurrency("Coins", source, target, 4, "+4", () => hits.Add("second"));
            Clock.Scale = 0;
            game.Wait(0.3f);
            // Only the four icons of the second cloud are left of the ten, and they go on flying
            // although game time stands still.
            Assert.Equal(4, target.FindAllBelow<Image>().Count(icon => icon.IsShown));
            Assert.Equal("+4", game.TextOf("Target"));

            game.Wait(2);
            // Four icons arrive, but the callback runs for the first of them only.
            Assert.Equal(["second"], hits);
            Assert.DoesNotContain(target.Children, child => child.Active);
            // Whatever the hits did to the size of the target has to be undone by the end.
            Assert.Equal(Vector3.One, target.LocalScale);

            FloatingCloud.SpawnCurrency("Pearls", source, target, 1);
            game.Log.ExpectError("isn't registered!");
        });
}
