/*
 * Checks the robot's guns: whether they kill, what stops their bullets, how fans and bursts are
 * timed and spread, and how talents and boosts change damage and rate. Most tests open with
 * StartRange, which gives a room of passive enemies, and then either equip guns through game.Stock
 * or launch single bullets by hand. Spawn adds further targets to the running room. Watch steps
 * the game frame by frame and turns the bullets it sees into a list of times and directions; it
 * tells a fresh bullet by its z, so its targets have to stand ahead in z.
 */
using Quenta.Rangefall.Content.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Bullets;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using static Quenta.Rangefall.Dev.Headless.GameDriver;
using static Quenta.Rangefall.Dev.Headless.Staging;
using static Quenta.Rangefall.Dev.Headless.StockDriver;

namespace Quenta.Rangefall.Tests.Game.Actors.Guns;

public sealed class GunTests
{
    private static WeaponType[] AllGuns => [.. WeaponsController.Database.BaseWeapons.Select(gun => gun.Type)];

    /// <summary>
    /// Live bullets only: the world also keeps idle ones ready for reuse, which FindAll returns as
    /// well.
    /// </summary>
    private static List<PlayerBulletBehavior> Bullets =>
        World.FindAll<PlayerBulletBehavior>().FindAll(bullet => bullet.IsLive);

    [Theory]
    [InlineData(EnemyType.Robot_Enemy_Pistol, 6.5f)]
    [InlineData(EnemyType.Robot_Enemy_Pistol, 1.5f)]
    [InlineData(EnemyType.SpiderBom, 6.5f)]
    [InlineData(EnemyType.Turret, 6.5f)]
    public void Every_gun_kills_even_with_its_barrel_through_the_enemy(EnemyType type, float distance) =>
        Sandbox.Run(game =>
        {
            // This enemy waits far off at (8, 25), so the room still has a living enemy when the
            // spawned targets die.
            StartRange(game, Arena([Enemy(type, 8, 25)]));
            foreach (var gun in AllGuns)
            {
                game.Stock.Equip(game.Stock.GiveGun(gun));
                // The factors 0.6 and 0.8 set a slanting direction of length 1, so the target is
                // exactly the given distance away: 6.5 gives (3.9, 5.2), and 1.5 gives (0.9, 1.2),
                // inside the barrel's reach.
                var enemy = Spawn(type, distance * 0.6f, distance * 0.8f);
                Assert.True(game.TryWaitUntil(() => enemy.IsDead, 10), $"{gun} left {enemy.CurrentHealth} health.");
                game.Wait(0.6f);
            }
        });

    [Fact]
    public void No_bullet_passes_a_thin_wall_that_the_barrel_pokes_through() =>
        Sandbox.Run(static game =>
        {
            // The robot aims at a turret even without seeing it, and the starter fires at one this near.
            StartRange(game, Arena([Enemy(EnemyType.Turret, 0, 2.6f)], null, new Rect(-9, 0.7f, 18, 0.1f)));
            var turret = ActiveRoom.Enemies[0];
            var fired = new HashSet<WeaponType>();
            foreach (var gun in AllGuns)
            {
                var sounds = game.ListenForSounds();
                game.Stock.Equip(game.Stock.GiveGun(gun));
                game.Wait(1.5f);
                Assert.Equal(turret, game.Robot.ClosestEnemyBehaviour);
                // The sound of a hit on an obstacle is the sign that a gun has fired, since the
                // wall is what its bullets meet.
                if (sounds.Exists(AudioController.Sounds.obstacleImpactHit.Contains))
                    fired.Add(gun);
            }

            Assert.Equal(turret.MaxHealth, turret.CurrentHealth);
            // Only the starter fires here. That one entry also shows that the turret's full health
            // is owed to the wall and not to silence.
            Assert.Equal([WeaponType.VoltrixBlaster], fired);
        });

