/*
 * Checks how enemies move on their own: round a wall, as a pack, on patrol and away from a robot
 * that is too near. The tests let game time run until a place or state is reached, so a path that
 * is never completed shows up as a wait that does not end well.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Enemies;

public class EnemyMovementTests
{
    [Fact]
    public void Enemies_find_their_way_round_cover_without_stacking() =>
        Sandbox.Run(static game =>
        {
            // The wall spans x from -9 to 4, so enemies that start behind its left part have to go
            // round the end at x = 4.
            Rect wall = new(-9, 6, 13, 1);
            foreach (
                var type in new[] { EnemyType.Robot_Enemy_Pistol, EnemyType.Robot_Enemy_Shotgun, EnemyType.SpiderBom }
            )
            {
                Provoke(game.Fights.StartUnarmed(Arena([Enemy(type, -5, 9)], null, wall))[0]);
                Assert.True(game.TryWaitUntil(() => !game.Robot.FullHealth, 15), $"{type} never came round.");
            }

            var pack = game.Fights.StartUnarmed(
                Arena(
                    [.. Enumerable.Range(0, 5).Select(i => Enemy(EnemyType.Robot_Enemy_Melee, i * 2 - 7, 10))],
                    null,
                    wall
                )
            );
            foreach (var enemy in pack)
                Provoke(enemy);

            var closest = float.MaxValue;
            game.WaitUntil(() =>
            {
                // Take(i) pairs each enemy with those before it, so each of the ten pairs is
                // measured once.
                var gaps = pack.SelectMany(
                    (one, i) => pack.Take(i).Select(other => Vector3.Distance(one.Position, other.Position))
                );
                // The condition is also the measuring: it keeps the smallest gap seen over the
                // whole walk, not just the one at the end.
                closest = MathF.Min(closest, gaps.Min());
                return pack.All(enemy => enemy.DistanceToTarget < 4);
            });
            // They start 2 apart, which is the upper bound; a gap below 1.1 would count as
            // stacking.
            Assert.InRange(closest, 1.1f, 2);
        });

    [Fact]
    public void A_shooter_patrols_until_it_is_disturbed_and_runs_from_a_robot_that_comes_close() =>
        Sandbox.Run(static game =>
        {
            Vector3[] route = [new(-5, 0, 20), new(5, 0, 20), new(0, 0, 24)];
            var guard = game.Fights.StartUnarmed(
                Arena([Enemy(EnemyType.Robot_Enemy_Pistol, 0, 20, isElite: false, route)])
            )[0];
            // The first point comes again at the end to show that the route is a loop.
            foreach (var point in route.Append(route[0]))
            {
                game.WaitUntil(() => Vector3.Distance(guard.Position, point) < 1);
                // After 90 % of the idle time the guard must still be at its point.
                game.Wait(guard.Stats.PatrollingIdleDuration * 0.9f);
                Assert.InRange(Vector3.Distance(guard.Position, point), 0, 1);
            }

            guard.NavMeshAgent.Warp(new Vector3(0, 0, 2));
            game.Step(2);
            Assert.Equal(RangeStateMachine.State.Fleeing, guard.StateMachine.GetCurentState());
            game.WaitUntil(() => EnemyShots.Count > 0);
            // The first shot may come only once the guard has run from 2 units away to roughly its
            // attack distance.
            Assert.InRange(
                guard.DistanceToTarget,
                guard.Stats.AttackDistance - 1.5f,
                guard.Stats.AttackDistance + 0.5f
            );
        });
}
