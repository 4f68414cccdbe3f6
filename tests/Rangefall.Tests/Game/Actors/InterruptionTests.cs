/*
 * Checks that nothing of a broken-off boss fight lives on: no shots, bombs, missiles or markers,
 * no damage boost, no boss bar and no lost health. For each way out, three fights run one after
 * another in a single sandbox. Each waits until the boss's attack is under way, fires the robot's
 * skill, breaks off through Leave, and looks for leftovers with Strays at once and again after a
 * pause.
 */
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Bullets;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Tests.Game.Actors.Bosses;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors;

public sealed class InterruptionTests
{
    public enum WayOut
    {
        Exit,
        Death,
        PauseMenu,
    }

    [Theory]
    [InlineData(WayOut.Exit)]
    [InlineData(WayOut.Death)]
    [InlineData(WayOut.PauseMenu)]
    public void No_attack_of_a_boss_and_no_skill_follows_the_robot_out_of_the_room(WayOut way) =>
        Sandbox.Run(game =>
        {
            (EnemyType Boss, CharacterType Robot, Func<bool> IsUnderWay)[] fights =
            [
                (EnemyType.BossTraper, CharacterType.Character_Halvor, () => WalkingBossTests.Markers().Count > 0),
                (EnemyType.BossBomber, CharacterType.Character_Stingwyn, () => WalkingBossTests.Markers().Count > 0),
                (EnemyType.BossSniper, CharacterType.Character_Stingwyn, () => EnemyShots.Count > 0),
            ];
            CharacterBehaviour.NoDamage = true;
            game.Stock.Equip(game.Stock.GiveGun(WeaponType.PlasmaRepeater));
            var quiet = Arena([Bystander]);

            foreach (var fight in fights)
            {
                game.Stock.PlayAs(fight.Robot, level: 2);
                // The skill may still be cooling from the fight before, hence the long limit.
                game.WaitUntil(() => game.Robot.Skill!.CanActive, seconds: 30);
                game.Levels.StartArena(Arena([Enemy(fight.Boss, 0, 6.5f)]), quiet);
                // Read before the skill is used, so that a boost left on the gun shows up later as
                // a difference.
                var plainDamage = game.Robot.Weapon!.damage;
                game.WaitUntil(() => game.Robot.IsCloseEnemyFound && fight.IsUnderWay());
                game.UseSkill();
                // A skill that has just fired cannot fire again, so this proves that the call
                // above took effect.
                Assert.False(game.Robot.Skill!.CanActive);

                Leave(game, way);
                Assert.Empty(Strays());
                // Exit has already brought the robot into the quiet room, while the other two ways
                // end in the menu and need a new level.
                if (way != WayOut.Exit)
                    game.Levels.StartArena(quiet);
                var health = game.Robot.CurrentHealth;
                // Waiting out the boost's own time would catch an end that still changes the gun's
                // damage; for the other robot, three seconds let late shots or bombs appear.
                game.Wait(game.Robot.Skill.Data is HalvorSkillData boost ? boost.PresentTime : 3);

                Assert.Empty(Strays());
                Assert.Equal(health, game.Robot.CurrentHealth);
                Assert.Equal(plainDamage, game.Robot.Weapon.damage);
                Assert.False(game.IsShown("BossBar/Name"));
                Assert.True(UIController.GamePage.RoomsHolder.Active);
                game.Menus.ExitByPause();
            }
        });

    private static void Leave(GameDriver game, WayOut way)
    {
        switch (way)
        {
            case WayOut.Exit:
                EnterExit(game);
                // EnterExit returns once the room index is 1, so the active room itself is awaited
                // separately before the test looks for strays.
                game.WaitUntil(() => ActiveRoom.RoomData == LevelController.CurrentLevelData.Rooms[1]);
                break;
            case WayOut.Death:
                game.Bot.Die();
                game.Menus.DeclineRevive();
                game.Menus.GoHome();
                break;
            case WayOut.PauseMenu:
                game.Menus.ExitByPause();
                break;
        }
    }

    private static void EnterExit(GameDriver game)
    {
        // A blow this large kills the boss whatever its health.
        Hurt(ActiveRoom.Enemies[0], float.MaxValue);
        game.Robot.SetPosition(ActiveRoom.ExitPointBehaviour!.Position);
        game.WaitUntil(() => LevelController.CurrentRoomIndex == 1, seconds: 0.2f);
    }

    /// <summary>
    /// Gathers what could still hurt or mark anyone; bombs, missiles and player bullets that are no
    /// longer live are left out.
    /// </summary>
    private static List<Component> Strays() =>
        [
            .. EnemyShots,
            .. WalkingBossTests.Markers(),
            .. World
                .FindAll<Component>()
                .Where(thing =>
                    thing is { IsLive: true } and (LobbedBomb or StingwynSkillBullet or PlayerBulletBehavior)
                ),
        ];
}