    [Fact]
    public void A_bullet_of_any_speed_stops_in_the_first_living_enemy_or_wall() =>
        Sandbox.Run(static game =>
        {
            var type = EnemyType.Robot_Enemy_Pistol;
            // Bullets start at z = 11. At x = 5 they meet the front enemy at 16 before the back
            // one at 18; at x = -5 the wall at z = 15, only 0.1 thick, stands before the sheltered
            // one.
            StartRange(
                game,
                Arena([Enemy(type, 5, 16), Enemy(type, 5, 18), Enemy(type, -5, 18)], null, new Rect(-8, 15, 6, 0.1f))
            );
            var (front, back, sheltered) = (ActiveRoom.Enemies[0], ActiveRoom.Enemies[1], ActiveRoom.Enemies[2]);
            // The speeds run up to 400, at which the 5 units to the front enemy take just 0.0125
            // s, so a check of the bullet's end position alone could miss a thin wall.
            foreach (var speed in (float[])[20, 45, 400])
            {
                Shoot(x: 5, speed, damage: 10);
                Shoot(x: -5, speed, damage: 10);
            }

            // Three bullets of 10 each stop in the front enemy, and nothing gets past it or the
            // wall.
            Assert.Equal([30, 0, 0], [Lost(front), Lost(back), Lost(sheltered)]);

            PrefsSettings.SetBool(PrefsSettings.Key.MinDame, true);
            Shoot(x: 5, 45, damage: 10);
            // The loss is still 30, so with MinDame on the hit took no health.
            Assert.Equal(30, Lost(front));

            // MinDame is still on, so this also shows that MaxDame wins over it: a bullet of
            // damage 1 now kills.
            PrefsSettings.SetBool(PrefsSettings.Key.MaxDame, true);
            Shoot(x: 5, 45, damage: 1);
            Assert.Equal([true, false], [front.IsDead, back.IsDead]);
            // The same shot again passes the dead front enemy and reaches the back one.
            Shoot(x: 5, 45, damage: 1);
            Assert.True(back.IsDead);

            // Shoot has already let 0.5 s pass, so a bullet that hits nothing lives longer than
            // that but is gone by 1.1 s.
            var still = Shoot(x: 0, speed: 0, damage: 1);
            Assert.True(still.IsLive);
            game.Wait(0.6f);
            Assert.False(still.IsLive);

            static float Lost(BaseEnemyBehavior enemy) => enemy.MaxHealth - enemy.CurrentHealth;

            SceneObject Shoot(float x, float speed, float damage)
            {
                // Goes round the guns and launches a bullet straight along z with the given speed
                // and damage; the wait lets it land before the caller reads health.
                var bullet = GunTemplates
                    .Bullet(WeaponType.RailgunSniper)
                    .Spawn(new Vector3(x, 1.2f, 11), Quaternion.Identity);
                bullet
                    .Get<PlayerBulletBehavior>()
                    .Initialise(damage, speed, null, 1, autoDisableOnHit: true, isCritical: false);
                game.Wait(0.5f);
                return bullet;
            }
        });

