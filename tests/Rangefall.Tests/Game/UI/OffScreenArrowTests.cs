/*
 * Checks where arrows to targets out of view are placed, first as plain geometry and then on live
 * indicators in an arena. OffScreenArrow takes its indicator from a pool, and
 * NavigationIndicatorManager can take them all back while an arrow still refers to one, so the
 * tests look at the live indicators in the world.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.UI.Indicators;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.UI;

public class OffScreenArrowTests
{
    [Theory]
    [InlineData(540, 3000, 540, 1770)]
    [InlineData(540, -500, 540, 50)]
    [InlineData(-900, 960, 50, 960)]
    [InlineData(1520, 1160, 1030, 1060)]
    [InlineData(740, 2580, 640, 1770)]
    public void An_arrow_sits_where_the_line_to_its_target_leaves_the_margin(
        float x,
        float y,
        float arrowX,
        float arrowY
    )
    {
        var (target, player) = (new Vector2(x, y), new Vector2(540, 960));
        // Left 50, right 1030, top 1770 and bottom 50, with Y growing upwards. The target (1520,
        // 1160) is 980 right of the player and 200 up; the right edge is 490 away, half of that,
        // so the arrow sits at 960 + 100 = 1060.
        var margin = new Vector4(50, 1030, 1770, 50);
        var arrow = NavigationIndicatorManager.FindIndicatorPosition(
            target,
            player,
            (target - player).Normalised,
            margin
        );

        Near.Equal(new Vector3(arrowX, arrowY, 0), arrow.OnScreen, tolerance: 0.1f);
    }

    [Fact]
    public void Arrows_keep_clear_of_the_banner_and_of_the_display() =>
        Sandbox.Run(static game =>
        {
            game.Fights.StartUnarmed(Arena([Enemy(EnemyType.Turret, 0, 12)]));
            game.Wait(1);
            var arrow = new OffScreenArrow(NavigationIndicatorType.Chest) { dariusFind = 100 };

            Assert.True(HeadTowards(-20).Min.Y >= Metrics.BannerHeight);
            Assert.True(HeadTowards(60).Max.Y <= ((Widget)game.Find("UIGame/Progress")).WorldRect.Min.Y);

            Rect HeadTowards(float z)
            {
                // The first call only takes the arrow from its pool.
                arrow.PointAt(new Vector3(0, 0, z));
                arrow.PointAt(new Vector3(0, 0, z));
                // Single fails unless exactly one is live, so the second call must have moved the
                // arrow of the first instead of taking another.
                return World.FindAll<NavigationIndicator>().Single(shown => shown.IsLive)._pointer.Widget.WorldRect;
            }
        });

    [Fact]
    public void An_arrow_that_a_room_load_took_back_is_not_shared_with_its_old_owner() =>
        Sandbox.Run(static game =>
        {
            game.Fights.StartUnarmed(Arena([Enemy(EnemyType.Turret, 0, 12)]));
            game.Wait(1);
            var (former, latter) = (
                new OffScreenArrow(NavigationIndicatorType.Chest),
                new OffScreenArrow(NavigationIndicatorType.HealDrop)
            );
            var offScreen = new Vector3(25, 0, 0);

            former.PointAt(offScreen);
            NavigationIndicatorManager.ReturnAllToPool();
            latter.PointAt(offScreen);
            // The indicator that former once held may be latter's by now, so this must not hide
            // it.
            former.Hide();
            Assert.Single(World.FindAll<NavigationIndicator>(), arrow => arrow.IsLive);

            latter.PointAt(Vector3.Zero);
            Assert.DoesNotContain(World.FindAll<NavigationIndicator>(), arrow => arrow.IsLive);
        });
}
