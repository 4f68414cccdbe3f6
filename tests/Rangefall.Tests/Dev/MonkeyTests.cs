/*
 * Checks the random player both ways: short outings must come out clean, and its WayBack must
 * raise a StuckException when the game really is stuck. The second test uses one WayBack
 * throughout, blocking the page, freeing it and then disabling movement.
 */
using Quenta.Rangefall.Dev.Monkeys;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.UI.Overlays;

namespace Quenta.Rangefall.Tests.Dev;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_outing_with_restarts_finds_nothing(int number)
    {
        var (tally, findings) = new Outing(seed: 1, number) { Sittings = 3 }.Run();

        Assert.True(tally.IsClean, string.Join('\n', findings));
        // An outing that did nothing would be clean as well, so at least one level must have
        // ended.
        Assert.True(tally["wins"] + tally["deaths"] + tally["exits"] > 0, tally.Counts);
    }

    [Fact]
    public void The_way_back_notices_a_covered_page_and_a_robot_that_will_not_move() =>
        Sandbox.Run(static game =>
        {
            var wayBack = new WayBack(game);
            game.Menus.Play();
            game.Levels.WinAtOnce();
            Overlay.Show(0);
            Assert.Contains("No button", Assert.Throws<StuckException>(wayBack.Walk).Message);

            Overlay.Hide(0);
            // With the overlay gone the same walk must succeed, which shows that the overlay
            // caused the first failure.
            wayBack.Walk();

            CharacterBehaviour.NoDamage = true;
            Control.DisableMovementControl();
            Assert.Contains("does not answer", Assert.Throws<StuckException>(wayBack.Walk).Message);
        });
}