    [Fact]
    public void A_fan_is_even_about_the_aim_and_a_burst_keeps_its_time_and_its_spread() =>
        Sandbox.Run(static game =>
        {
            CharacterBehaviour.NoDamage = true;
            StartRange(game, Arena([Enemy(EnemyType.Robot_Enemy_Pistol, 0, 6.5f)]));

            var (stage, fan) = FirstPull(WeaponType.FusionScattergun);
            Assert.Equal(stage.BulletsPerShot.firstValue, fan.Count);
            Assert.All(fan, shot => Assert.Equal(fan[0].Time, shot.Time));
            var yaws = fan.Select(shot => shot.Yaw).Order().ToList();
            // With n bullets there are n - 1 gaps, which together make up the whole spread: five
            // bullets over 20 degrees would lie 5 apart.
            Assert.All(
                yaws.Zip(yaws.Skip(1)),
                pair => Assert.Equal(stage.Spread / (fan.Count - 1), pair.Second - pair.First, 0.01)
            );
            Assert.InRange(yaws.Average(), -4, 4);

            // The share tells how much of TimePerBullet passes between two bullets of a burst: a
            // third for the first gun, all of it for the second.
            foreach (var (gun, share) in new[] { (WeaponType.DiscruptorSMG, 1 / 3f), (WeaponType.IonCannon, 1) })
            {
                (stage, var burst) = FirstPull(gun);
                Assert.InRange(burst.Count, stage.BulletsPerShot.firstValue, stage.BulletsPerShot.secondValue);
                // The first bullet of a burst flies true; the others may stray by half the spread
                // to either side.
                Assert.Equal(0, burst[0].Yaw, 0.01);
                Assert.All(burst, shot => Assert.InRange(shot.Yaw, -stage.Spread / 2, stage.Spread / 2));
                // Compares the second and third bullets, so the burst needs at least three. Times
                // are read once a frame, hence a tolerance of one frame.
                Assert.Equal(stage.TimePerBullet * share, burst[2].Time - burst[1].Time, FrameSeconds);
            }

            (BaseWeaponUpgradeStage, List<(float Time, float Yaw)>) FirstPull(WeaponType gun)
            {
                var copy = game.Stock.GiveGun(gun);
                var type = WeaponsController.GetWeaponData(gun).UpgradeType;
                var stage = UpgradesController
                    .GetUpgrade<BaseWeaponUpgrade>(type)!
                    .GetCurrentStage(type, copy.NumTypeIndex);
                game.Stock.Equip(copy);
                // Watches for 0.8 of the time between two pulls, so the second pull stays out of
                // the list: at a fire rate of 2 that is 0.4 s out of 0.5.
                return (stage, Watch(game, 0.8f / stage.FireRate));
            }
        });

    [Fact]
    public void Talents_bought_at_home_change_the_damage_the_rate_and_the_critical_hits_of_the_next_level() =>
        Sandbox.Run(static game =>
        {
            // The bonuses are set before the room starts, as the test is about the level that
            // follows the purchase.
            SetTalentBonus(TalentType.Overdrive, 40);
            SetTalentBonus(TalentType.RapidFire, 50);
            SetTalentBonus(TalentType.CriticalMatrix, 99);
            StartRange(game, Arena([Enemy(EnemyType.Robot_Enemy_Pistol, 8, 25)]));
            var gun = game.Robot.Weapon!;
            gun.SetDamage(100);
            Assert.Equal(140, gun.Damage);

            Spawn(EnemyType.Robot_Enemy_Pistol, 0, 6);
            // 100 raised by 40 % is 140, and a critical hit doubles it. With a bonus of 99 the
            // first hit is all but certain to be critical.
            Assert.Equal("-280", game.Fights.WatchDamageNumbers(1).First());

            CharacterBehaviour.NoDamage = true;
            Spawn(EnemyType.Robot_Enemy_Pistol, 0, 6);
            var usualRate = UpgradesController
                .GetUpgrade<BaseWeaponUpgrade>(UpgradeType.C_VoltrixBlaster)!
                .upgrades[1]
                .FireRate;
            // A RapidFire bonus of 50 comes out at about twice the rate, as if the pause between
            // shots were halved, and not at one and a half times.
            Assert.InRange(Watch(game, 4).Count / 4f, usualRate * 1.7f, usualRate * 2.1f);
        });

