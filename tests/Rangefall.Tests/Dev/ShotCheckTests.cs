/*
 * Runs two of the checks on their own inputs: IdentifierCheck on plain strings, and
 * UnsettledPageCheck on a popup that is changed while a bare game runs. The second check first has
 * to watch the game, then the popup opens and changes, and Find is asked once the settling time is
 * over.
 */
using Quenta.Rangefall.Dev.Shots.Checks;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Tests.Engine.UI.BareWidgets;

namespace Quenta.Rangefall.Tests.Dev;

/// <summary>The checks that the pictures run on every screen they take.</summary>
public sealed class ShotCheckTests
{
    /// <summary>
    /// Null means that no identifier is found. A path yields nothing by itself, though AppData is
    /// joined like one, but the text after it is still searched, which gives SaveSlot.
    /// </summary>
    [Theory]
    [InlineData("Model PLASMAHELM", "PLASMAHELM")]
    [InlineData("FORTUNECIRCUIT", "FORTUNECIRCUIT")]
    [InlineData("Nano_ArmorSuit", "Nano_ArmorSuit")]
    [InlineData("Equip the NanoMedicDrone", "NanoMedicDrone")]
    [InlineData("Plasma Helm", null)]
    [InlineData("EPIC SUPPORT", null)]
    [InlineData("Overdrive LV.4", null)]
    [InlineData("1.EARTH - Level 0", null)]
    [InlineData("100% epic gun in 30 times", null)]
    [InlineData(@"C:\Users\Ana\AppData\Roaming\Rangefall", null)]
    [InlineData("/home/ana/.local/share/Rangefall is taken by SaveSlot", "SaveSlot")]
    public void A_word_of_the_code_is_told_from_the_words_of_the_game(string text, string? identifier) =>
        Assert.Equal(identifier, IdentifierCheck.FirstIn(text));

    /// <summary>
    /// Untouched, the two late changes, a button switched on and a card added to a row, make two
    /// faults. One click excuses both.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_popup_whose_button_and_row_come_after_it_opened_is_unsettled_unless_the_player_touched_it(
        bool isTouched,
        int faults
    ) =>
        Sandbox.Bare(game =>
        {
            // Watching begins before the popup is shown, so that the check sees it open.
            var check = new UnsettledPageCheck().Watching(game);
            var button = Box("Later");
            button.Add(new Button());
            button.Active = false;
            var row = Box("Row").With(new RowLayout());
            var popup = Show(new Widget("Popup").Holding(row, button)).Add(new PopupBase());
            // Time has to pass here, or the changes below would belong to the opening itself.
            game.Wait(0.5f);

            button.Active = true;
            row.AddChild(Box("Card"));
            if (isTouched)
                game.ClickAt(Middle + new Vector2(0, 600));
            game.Wait(UnsettledPageCheck.SettleSeconds);
            var found = check.Find(game).ToList();
            Assert.Equal(faults, found.Count);
            Assert.All(found, fault => Assert.StartsWith($"{popup.Owner}", fault));
        });
}
