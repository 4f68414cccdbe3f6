/*
 * Follows the sniper bosses through their cycle of moving to a post, aiming with a laser and
 * shooting a bullet along the laser's path. The tests wait for a state or a laser colour, then
 * move the robot to see whether the path stays fixed, bounces, hits or misses. Timeouts on the
 * waits are themselves checks, and the last wait of a test is sometimes its only one.
 */
using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Game.Actors.Bosses.Sniper;
using Quenta.Rangefall.Game.Actors.Enemies;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Bosses;

public sealed class SniperBossTests
{
    [Fact]
    public void Each_walks_its_posts_from_the_second_and_hits_a_robot_that_stands_from_every_one() =>
        Sandbox.Run(static game =>
        {
            foreach (var type in (EnemyType[])[EnemyType.MiniBossSniper, EnemyType.BossSniper])
            {
                var boss = game.Fights.MeetBoss(type);
                // The boss starts at its first post, index 0, so it moves on to the second and
                // reaches the first again last.
                foreach (var post in (int[])[1, 2, 0])
                {
                    WaitFor(game, boss, BossSniperStates.Aiming);
                    Near.Equal(boss.PatrollingPoints[post], boss.Position, tolerance: 1);
                    // Read anew at every post, because the damage of earlier hits adds up and only
                    // one hit is to be measured.
                    var before = game.Robot.CurrentHealth;
                    game.WaitUntil(() => game.Robot.CurrentHealth < before, seconds: 3.5f);
                    Assert.InRange(
                        before - game.Robot.CurrentHealth,
                        boss.Stats.Damage.firstValue,
                        boss.Stats.Damage.secondValue
                    );
                    // Without this, the next wait for aiming could be met at the same post.
                    WaitFor(game, boss, BossSniperStates.ChangingPosition);
                }

                game.Menus.ExitByPause();
            }
        });

    [Fact]
    public void A_dodged_red_laser_bounces_and_the_bullet_takes_its_path_even_to_the_robot() =>
        Sandbox.Run(static game =>
        {
            // With no posts it aims from where it stands.
            var boss = (BossSniperBehavior)game.Fights.StartUnarmed(Arena([Enemy(EnemyType.MiniBossSniper, -4, 8)]))[0];
            game.Robot.SetPosition(new Vector3(4, 0, 12));
            game.WaitUntil(() => boss.laserRenderers[0].Tint == boss.redLaserColor);
            // One point means that the laser runs straight to the robot without a bounce.
            Assert.Single(boss.LaserPath);

            // Once the laser is red its direction no longer follows the robot, so leaving the line
            // lets it run on to the wall.
            game.Robot.SetPosition(Vector3.Zero);
            game.Step(2);
            var path = boss.LaserPath.ToArray();
            Assert.Equal(boss.laserRenderers.Count, path.Length);
            Assert.All(boss.laserRenderers, segment => Assert.True(segment.IsLive));
            // The line from (-4, 8) through (4, 12) rises 0.5 for each unit across. At x = 8.82 it
            // has gone 12.82 across and 6.41 up, which gives z = 14.41.
            Near.Equal(new Vector3(8.82f, path[0].Y, 14.41f), path[0], tolerance: 0.15f);

            WaitFor(game, boss, BossSniperStates.Shooting);
            Assert.DoesNotContain(boss.laserRenderers, segment => segment.IsLive);
            // Halfway between the first and second bounce, a place the bullet reaches only by
            // following the bounced path.
            game.Robot.SetPosition(Vector3.Lerp(path[0], path[1], 0.5f).Flat);
            game.WaitUntil(() => !game.Robot.FullHealth, seconds: 2);
            Assert.Empty(EnemyShots);
        });

    [Fact]
    public void Dying_while_it_aims_or_quitting_after_its_shot_leaves_no_laser_and_no_bullet() =>
        Sandbox.Run(static game =>
        {
            var boss = (BossSniperBehavior)game.Fights.MeetBoss(EnemyType.BossSniper);
            game.WaitUntil(() => boss.laserRenderers[0].IsLive);
            Hurt(boss, boss.MaxHealth);
            // Long enough for a shot already being prepared to show itself, had death not
            // cancelled it.
            game.Wait(3);
            Assert.DoesNotContain(boss.laserRenderers, segment => segment.IsLive);
            Assert.False(boss.auraParticle.Active);
            Assert.True(game.Robot.FullHealth);
            game.Menus.ExitByPause();

            game.Fights.MeetBoss(EnemyType.BossSniper);
            game.WaitUntil(() => EnemyShots.Count > 0);
            game.Menus.ExitByPause();
            Assert.Empty(EnemyShots);
        });

    [Fact]
    public void An_aim_too_short_to_show_the_laser_still_gives_the_bullet_a_path() =>
        Sandbox.Run(static game =>
        {
            var hasty = new BossSniperRow(BulletSpeed: 30, Bounces: 1, 0.05f, 0.05f, CanAimDuringRedLaserStage: true);
            // The prefab is swapped before the room starts, so that the enemy is built from the
            // hasty row.
            EnemyController.Database.GetEnemyData(EnemyType.BossSniper).prefab = new Template(
                "Hasty",
                SniperBossTemplate.With(BossModels.Of(EnemyType.BossSniper)!, hasty)
            );
            game.Fights.StartUnarmed(Arena([Enemy(EnemyType.BossSniper, 0, 10)]));
            game.WaitUntil(() => !game.Robot.FullHealth, seconds: 2);
        });

    [Fact]
    public void A_robot_on_its_post_does_not_stall_it_and_one_that_runs_across_its_aim_is_missed() =>
        Sandbox.Run(static game =>
        {
            var boss = (BossSniperBehavior)game.Fights.MeetBoss(EnemyType.BossSniper);
            // The boss can't stand exactly on an occupied post, but it must still go on to aim.
            game.Robot.SetPosition(boss.PatrollingPoints[1]);
            WaitFor(game, boss, BossSniperStates.Aiming);

            game.Robot.SetPosition(new Vector3(6, 0, 6));
            game.WaitUntil(() => boss.laserRenderers[0].Tint == boss.redLaserColor);
            game.SteerByKeys(-Vector2.UnitX);
            // The boss shoots towards lower Z, so a lone bullet more than one unit below the robot
            // has gone past it.
            game.WaitUntil(() => EnemyShots is [var bullet] && bullet.Position.Z < game.Robot.Position.Z - 1);
            Assert.True(game.Robot.FullHealth);
        });

    /// <summary>
    /// Equals compares the enum's type as well as its value, so a state of another kind of boss
    /// doesn't match.
    /// </summary>
    private static void WaitFor(GameDriver game, BaseEnemyBehavior boss, BossSniperStates state) =>
        game.WaitUntil(() => state.Equals(boss.StateMachine.GetCurentState()));
}
