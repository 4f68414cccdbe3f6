/*
 * Checks enemy attacks against a running game: who gets hurt, what stops a shot, whom a blast
 * reaches and what is left once a room ends. A test hands Sandbox.Run a script that lays out a
 * room with Arena and Enemy, starts it, and in most cases uses Provoke to set the enemies off. The
 * waits then move game time on until a condition holds or some seconds have passed. Results are
 * read from the robot, the enemies and EnemyShots, which lists the shots now in the world, so a
 * test that needs a shot's full effect waits for that list to empty before it reads health.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Explosives;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.Actors.Enemies.Sniper;
using Quenta.Rangefall.Game.Actors.Enemies.Turret;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using static Quenta.Rangefall.Dev.Headless.GameDriver;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Enemies;

public class EnemyAttackTests
{
    [Fact]
    public void Each_kind_regular_or_elite_hurts_a_robot_that_stands_still_and_goes_on_after_a_hit_in_mid_attack() =>
        Sandbox.Run(static game =>
        {
            Assert.Equal(EnemyKinds.All.Length, OrdinaryEnemies.Length);
            // Pairs each type with both tiers, so one kind gives two rounds, regular first, each
            // in a freshly started room.
            foreach (var (type, isElite) in OrdinaryEnemies.SelectMany(type => new[] { (type, false), (type, true) }))
            {
                var isMine = type == EnemyType.MineTrap;
                // A mine is laid at (1, 1), about 1.4 from the origin, because it has to be near
                // to do harm; the other kinds start at (4, 11), about 11.7 away, and must shoot or
                // walk.
                var attacker = game.Fights.StartUnarmed(Arena([Enemy(type, isMine ? 1 : 4, isMine ? 1 : 11, isElite)]))[
                    0
                ];
                Assert.Equal(isElite ? EnemyTier.Elite : EnemyTier.Regular, attacker.Tier);
                Provoke(attacker);
                Assert.True(
                    game.TryWaitUntil(() => !game.Robot.FullHealth, 8),
                    $"{type} (elite {isElite}) did no harm."
                );
                Assert.Empty(attacker.Animator.MissingBones);
                // Explosive kinds are asked for one hit only: a mine, for one, is dead once it has
                // gone off, so no second attack could follow.
                if (attacker is ExplosiveEnemyBehavior)
                    continue;

                // An attack whose closing event is lost would leave the enemy frozen.
                Provoke(attacker);
                // Gives shots of the first attack time to land before health is read, so that the
                // drop awaited below comes from a later attack.
                game.Wait(1.5f);
                var health = game.Robot.CurrentHealth;
                Assert.True(
                    game.TryWaitUntil(() => game.Robot.CurrentHealth < health, 6),
                    $"{type} (elite {isElite}) attacked once."
                );
            }
        });

    [Fact]
    public void Each_kind_regular_or_elite_that_holds_the_exit_can_be_shot_dead() =>
        Sandbox.Run(static game =>
        {
            // A fresh robot with the starter gun is no match for every elite; here only the enemy's death counts.
            PrefsSettings.SetBool(PrefsSettings.Key.Immortal, true);
            // The mine is left out because a living mine does not hold the exit, as the blast test
            // below asserts.
            foreach (var type in OrdinaryEnemies.Except([EnemyType.MineTrap]))
            foreach (var isElite in new[] { false, true })
            {
                game.Levels.StartArena(Enemy(type, 2, 8, isElite));
                var victim = ActiveRoom.Enemies[0];
                // Waits for the enemy to be alive first; if it still read as dead right after the
                // start, the next wait would pass at once without a shot.
                game.WaitUntil(() => !victim.IsDead);
                Assert.True(game.TryWaitUntil(() => victim.IsDead, 15), $"{type} (elite {isElite}) survived.");
                Assert.True(ActiveRoom.AreAllEnemiesDead());
            }
        });

    [Fact]
    public void No_bullet_passes_cover_but_a_grenade_goes_over_it_and_hurts_both_sides() =>
        Sandbox.Run(static game =>
        {
            // These open fire without a clear line, here with their barrels against the wall.
            Rect wall = new(-9, 4, 18, 1);
            EnemyType[] blind = [EnemyType.Robot_Enemy_Rifle_1, EnemyType.Robot_Enemy_Sniper, EnemyType.Cowboy];
            foreach (
                var enemy in game.Fights.StartUnarmed(
                    Arena([.. blind.Select((type, i) => Enemy(type, i * 2 - 2, 5.6f))], null, wall)
                )
            )
                Provoke(enemy);

            var sounds = game.ListenForSounds();
            game.Wait(6);
            // Proves that the sniper did fire; without it, full health could just mean that nobody
            // had attacked.
            Assert.Contains(AudioController.Sounds.enemySniperShoot, sounds);
            Assert.True(game.Robot.FullHealth);

            var room = game.Fights.StartUnarmed(
                Arena([Enemy(EnemyType.Grenader, 0, 10), Enemy(EnemyType.Robot_Enemy_Melee, 6, 0)], null, wall)
            );
            Provoke(room[0]);
            game.WaitUntil(() => EnemyShots.Count > 0);
            // The melee enemy is moved next to the robot only when the grenade is already in the
            // air, so it cannot reach the robot sooner or change the throw.
            room[1].NavMeshAgent.Warp(new Vector3(0, 0, -1.4f));
            game.WaitUntil(() => EnemyShots.Count == 0);
            // The loss must fit one roll of the grenader's damage range, so the grenade hurts a
            // fellow enemy as much as it would the robot, and only once.
            Assert.InRange(
                room[1].MaxHealth - room[1].CurrentHealth,
                room[0].Stats.Damage.firstValue,
                room[0].Stats.Damage.secondValue
            );
            Assert.False(game.Robot.FullHealth);
        });

    [Fact]
    public void A_sniper_s_red_laser_can_be_stepped_out_of_and_a_shotgun_fans_round_one_true_pellet() =>
        Sandbox.Run(static game =>
        {
            var sniper = (SniperEnemyBehavior)
                game.Fights.StartUnarmed(Arena([Enemy(EnemyType.Robot_Enemy_Sniper, 0, 13)]))[0];
            game.WaitUntil(() => sniper.laserRenderer.Tint == sniper.redColor);
            game.Wait(0.2f);
            // The shot comes down the z axis from z = 13, so a step along x leaves its line. It
            // begins 0.2 s after the laser has turned red, and full health at the end shows that
            // the aim did not follow.
            game.SteerByKeys(Vector2.UnitX);
            game.WaitUntil(() => EnemyShots.Count > 0);
            game.StopSteering();
            game.WaitUntil(() => EnemyShots.Count == 0);
            Assert.True(game.Robot.FullHealth);

            game.Fights.StartUnarmed(Arena([Enemy(EnemyType.Robot_Enemy_Shotgun, 0, 6.5f)]));
            game.WaitUntil(() => EnemyShots.Count > 0);
            // Measured as soon as the pellets appear. The enemy stands at z = 6.5 and fires back
            // towards the origin, so a pellet flying straight down the axis has an angle of 0;
            // sorting puts the truest one first.
            var strays = EnemyShots
                .Select(pellet => Vector3.AngleBetween(pellet.Owner.Forward, -Vector3.Forward))
                .Order()
                .ToList();
            Assert.InRange(strays.Count, 4, 6);
            Assert.InRange(strays[0], 0, 6);
            Assert.All(strays.Skip(1), stray => Assert.InRange(stray, 8, 34));
        });

    [Fact]
    public void A_blast_hurts_all_in_its_circle_unless_the_bomb_is_killed_first() =>
        Sandbox.Run(static game =>
        {
            // Demo is placed 3.1 from the mine and must be hurt, the melee enemy 3.3 away and must
            // not, so the two bracket the edge of the circle.
            var room = game.Fights.StartUnarmed(
                Arena([
                    Enemy(EnemyType.MineTrap, 0, 2),
                    Enemy(EnemyType.Demo, 0, 5.1f),
                    Enemy(EnemyType.Robot_Enemy_Melee, 3.3f, 2),
                ])
            );
            game.WaitUntil(() => room[0].IsDead);
            Assert.False(game.Robot.FullHealth);
            Assert.True(room[1].CurrentHealth < room[1].MaxHealth);
            Assert.Equal(room[2].MaxHealth, room[2].CurrentHealth);

            // The second mine, far off at z = 20, stays alive to the end so that the last
            // assertion can show that the room counts as cleared in spite of it.
            var spider = (SpiderEnemyBehavior)
                game.Fights.StartUnarmed(Arena([Enemy(EnemyType.SpiderBom, 0, 2), Enemy(EnemyType.MineTrap, 0, 20)]))[
                    0
                ];
            game.WaitUntil(() => spider.explosionCircle.Active);
            // Kills the spider halfway through the growth of its circle, when the blast is already
            // under way. The 2 s afterwards leave time for a blast that was not called off to show
            // up as lost health.
            game.Wait(spider.scaleDuration / 2);
            Hurt(spider, spider.MaxHealth);
            game.Wait(2);
            Assert.True(game.Robot.FullHealth);
            Assert.True(ActiveRoom.AreAllEnemiesDead(), "A mine does not hold the exit.");
        });

    [Fact]
    public void Nothing_outlives_its_room_whether_the_robot_walks_out_dies_or_quits() =>
        Sandbox.Run(static game =>
        {
            // Sets the kinds out in rows of five, 3 apart in x and 2.5 in z. For i = 7, x is 2 * 3
            // - 6 = 0 and z is 7 + 1 * 2.5 = 9.5, as i / 5 is a whole-number division.
            var everyone = Arena([
                .. OrdinaryEnemies.Select((type, i) => Enemy(type, i % 5 * 3 - 6, 7 + i / 5 * 2.5f)),
            ]);
            var quiet = Arena([Enemy(EnemyType.Robot_Enemy_Melee, 0, 24)]);

            StartFight();
            foreach (var enemy in ActiveRoom.Enemies)
                Hurt(enemy, enemy.MaxHealth);
            LevelController.OnPlayerExitLevel();
            // The next room holds a single enemy, so a count of one tells that the robot has moved
            // on from the crowded one.
            game.WaitUntil(() => ActiveRoom.Enemies.Count == 1);
            ExpectCalm();

            StartFight();
            game.Menus.ExitByPause();
            ExpectCalm();

            StartFight();
            game.Robot.TakeDamage(float.MaxValue);
            game.Wait(1);
            LevelController.UnloadLevel();
            ExpectCalm();

            void StartFight()
            {
                // The quiet room follows the crowded one, so that walking out leads somewhere.
                foreach (var enemy in game.Fights.StartUnarmed(everyone, quiet))
                    Provoke(enemy);
                // Holds back until a grenade and at least two more shots are in flight, as there
                // must be something that could outlive the room.
                game.WaitUntil(() => EnemyShots.Exists(shot => shot is GrenadeBehavior) && EnemyShots.Count > 2);
            }

            void ExpectCalm()
            {
                // Looks twice, at once and after 4 s, so that both a shot left in the air and one
                // fired late by a leftover enemy are caught.
                Assert.Empty(EnemyShots);
                var health = game.Robot.CurrentHealth;
                game.Wait(4);
                Assert.Empty(EnemyShots);
                Assert.Equal(health, game.Robot.CurrentHealth);
                // Two bars at most: those of the crowded room's enemies would push the count above
                // that if they stayed behind.
                Assert.InRange(World.Roots.Count(root => root.Name == "Health Bar"), 0, 2);
            }
        });

    [Fact]
    public void A_turret_fires_two_low_pairs_and_holds_its_fire_while_the_robot_is_behind_cover() =>
        Sandbox.Run(static game =>
        {
            var turret = (TurretEnemyBehavior)
                game.Fights.StartUnarmed(Arena([Enemy(EnemyType.Turret, 0, 10)], null, new Rect(2, 4, 7, 1)))[0];
            game.WaitUntil(() => EnemyShots.Count > 0);
            Assert.Equal(2, EnemyShots.Count);
            Assert.All(EnemyShots, shot => Assert.InRange(shot.Position.Y, 0.4f, 0.45f));
            // Two frames more than the pause, so the second pair is out while the first is still
            // flying; hence four shots and not two.
            game.Wait(TurretEnemyBehavior.SecondsBetweenPairs + 2 * FrameSeconds);
            Assert.Equal(4, EnemyShots.Count);

            // The wall covers x from 2 to 9 and z from 4 to 5. The line from (5, 2) to the turret
            // at (0, 10) crosses z = 4 at x = 3.75 and z = 5 at about 3.1, both inside it.
            game.Robot.SetPosition(new Vector3(5, 0, 2));
            Provoke(turret);
            // Listening starts only after the move, so the pairs fired earlier do not count.
            var sounds = game.ListenForSounds();
            game.Wait(5);
            Assert.DoesNotContain(AudioController.Sounds.enemyShot, sounds);
            Assert.Equal(new Vector3(0, 0, 10), turret.Position);

            Hurt(turret, turret.MaxHealth);
            game.Wait(1);
            // One second after its death the gun has tipped to 60 degrees about x.
            Assert.Equal(60, turret.gunTransform.Angles.X, 0.1);
        });
}
