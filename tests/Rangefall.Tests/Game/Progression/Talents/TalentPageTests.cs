/*
 * Plays the talent page as a player would: rolling until nothing is left to buy, fitting more
 * talents than the page has room for, and interrupting rolls that are under way. The rolling and
 * interruption tests quit and then open the same folder in a second run, so their last checks read
 * saved state. Price reads the text on the roll button, and AssertExhausted checks the final state
 * in both runs of the first test.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Screens.Talents;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.Progression.Talents;

public sealed class TalentPageTests
{
    [Fact]
    public void Rolling_from_the_free_roll_to_the_last_charges_the_shown_prices_and_ends_at_max_for_good()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Menus.GoToTab(NavigationType.Talent);
                game.Click("UITalentPage/Overdrive");
                // Before the first roll a talent can't be opened for details, and the click gives
                // a warning instead.
                Assert.Equal(("Talent is locked!", "FREE"), (game.Warning, Price(game)));

                var first = game.Shop.RollTalent();
                Assert.Equal((0, "LV.1"), (game.Stock.Coins, game.TextOf($"{first.TalentType}/Level")));
                game.Click($"UITalentPage/{first.TalentType}");
                Assert.Equal(first.ShownName, game.TextOf("PopupTalentInfo/Name"));
                Assert.Contains($"{first.CurrentBonus}", game.TextOf("PopupTalentInfo/Description"));
                game.Click("PopupTalentInfo/Close");

                var startingHealth = game.Robot.MaxHealth;
                // The top level meets each roll's level requirement, leaving coins as the one
                // thing that could stop the loop.
                ExperienceController.CurrentLevel = ExperienceController.MaxLevel;
                while (!TalentController.IsExhausted)
                {
                    // The player gets exactly the price shown. A higher charge would block the
                    // roll and a lower one would leave coins over, so ending at 0 proves that the
                    // two agree.
                    game.Stock.Coins = int.Parse(Price(game));
                    game.Shop.RollTalent();
                    // A roll that raises maximum health must raise current health with it, so the
                    // robot stays full after each one.
                    Assert.Equal((0, game.Robot.MaxHealth), (game.Stock.Coins, game.Robot.CurrentHealth));
                }

                Assert.True(game.Robot.MaxHealth > startingHealth);
                AssertExhausted(game);
                game.Quit();
            }
        );
        Sandbox.Run(folder, static game => AssertExhausted(game));
    }

    [Fact]
    public void Talents_that_need_more_rows_than_the_page_has_scroll_between_its_words_and_its_button() =>
        Sandbox.Run(static game =>
        {
            game.Menus.GoToTab(NavigationType.Talent);
            var shipped = game.Find("UISkillTree");
            var roll = RollOf(shipped);
            Assert.Empty(shipped.FindAllBelow<ScrollView>());
            Assert.Empty(game.OverflowingColumns());

            var talents = TalentKinds.All.Select(kind => kind.Type).ToArray();
            // Listing each talent twice doubles the rows. The longer page goes under the same
            // parent, so both are laid out in the same space and their button positions can be
            // compared.
            var longer = TalentScreen.Build([.. talents, .. talents]).Owner;
            longer.SetParent(shipped.Parent);
            game.Step();
            Assert.Empty(game.OverflowingColumns());
            Assert.Equal(roll, RollOf(longer));

            var board = Assert.Single(longer.FindAllBelow<ScrollView>());
            board.NormalisedPosition = 0;
            var (window, last) = (board.Widget.WorldRect, RectOf(longer.FindAllBelow<Item_Talent>()[^1]));
            // The last talent must lie wholly inside the window at the bottom of the scroll. With
            // a window from 100 to 700 and a talent 150 high, its Y may run from 100 to 550.
            Assert.InRange(last.Y, window.Y, window.Y + window.Height - last.Height);

            static Rect RollOf(SceneObject screen) => RectOf(screen.FindAllBelow<ButtonTalentUpgrade>().Single());

            // World rectangles are needed because the compared parts sit under different parents,
            // whose local positions don't match.
            static Rect RectOf(Component part) => ((Widget)part.Owner).WorldRect;
        });

    [Fact]
    public void A_paid_roll_is_made_once_even_if_the_player_clicks_on_leaves_or_quits()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                (game.Stock.Coins, ExperienceController.CurrentLevel) = (10_000, ExperienceController.MaxLevel);
                game.Menus.GoToTab(NavigationType.Talent);
                game.Click("UITalentPage/Roll");
                game.WaitUntil(() => TalentController.CurrentUpgradeTime == 1);
                // This click comes as soon as the free roll has counted. It must not start a
                // second roll, so the coins are still untouched.
                game.Click("UITalentPage/Roll");
                Assert.Equal(10_000, game.Stock.Coins);
                game.Click("PopupTalentInfo/Close");

                game.Click("UITalentPage/Roll");
                // Leaves the page straight after paying. The roll must still count, but its result
                // must not pop up over another tab.
                game.Menus.GoToTab(NavigationType.Home);
                game.Wait(4);
                Assert.Equal(2, TalentController.CurrentUpgradeTime);
                Assert.False(UIController.IsPopupOpen(UIPopUpType.PopupTalentInfo));

                game.Menus.GoToTab(NavigationType.Talent);
                game.Click("UITalentPage/Roll");
                // Quits half a second after the click, so the paid roll has to survive the end of
                // the run.
                game.Wait(0.5f);
                game.Quit();
            }
        );
        Sandbox.Run(
            folder,
            static game =>
            {
                var database = TalentController.TalentDatabase;
                Assert.Equal(3, database.Talents.Sum(talent => talent.CurrentUpgradeLevel));
                // The first roll used row 0 and was free, so the three rolls cost the prices of
                // rows 1 and 2, which is what the range 1..3 covers.
                Assert.Equal(10_000 - database.DataRequired[1..3].Sum(row => row.Price), game.Stock.Coins);
            }
        );
    }

    /// <summary>
    /// Gives FREE before the first roll and MAX after the last, so the text can be parsed as a
    /// number only in between.
    /// </summary>
    private static string Price(GameDriver game) => game.TextOf("UITalentPage/Roll/Amount");

    private static void AssertExhausted(GameDriver game)
    {
        game.Menus.GoToTab(NavigationType.Talent);
        Assert.Equal(("MAX", false), (Price(game), game.CanClick("UITalentPage/Roll")));
    }
}
