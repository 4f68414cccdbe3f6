/*
 * Checks the numbers behind an enemy: how its stats scale, what its death pays out and which
 * faults in the enemy table are refused. The scaling test works on hand-made EnemyStats while a
 * level is running, the payout test kills enemies in a live room, and the table test only parses
 * text. Level and Stats build the inputs with round values, so that the expected results can be
 * worked out by hand.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Enemies;

public class EnemyStatsTests
{
    [Fact]
    public void Stats_grow_with_the_enemy_level_and_the_robot_s_health() =>
        Sandbox.Run(static game =>
        {
            var stats = Stats(damage: new(24, 40), heal: new(48, 80));
            // Must come before the scaling: enemiesLevel 3 is not passed to the stats calls, yet
            // its bonus is part of the expected damage.
            game.Levels.StartLevel(Level(enemiesLevel: 3, healChance: 0, Enemy(EnemyType.Robot_Enemy_Melee, 0, 24)));

            stats.InitialiseStatsRelation(512);
            stats.SetCurrentCreatureStats(
                1024,
                weaponDmg: 25,
                new(Difficulty.Hard, HealthMult: 2, 1, RestoredHpMult: 0.5f)
            );

            Assert.Equal(240, stats.Hp, precision: 3);
            // The robot's health is twice the base of 512, so 24 to 40 becomes 48 to 80, and the
            // level adds 4 to both ends.
            Assert.Equal(new DuoInt(48 + 4, 80 + 4), stats.Damage);
            // The doubling and RestoredHpMult cancel out, 48 * 2 * 0.5 = 48, and the level adds
            // nothing to heals.
            Assert.Equal(new DuoInt(48, 80), stats.HpForPlayer);

            // Nothing to scale by: the level's bonus alone, and no heal.
            var harmless = Stats(damage: new(0, 0), heal: new(0, 0));
            harmless.InitialiseStatsRelation(512);
            harmless.SetCurrentCreatureStats(1024, weaponDmg: 0, new(Difficulty.Default, 1, 1, 1));
            Assert.Equal((new DuoInt(4, 4), new DuoInt(0, 0)), (harmless.Damage, harmless.HpForPlayer));
        });

    [Fact]
    public void A_kill_pays_once_an_elite_in_more_piles_and_a_turret_not_at_all() =>
        Sandbox.Run(static game =>
        {
            PrefsSettings.SetBool(PrefsSettings.Key.EnemyKinematic, true);
            game.Levels.StartLevel(
                Level(
                    enemiesLevel: 1,
                    healChance: 1,
                    Enemy(EnemyType.Turret, -5, 20),
                    Enemy(EnemyType.Robot_Enemy_Pistol, 0, 20),
                    Enemy(EnemyType.Robot_Enemy_Pistol, 5, 20, isElite: true)
                )
            );
            // The enemies come in the order in which they were passed to Level.
            var (turret, regular, elite) = (ActiveRoom.Enemies[0], ActiveRoom.Enemies[1], ActiveRoom.Enemies[2]);
            Assert.Equal(regular.MaxHealth * regular.Stats.EliteHealthMult, elite.MaxHealth);
            var deaths = 0;
            BaseEnemyBehavior.OnDiedEvent += _ => deaths++;

            Assert.Equal((0, 0), Kill(turret));
            // A healChance of 1 makes the single heal certain, so only the number of piles may
            // vary. The turret drops nothing even so.
            Assert.True(Kill(regular) is (>= 3 and <= 5, 1));
            Assert.True(Kill(elite) is (>= 7 and <= 10, 1));
            // Hurting a dead enemy again must neither pay nor raise the event; the count below
            // stays at three, with the turret's death included.
            Assert.Equal((0, 0), Kill(elite));
            Assert.Equal(3, deaths);

            (int Piles, int Heals) Kill(BaseEnemyBehavior enemy)
            {
                var before = Drops();
                Hurt(enemy, enemy.MaxHealth);
                // Leaves out what was lying there before, so piles from earlier kills are not
                // counted again.
                var dropped = Drops().Except(before).ToList();
                var heals = dropped.Count(drop => drop is HealDropBehaviour);
                return (dropped.Count - heals, heals);
            }

            static List<BaseDropBehaviour> Drops() => World.FindAll<BaseDropBehaviour>().FindAll(drop => drop.IsLive);
        });

    /// <summary>
    /// Each row spoils the real table by replacing text and names a part of the expected message.
    /// The first two put a minus sign before the numbers; the others rename the Cowboy row, which
    /// leaves Cowboy without a row or gives its data to a kind that does not fit.
    /// </summary>
    [Theory]
    [InlineData("\"hp\": ", "\"hp\": -", "hp must be above 0")]
    [InlineData("\"hitRadius\": ", "\"hitRadius\": -", "beyond its own reach")]
    [InlineData("\"Cowboy\"", "\"Robot_Enemy_Shotgun\"", "fan section is missing")]
    [InlineData("\"Cowboy\"", "\"Robot_Enemy_Pistol\"", "Cowboy: EnemyKinds.All lists it, but it has no row here")]
    [InlineData("\"Cowboy\"", "\"BossSniper\"", "BossSniper: a boss: its row belongs in tables/bosses.json")]
    public void A_table_that_would_break_a_fight_is_refused(string sound, string faulty, string reason)
    {
        var table = ContentFiles.ReadText(EnemyCatalogue.TablePath).Replace(sound, faulty, StringComparison.Ordinal);

        Assert.Contains(reason, Assert.Throws<ContentException>(() => EnemyCatalogue.Parse(table)).Message);
    }

    /// <summary>
    /// HealSpawnPercent takes a share from 0 to 1 despite its name: the payout test passes 1 and
    /// relies on a heal from each paying kill. Coins are the only entry in the drop data, so piles
    /// and heals are easy to tell apart.
    /// </summary>
    private static LevelData Level(int enemiesLevel, float healChance, params EnemyEntityData[] enemies) =>
        new()
        {
            Rooms = [Arena(enemies)],
            EnemiesLevel = enemiesLevel,
            RecommededPower = BalanceController.CurrentGeneralPower,
            HealSpawnPercent = healChance,
            XPAmount = 10,
            DropData = [DropData.Coins(90)],
        };

    /// <summary>
    /// Only hp, damage and heal matter to the asserted results; the other values are a plain 1.
    /// </summary>
    private static EnemyStats Stats(DuoInt damage, DuoInt heal) =>
        new()
        {
            hp = 100,
            damage = damage,
            healForPlayer = heal,
            VisionRange = 1,
            AttackDistance = 1,
            MoveSpeed = 1,
            TargetRingSize = 1,
        };
}