    [Fact]
    public void The_numbers_over_an_enemy_count_the_talent_and_the_boost_once_each() =>
        Sandbox.Run(static game =>
        {
            SetTalentBonus(TalentType.Overdrive, 0);
            game.Stock.PlayAs(CharacterType.Character_Halvor, level: 2);
            game.Fights.StartTarget();
            game.Robot.Weapon!.SetDamage(100);
            // Makes sure that no difficulty factor is mixed into the numbers below.
            Assert.Equal(Difficulty.Default, BalanceController.CurrentDifficulty);
            Assert.Equal(["-100"], Shown());

            SetTalentBonus(TalentType.Overdrive, 40);
            Assert.Equal(["-140"], Shown());

            // The boost is 60 % at the first step and 9 % more of that at the second.
            game.UseSkill();
            // The boost is 60 % * 1.09 = 65.4 %, so 140 * 1.654 = 231.56, shown without its
            // fraction. Counting the talent or the boost twice would give another number.
            Assert.Equal(["-231"], Shown());

            game.WaitUntil(() => !game.Robot.IsDamageBoosted);
            Assert.Equal(["-140"], Shown());

            // Once the bullets fired before the change have landed. One in a hundred bullets is critical even with no
            // talent for it, and doubles its number.
            string[] Shown()
            {
                game.Wait(0.5f);
                var numbers = game.Fights.WatchDamageNumbers(1.5f);
                // With at least three numbers, the usual one still appears twice if a single
                // critical hit is among them.
                Assert.InRange(numbers.Count, 3, 20);
                // Keeps numbers seen more than once, each listed once: -140, -140, -280 gives just
                // -140.
                return [.. numbers.Where(number => numbers.Count(number.Equals) > 1).Distinct()];
            }
        });

    [Fact]
    public void Changing_guns_leaves_no_bullets_behind() =>
        Sandbox.Run(static game =>
        {
            // Counts idle bullets too, since what a former gun might leave behind need not be in
            // flight.
            var before = World.FindAll<PlayerBulletBehavior>().Count;
            // The same gun twice and then another, to cover a change to an equal gun as well as to
            // a different one.
            foreach (var gun in (WeaponType[])[WeaponType.IonCannon, WeaponType.IonCannon, WeaponType.PlasmaBlaster])
                game.Stock.Equip(game.Stock.GiveGun(gun));

            // One frame, so that objects given up in the change are gone before the count.
            game.Step();
            Assert.NotEqual(0, before);
            Assert.Equal(before, World.FindAll<PlayerBulletBehavior>().Count);
        });

    [Fact]
    public void A_gun_reads_only_a_stage_table_of_its_own_class() =>
        Sandbox.Run(static game =>
        {
            var cannon = GunKinds.All[WeaponType.IonCannon].Gun.Build().Get<BaseGunBehavior>();
            var copy = game.Stock.GiveGun(WeaponType.IonCannon);
            // The gun accepts its own data first, so the fault below can only come from the other
            // gun's stages.
            cannon.Initialise(game.Robot, WeaponsController.GetWeaponData(WeaponType.IonCannon), copy);

            var fault = Assert.Throws<InvalidOperationException>(() =>
                cannon.Initialise(game.Robot, WeaponsController.GetWeaponData(WeaponType.PhotonBlaster), copy)
            );
            Assert.Equal("IonCannonBehavior cannot use the stages of C_PhotonBlaster.", fault.Message);
        });

    /// <summary>Plays a room whose enemies stand still and hold their fire.</summary>
    private static void StartRange(GameDriver game, RoomData room)
    {
        PrefsSettings.SetBool(PrefsSettings.Key.EnemyKinematic, true);
        game.Levels.StartArena(room);
    }

    private static BaseEnemyBehavior Spawn(EnemyType type, float x, float z) =>
        ActiveRoom.SpawnEnemy(EnemyController.Database.GetEnemyData(type), Enemy(type, x, z), isActive: true);

    /// <summary>When each bullet of the next seconds left, and which way.</summary>
    private static List<(float Time, float Yaw)> Watch(GameDriver game, float seconds)
    {
        List<(float, float)> shots = [];
        for (var end = Clock.Now + seconds; Clock.Now < end; )
        {
            // A bullet can land and be fired again within one frame.
            var depths = Bullets.ToDictionary(bullet => bullet, bullet => bullet.Position.Z);
            game.Step();
            var fresh = Bullets.Where(bullet => bullet.Position.Z < depths.GetValueOrDefault(bullet, float.MaxValue));
            // The time is that of the frame in which the bullet was first seen. AngleDelta makes
            // the yaw signed, so 358 degrees reads as -2 and averages and ranges work about 0.
            shots.AddRange(fresh.Select(bullet => (Clock.Now, Scalar.AngleDelta(0, bullet.Owner.Angles.Y))));
        }

        return shots;
    }
}
