/*
 * Checks the two robot skills, Halvor's damage boost and Stingwyn's missiles: when they fire, what
 * they do, and how they end when something interrupts them. The tests fire through the driver's
 * UseSkill and judge the result by the gun's damage, the missiles still live and the shade over
 * the skill button. The missile tests share StartAsStingwyn, which sets up a target that neither
 * moves nor dies, so the missiles alone account for the damage.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Weapons;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Skills;

public sealed class SkillTests
{
    [Fact]
    public void The_boost_opens_at_step_two_lasts_its_time_and_cannot_be_fired_again_while_it_cools() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(Bystander);
            // The robot played at the start has no skill open yet, so there is no button to show.
            Assert.False(game.IsShown("UIGame/Skill"));
            game.Menus.ExitByPause();

            game.Stock.PlayAs(CharacterType.Character_Halvor, level: 3);
            game.Levels.StartArena(Bystander);
            var (gun, data) = (game.Robot.Weapon!, (HalvorSkillData)game.Robot.Skill!.Data!);
            Assert.Equal(25, gun.Damage);

            // 60 % at the first step, and 9 % more of that at each of the next two: 71.3 %, once, and only once.
            game.UseSkill();
            game.UseSkill();
            // 25 raised by 71.3 % is 42.8, which the gun gives as 42. The second call must add
            // nothing on top.
            Assert.Equal(42, gun.Damage);

            game.Wait(data.PresentTime);
            // The boost is over but the skill is still cooling, so this call must leave the damage
            // at 25.
            game.UseSkill();
            Assert.Equal(25, gun.Damage);
            Assert.InRange(Shade(game), 0.1f, 0.9f);

            // The cooldown runs from the moment of firing, not from the end of the boost, so the
            // time already spent is taken off.
            game.Wait(data.CoolDownTime - data.PresentTime);
            Assert.Equal(0, Shade(game));
            game.UseSkill();
            Assert.True(game.Robot.IsDamageBoosted);
        });

    [Fact]
    public void A_boost_that_is_cut_short_leaves_the_gun_as_it_should_be() =>
        Sandbox.Run(static game =>
        {
            game.Stock.PlayAs(CharacterType.Character_Halvor, level: 2);
            game.Levels.StartArena(Bystander);
            var plain = game.Robot.Weapon!.Damage;

            Assert.Equal(plain, DamageAfter(game.Menus.ExitByPause));
            // The first interruption led to the menu, and the skill needs a level to be used in.
            game.Levels.StartArena(Bystander);

            var better = game.Stock.GiveGun(WeaponType.VoltrixBlaster, level: 5);
            var upgraded = DamageAfter(() => game.Stock.Equip(better));
            // Leaves time for a late end of the old boost, which must not take anything off the
            // gun that replaced it.
            game.Wait(10);
            Assert.True(upgraded > plain);
            Assert.Equal(upgraded, game.Robot.Weapon.Damage);

            // A change of the robot's level ends the boost but does not alter the gun's own
            // damage.
            Assert.Equal(upgraded, DamageAfter(() => game.Stock.PlayAs(CharacterType.Character_Halvor, level: 8)));
            // Death comes last, because nothing here revives the robot for another try.
            Assert.Equal(upgraded, DamageAfter(() => game.Robot.TakeDamage(game.Robot.MaxHealth)));

            // Fires the boost, interrupts it, and returns the damage of whatever gun the robot
            // then holds. The boost must end at once, without a frame in between.
            int DamageAfter(Action interruption)
            {
                game.WaitUntil(() => game.Robot.Skill!.CanActive, seconds: 30);
                game.UseSkill();
                Assert.True(game.Robot.IsDamageBoosted);
                interruption();
                Assert.False(game.Robot.IsDamageBoosted);
                return game.Robot.Weapon!.Damage;
            }
        });

    [Fact]
    public void Missiles_need_a_target_and_all_of_them_reach_it_from_the_edge_of_the_range() =>
        Sandbox.Run(static game =>
        {
            // At 14 units the enemy is out of reach, so the skill must neither launch anything nor
            // start its cooldown.
            StartAsStingwyn(game, Enemy(EnemyType.Robot_Enemy_Pistol, 0, 14));
            game.UseSkill();
            Assert.Equal((0, 0f), (Missiles().Length, Shade(game)));

            game.SteerByKeys(Vector2.UnitY);
            // Stops at the first moment the enemy counts as found, which puts the robot at the
            // edge of its range.
            game.WaitUntil(() => game.Robot.IsCloseEnemyFound);
            game.StopSteering();
            var enemy = game.Robot.ClosestEnemyBehaviour!;
            game.UseSkill();
            game.Step(5);
            // Five different sideways speeds show that the missiles fan out instead of flying as
            // one.
            Assert.Equal(5, Missiles().DistinctBy(missile => missile.rb.Velocity.X).Count());

            game.WaitUntil(() => Missiles() is []);
            // Each hit is worth 68, so the 340 in total is reached only if all five arrive.
            Assert.Equal(5 * (9 * 2 + 50), enemy.MaxHealth - enemy.CurrentHealth, 0.01f);
        });

    [Fact]
    public void Missiles_do_not_outlive_the_robot_or_the_level() =>
        Sandbox.Run(static game =>
        {
            StartAsStingwyn(game, Enemy(EnemyType.Robot_Enemy_Pistol, 0, 8));
            Assert.Empty(MissilesAfter(game.Menus.ExitByPause));

            StartAsStingwyn(game, Enemy(EnemyType.Robot_Enemy_Pistol, 0, 8));
            Assert.Empty(MissilesAfter(() => game.Robot.TakeDamage(game.Robot.MaxHealth)));

            StingwynSkillBullet[] MissilesAfter(Action interruption)
            {
                game.WaitUntil(() => game.Robot is { Skill.CanActive: true, IsCloseEnemyFound: true }, seconds: 30);
                game.UseSkill();
                // Without live missiles before the interruption, an empty result afterwards would
                // prove nothing.
                Assert.NotEmpty(Missiles());
                interruption();
                game.Step();
                return Missiles();
            }
        });

    [Fact]
    public void Missiles_whose_target_is_gone_fly_straight_on() =>
        Sandbox.Run(static game =>
        {
            StartAsStingwyn(game, Enemy(EnemyType.Robot_Enemy_Pistol, 0, 8));
            game.WaitUntil(() => game.Robot is { Skill.CanActive: true, IsCloseEnemyFound: true }, seconds: 30);
            game.UseSkill();
            game.Step(5);
            // The missiles have been in flight for five frames when the enemy is removed from
            // under them.
            game.Robot.ClosestEnemyBehaviour!.Owner.Destroy();
            game.Step();

            // Taken one frame after the loss, and compared exactly ten frames later: without a
            // target a missile must not turn at all.
            var courses = Missiles().Select(missile => missile.rb.Velocity).ToArray();
            game.Step(10);
            // Also keeps the comparison below from passing on two empty lists.
            Assert.Equal(5, courses.Length);
            Assert.Equal(courses, Missiles().Select(missile => missile.rb.Velocity));
        });

    /// <summary>Against an enemy that stands still and is too tough to die, with a gun that does no damage.</summary>
    private static void StartAsStingwyn(GameDriver game, EnemyEntityData enemy)
    {
        // Both switches are set before the level starts, so they hold from its first frame.
        PrefsSettings.SetBool(PrefsSettings.Key.EnemyKinematic, true);
        CharacterBehaviour.NoDamage = true;
        game.Stock.PlayAs(CharacterType.Character_Stingwyn, level: 2);
        game.Levels.StartLevel(
            new LevelData
            {
                Rooms = [Arena([enemy])],
                EnemiesLevel = 99,
                RecommededPower = 1,
                DropData = [DropData.Coins(1)],
            }
        );
    }

    /// <summary>
    /// A fresh snapshot on each call, without missiles that are no longer live.
    /// </summary>
    private static StingwynSkillBullet[] Missiles() => [.. World.FindAll<StingwynSkillBullet>().Where(it => it.IsLive)];

    /// <summary>
    /// How much of the skill button is covered: 0 when the skill is ready, more while it cools.
    /// </summary>
    private static float Shade(GameDriver game) => game.Find<Image>("UIGame/Skill/Cooldown").FillAmount;
}
