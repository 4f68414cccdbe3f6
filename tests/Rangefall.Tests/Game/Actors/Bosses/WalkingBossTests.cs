/*
 * Covers the bosses that wait hidden, drop in near the robot, then chase, throw bombs and kick.
 * Most tests start with Wake, which brings the boss to its landing, and then place the robot at a
 * distance that calls for the wanted attack. Results are read from the state machine, the robot's
 * health, the sounds played, and the live bombs and markers found in the world. Where a test
 * stages several fights, it leaves one by the pause menu before the next, so nothing carries over
 * on purpose.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Indicators;
using static Quenta.Rangefall.Dev.Headless.Staging;
using State = Quenta.Rangefall.Game.Actors.Bosses.Walking.WalkingBossStateMachine.State;

namespace Quenta.Rangefall.Tests.Game.Actors.Bosses;

public sealed class WalkingBossTests
{
    [Fact]
    public void A_hidden_boss_cannot_be_hurt_holds_the_exit_and_drops_in_when_the_robot_is_near() =>
        Sandbox.Run(static game =>
        {
            foreach (
                var (type, wakeDistance, showsBarEarly) in new[]
                {
                    (EnemyType.BossTraper, 20, false),
                    (EnemyType.BossBomber, 8, true),
                }
            )
            {
                var boss = game.Fights.MeetBoss(type, Bystander);
                // Exactly at the wake distance the boss must stay hidden. The later step 0.05
                // closer is what wakes it.
                game.Fights.StandBefore(boss, wakeDistance);
                // With the bystander dead, only the hidden boss can still be holding the exit
                // shut.
                Hurt(ActiveRoom.Enemies[1], float.MaxValue);
                Hurt(boss, 100);
                game.Wait(1);
                Assert.Equal(State.Hidden, StateOf(boss));
                Assert.Equal(boss.MaxHealth, boss.CurrentHealth);
                Assert.False(ActiveRoom.ExitPointBehaviour!.IsExitActivated);
                Assert.False(boss.parts.BaseHitCollider.IsLive);
                Assert.Equal(showsBarEarly, game.IsShown("BossBar/Name"));

                game.Fights.StandBefore(boss, wakeDistance - 0.05f);
                // A hidden boss reports itself dead, so this waits for it to drop in, not for a
                // revival.
                game.WaitUntil(() => !boss.IsDead);
                Assert.Equal(State.Entering, StateOf(boss));
                Assert.Equal(boss.Data.nameEnemy, game.TextOf("BossBar/Name"));
                // The trap boss's bar takes the place of the rooms display, while the bomber's
                // leaves it showing. The same flag therefore serves both checks.
                Assert.Equal(showsBarEarly, UIController.GamePage.RoomsHolder.Active);

                Hurt(boss, boss.MaxHealth);
                // Checked without a step in between, so the exit, the collider and the bar must
                // all change within the killing hit.
                Assert.True(ActiveRoom.ExitPointBehaviour.IsExitActivated);
                Assert.False(boss.parts.BaseHitCollider.IsLive);
                Assert.False(game.IsShown("BossBar/Name"));
                Assert.True(UIController.GamePage.RoomsHolder.Active);
                game.Menus.ExitByPause();
            }
        });

    [Fact]
    public void Each_chases_from_afar_bombs_a_robot_that_stands_and_kicks_one_that_is_close() =>
        Sandbox.Run(static game =>
        {
            foreach (
                var type in (EnemyType[])
                    [EnemyType.BossTurtorial, EnemyType.MiniBossTraper, EnemyType.BossTraper, EnemyType.BossBomber]
            )
            {
                var boss = Wake(game, type);
                var (robot, tuning) = (game.Robot, boss.tuning);
                // Within the trap boss's wake distance of 20 but far beyond throwing range, so the
                // boss has to chase first.
                game.Fights.StandBefore(boss, 19);
                game.WaitUntil(() => StateOf(boss) == State.Chasing);
                game.WaitUntil(() => StateOf(boss) == State.Shooting);
                game.WaitUntil(() => !robot.FullHealth);
                // The wait ends at the first loss from full health, so the difference is the
                // damage of a single bomb.
                Assert.InRange(robot.MaxHealth - robot.CurrentHealth, tuning.bombDamageMin, tuning.bombDamageMax);
                game.Menus.ExitByPause();

                boss = Wake(game, type);
                // Hurting the robot first separates a share of full health from a share of what is
                // left. With 1000 at most and 900 left, the bomber's kick takes 500 and the
                // others' 225.
                robot.TakeDamage(100);
                var before = robot.CurrentHealth;
                game.Fights.StandBefore(boss, tuning.kickDistance - 0.3f);
                game.WaitUntil(() => robot.CurrentHealth < before);
                Assert.Equal(State.Hitting, StateOf(boss));
                Assert.Equal(
                    type == EnemyType.BossBomber ? robot.MaxHealth / 2 : before / 4,
                    before - robot.CurrentHealth,
                    0.01
                );
                game.Menus.ExitByPause();
            }
        });

    [Fact]
    public void A_robot_that_runs_when_it_is_warned_escapes_the_kick_and_the_first_bomb() =>
        Sandbox.Run(static game =>
        {
            // The delay between the warning and the run, so the kick must be avoidable by a player
            // who doesn't react at once.
            const float ReactionSeconds = 0.2f;
            var boss = Wake(game, EnemyType.BossBomber);
            game.Fights.StandBefore(boss, boss.KickDistance - 0.1f);
            game.WaitUntil(() => StateOf(boss) == State.Hitting);
            game.Wait(ReactionSeconds);
            Run(game, -Vector2.UnitY, seconds: 0.7f);

            game.WaitUntil(() => Bombs().Count > 0);
            var first = Bombs()[0];
            // The blast zone is set where the robot stood when the bomb was thrown, so leaving
            // that place is enough to escape.
            Near.Equal(game.Robot.Position, first.blastZone.Position);
            game.WaitUntil(() => first.IsPlaced);
            Run(game, Vector2.UnitX, seconds: 0.7f);
            // Health is checked only after the bomb is spent, so the one check covers both the
            // kick and the blast.
            game.WaitUntil(() => !first.IsLive);
            Assert.True(game.Robot.FullHealth);
        });

    [Fact]
    public void At_four_tenths_of_its_health_the_trap_boss_throws_four() =>
        Sandbox.Run(static game =>
        {
            var sounds = game.ListenForSounds();
            // The values lie on either side of the threshold, which includes 0.4 itself. Of 1000
            // health, a hit of 590 leaves 410 and three bombs, and one of 600 leaves 400 and four.
            foreach (var (healthLeft, bombs) in new[] { (0.41f, 3), (0.4f, 4) })
            {
                var boss = Wake(game, EnemyType.BossTraper);
                Hurt(boss, MathF.Round(boss.MaxHealth * (1 - healthLeft)));
                game.WaitUntil(() => StateOf(boss) == State.Shooting);
                sounds.Clear();
                // The flag drops when the volley ends, so the shots counted since the clearing
                // belong to one volley.
                game.WaitUntil(() => !boss.Animator.IsSet(WalkingBossBehaviour.ShootingFlag));

                Assert.Equal(bombs, sounds.Count(sound => sound == AudioController.Sounds.bossTraperShot));
                game.Menus.ExitByPause();
            }
        });

    [Fact]
    public void It_waits_while_the_robot_is_dead_and_fights_on_after_a_revive() =>
        Sandbox.Run(static game =>
        {
            var boss = Wake(game, EnemyType.BossTurtorial);
            game.WaitUntil(() => StateOf(boss) == State.Shooting);
            game.Robot.TakeDamage(float.MaxValue);
            // Longer than the cooldown, so a boss that ignored the robot's death would have thrown
            // by now.
            game.Wait(boss.HitCooldown + 1.5f);
            Assert.Equal(State.Shooting, StateOf(boss));
            Assert.Empty(Bombs());

            game.Menus.TakeRevive();
            game.WaitUntil(() => game.IsPlaying && !CharacterBehaviour.IsDead);
            game.WaitUntil(() => !game.Robot.FullHealth);
        });

    [Fact]
    public void Killed_in_a_volley_it_throws_no_more_and_killed_off_the_screen_it_loses_its_arrow() =>
        Sandbox.Run(static game =>
        {
            var boss = Wake(game, EnemyType.BossTraper);
            game.WaitUntil(() => Bombs().Count > 0);
            // Listening starts after the first bomb is out, so its sound isn't counted against the
            // dead boss.
            var sounds = game.ListenForSounds();
            Hurt(boss, boss.MaxHealth);
            game.Wait(4);
            Assert.DoesNotContain(AudioController.Sounds.bossTraperShot, sounds);
            game.Menus.ExitByPause();

            boss = Wake(game, EnemyType.BossTraper);
            // The two are set 23 units apart to put the boss off the screen, which is when its
            // arrow appears.
            boss.NavMeshAgent.Warp(new Vector3(0, 0, 1));
            game.Robot.SetPosition(new Vector3(0, 0, 24));
            game.WaitUntil(HasArrow, seconds: 1.5f);
            Hurt(boss, boss.MaxHealth);
            Assert.False(HasArrow());

            static bool HasArrow() => World.FindAll<NavigationIndicator>().Exists(arrow => arrow.IsLive);
        });

    [Fact]
    public void The_bomber_s_marker_does_not_inherit_the_size_of_the_trap_boss_s() =>
        Sandbox.Run(static game =>
        {
            // The trap boss goes first, since its larger marker is the one whose size could carry
            // over to the bomber's.
            Assert.True(MarkerScale(EnemyType.BossTraper) > 1);
            Assert.Equal(1, MarkerScale(EnemyType.BossBomber));

            float MarkerScale(EnemyType type)
            {
                Wake(game, type);
                game.WaitUntil(() => Markers().Count > 0);
                var scale = Markers()[0].Owner.LocalScale.X;
                game.Menus.ExitByPause();
                return scale;
            }
        });

    /// <summary>
    /// Spent bombs can still be found in the world, so only live ones count. Every call searches
    /// again, and a list kept from earlier doesn't change.
    /// </summary>
    private static List<LobbedBomb> Bombs() => World.FindAll<LobbedBomb>().FindAll(bomb => bomb.IsLive);

    internal static List<ParticleEmitter> Markers() =>
        World
            .FindAll<ParticleEmitter>()
            .FindAll(emitter => emitter.IsLive && emitter.Owner.Name.Contains("Bomb Radius", StringComparison.Ordinal));

    /// <summary>Up to the landing, which leaves the rest of the entrance for setting the scene.</summary>
    private static WalkingBossBehaviour Wake(GameDriver game, EnemyType type)
    {
        // The cast limits this to walking bosses. A distance of 7.5 is inside even the bomber's
        // wake distance of 8.
        var boss = (WalkingBossBehaviour)game.Fights.MeetBoss(type);
        game.Fights.StandBefore(boss, 7.5f);
        game.WaitUntil(() => !boss.IsDead);
        return boss;
    }

    private static void Run(GameDriver game, Vector2 direction, float seconds)
    {
        game.SteerByKeys(direction);
        game.Wait(seconds);
        // Without this the robot would run on through the waits that follow.
        game.StopSteering();
    }

    /// <summary>
    /// Only for walking bosses, whose state machine uses this enum.
    /// </summary>
    private static State StateOf(BaseEnemyBehavior boss) => (State)boss.StateMachine.GetCurentState();
}
