/*
 * Tests the talent rules directly on TalentController, without the page. Roll opens talents
 * without paying, and TryPayForRoll is checked apart from it, so most tests need no coins. The
 * tests cover the opening rolls that give each talent once, the bonuses that talents add up to,
 * the price and level asked for each roll, and the weighted draw that follows the opening.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Talents;

namespace Quenta.Rangefall.Tests.Game.Progression.Talents;

public sealed class TalentTests
{
    [Fact]
    public void The_first_rolls_open_every_talent_once_even_across_a_restart()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static _ =>
            {
                Roll(TalentKinds.All.Length / 2);
                // Saves explicitly, because the second run has to carry on from these rolls.
                SaveController.Save(forceSave: false);
            }
        );
        Sandbox.Run(
            folder,
            static _ =>
            {
                // Takes the remainder, so an odd count still adds up: 9 talents would be split
                // into 4 and 5.
                Roll(TalentKinds.All.Length - TalentKinds.All.Length / 2);
                // There are as many rolls as talents, so a repeated talent would stand at 2 and
                // leave another at 0.
                Assert.All(
                    TalentController.TalentDatabase.Talents,
                    talent => Assert.Equal(1, talent.CurrentUpgradeLevel)
                );
                Assert.Equal(
                    TalentController.GetTalentUpgrade(TalentType.AegisShield).Upgrades[1].BonusValue,
                    TalentController.GetTalentReduceDamageTakenPercent()
                );
            }
        );
    }

    [Fact]
    public void Each_talent_feeds_the_figure_of_its_entry_as_the_first_rolls_open_them_one_by_one() =>
        Sandbox.Run(static _ =>
        {
            for (var roll = 0; roll < TalentKinds.All.Length; roll++)
            {
                Roll(1);
                // Checks all kinds after each roll, including those not yet open. Several kinds
                // may feed one stat, so the expected figure is the sum over those that share it.
                Assert.All(
                    TalentKinds.All,
                    kind =>
                        Assert.Equal(
                            TalentKinds
                                .All.Where(other => other.Stat == kind.Stat)
                                .Sum(other => TalentController.GetTalentUpgrade(other.Type).CurrentBonus),
                            TalentController.Bonus(kind.Stat)
                        )
                );
            }
        });

    [Fact]
    public void A_roll_takes_its_price_and_level_until_the_prices_run_out() =>
        Sandbox.Run(static _ =>
        {
            var database = TalentController.TalentDatabase;
            // The first roll is free and passes with no coins set. The roll after it moves the
            // price on to row 1.
            Assert.True(TalentController.TryPayForRoll());
            Roll(1);

            var (price, level) = (database.DataRequired[1].Price, database.DataRequired[1].RequiredLevel);
            Assert.False(Pays(coins: price - 1, level));
            Assert.False(Pays(coins: price, level - 1));
            // A refused payment must leave the coins alone, so the amount set by the last attempt
            // is still there.
            Assert.Equal(price, CurrenciesController.Get(CurrencyType.Coins));
            Assert.True(Pays(coins: price, level));
            Assert.Equal(0, CurrenciesController.Get(CurrencyType.Coins));

            // Asks for more rolls than there are rows. The surplus must change nothing, so the
            // levels add up to the number of rows.
            Roll(database.DataRequired.Length + 5);
            Assert.Equal(database.DataRequired.Length, database.Talents.Sum(talent => talent.CurrentUpgradeLevel));
            Assert.False(Pays(coins: 1_000_000, ExperienceController.MaxLevel));

            static bool Pays(int coins, int level)
            {
                CurrenciesController.Set(CurrencyType.Coins, coins);
                ExperienceController.CurrentLevel = level;
                return TalentController.TryPayForRoll();
            }
        });

    [Fact]
    public void Later_rolls_follow_the_weights_and_stop_raising_a_talent_at_its_last_level() =>
        Sandbox.Run(static _ =>
        {
            const int Rolls = 4000;
            var database = TalentController.TalentDatabase;
            var opening = TalentKinds.All.Length;
            // The price table also limits the number of rolls, so it is stretched to cover them
            // all. Which row is repeated has no effect, as Roll doesn't pay.
            database.DataRequired = [.. Enumerable.Repeat(database.DataRequired[1], opening + Rolls)];
            Roll(opening);
            List<TalentType> won = [];
            // Subscribed after the opening rolls, which give each talent once regardless of weight
            // and would skew the shares.
            TalentController.OnTalentOpened += won.Add;

            Roll(Rolls);

            var totalWeight = database.Talents.Sum(talent => talent.OpenRate);
            foreach (var talent in database.Talents)
            {
                var share = won.Count(type => type == talent.TalentType) / (double)Rolls;
                // A talent with a quarter of the weight should win about 1000 of 4000 rolls, and
                // 920 to 1080 pass. For that share the tolerance is about three standard
                // deviations.
                Assert.Equal(talent.OpenRate / (double)totalWeight, share, tolerance: 0.02);
                // Entry 0 is the unopened state, so the last level is one less than the length.
                // Wins after that are still reported, which keeps the shares true to the weights.
                Assert.Equal(talent.Upgrades.Length - 1, talent.CurrentUpgradeLevel);
            }
        });

    private static void Roll(int times)
    {
        for (var i = 0; i < times; i++)
            TalentController.OpentTalent();
    }
}
