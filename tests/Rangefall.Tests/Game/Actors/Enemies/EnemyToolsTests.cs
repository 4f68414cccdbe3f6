/*
 * Runs a stun, a bullet group and a weapon rig side by side in one room, lets 0.7 s pass and then
 * checks all three results together.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Enemies;

/// <summary>What a new kind of enemy can build on, though no present one does.</summary>
public class EnemyToolsTests
{
    [Fact]
    public void A_stun_wears_off_a_bullet_group_flies_as_one_and_a_one_handed_weapon_follows_its_hand() =>
        Sandbox.Run(static game =>
        {
            var enemy = game.Fights.StartUnarmed(Arena([Bystander]))[0];
            List<bool> reports = [];
            enemy.OnStunned += reports.Add;
            enemy.Stun(0.5f);

            var group = World.Add(new SceneObject("Group"));
            // Only the ball at x = 0 is in line with the robot; the other flies 3 to the side. The
            // robot must therefore lose exactly 20, one hit and not two.
            foreach (var x in (float[])[0, 3])
                EnemyBullets.Ball.Spawn(new Vector3(x, 0, 0), Quaternion.Identity, group);
            group
                .Add(new TurretBulletBehavior())
                .Init(null, new Vector3(0, 1, 5), Quaternion.FromYaw(180), 10, 6, damage: 20);

            var weapon = World.Add(new SceneObject("Weapon"));
            // The grip sits one unit above the weapon's own origin, so it meets the hand only if
            // the rig moves the weapon by that offset and not just onto the hand.
            var (grip, hand) = (weapon.AddChild("Grip", Vector3.Up), World.Add(new SceneObject("Hand")));
            (enemy.rightHandBone, hand.Rotation) = (hand, Quaternion.FromAngles(30, 70, 0));
            weapon.Add(new WeaponRigBehavior { primaryHandAnchor = grip }).Initialise(enemy);
            game.Wait(0.7f);

            // One report as the stun begins and one as it ends; the wait has to outlast the 0.5 s
            // stun.
            Assert.Equal([true, false], reports);
            Assert.Equal(20, game.Robot.MaxHealth - game.Robot.CurrentHealth);
            Assert.Empty(EnemyShots);
            Near.Equal(hand.Position, grip.Position);
            Near.Equal(hand.Forward, grip.Forward);
        });
}
