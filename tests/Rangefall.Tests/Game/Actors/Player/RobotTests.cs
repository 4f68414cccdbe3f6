/*
 * Plays the robot through a headless game and checks how it moves, aims, dies, revives, picks up
 * drops, and wears its gun, headgear and drone. Most tests follow one path: Sandbox hands over a
 * driver, the test stocks or equips the robot, starts a small arena, steers or waits, and then
 * reads the state of the robot or the screen. The last two tests need no level; they start just
 * the framework and build a health bar or an aim ring by hand. Ranges stand where movement or
 * physics leaves small differences.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Actors.Supports;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Player;

public sealed class RobotTests
{
    [Fact]
    public void The_robot_answers_at_once_slides_along_walls_and_never_passes_one() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(Arena([Bystander], null, new Rect(-9, 9, 18, 0.5f)));
            // A stick pushed by just 0.3 must neither move the robot nor start its play time, so
            // both are compared exactly.
            game.SteerByGamepad(new Vector2(0, 0.3f));
            game.Wait(0.3f);
            Assert.Equal(Vector3.Zero, game.Robot.Position);
            Assert.Equal(0, game.Robot.PlayTime);

            game.SteerByKeys(Vector2.UnitY);
            game.Wait(1);
            // From a standstill at zero, one second at full speed covers 6.5 to 7 units, which
            // leaves no room for a slow start.
            Assert.InRange(game.Robot.Position.Z, 6.5f, 7);

            // Long frames are the likeliest to carry it through.
            game.SteerByKeys(new Vector2(-1, 1));
            game.Step(frames: 30, Clock.LongestFrame);
            // The wall's near face is at z 9, and the robot's centre stops 0.5 to 0.7 short of it.
            // It steers diagonally, so x must go on changing while z is held, until the side stops
            // it as well.
            Assert.InRange(game.Robot.Position.X, -8.5f, -8.3f);
            Assert.InRange(game.Robot.Position.Z, 8.3f, 8.5f);
        });

    [Fact]
    public void The_robot_targets_the_closest_enemy_in_sight_and_keeps_facing_it_as_it_strafes() =>
        Sandbox.Run(static game =>
        {
            // Keeps the enemies where they are placed, so the distances worked out for them stay
            // true.
            PrefsSettings.SetBool(PrefsSettings.Key.EnemyKinematic, true);
            CharacterBehaviour.NoDamage = true;
            // By distance the mine comes first at 3, then the pistol at 4, the rifle at 6 and the
            // shotgun at about 7.8. The mine is passed over, and the wall from x -2.5 to -2 hides
            // the pistol, which leaves the rifle.
            EnemyEntityData[] enemies =
            [
                Enemy(EnemyType.MineTrap, 3, 0),
                Enemy(EnemyType.Robot_Enemy_Pistol, -4, 0),
                Enemy(EnemyType.Robot_Enemy_Rifle, 0, 6),
                Enemy(EnemyType.Robot_Enemy_Shotgun, 5, 6),
            ];
            game.Levels.StartArena(Arena(enemies, null, new Rect(-2.5f, -2, 0.5f, 5)));
            game.Wait(0.3f);
            var target = game.Robot.ClosestEnemyBehaviour;
            Assert.Equal(EnemyType.Robot_Enemy_Rifle, target?.EnemyType);

            game.SteerByKeys(-Vector2.UnitX);
            game.Wait(0.6f);
            // The robot has moved left by now, so a heading that merely stayed as it was would be
            // off by more than 3 degrees.
            Assert.InRange(
                Vector3.AngleBetween(game.Robot.Owner.Forward, target!.Position - game.Robot.Position),
                0,
                3
            );

            game.StopSteering();
            game.Step();
            // Push steps no frames, so the second shove follows the first at once, and it must
            // move the robot less: 0.4 instead of 0.5.
            Assert.Equal([0.5, 0.4], [Push(), Push()]);

            // NoDamage does not cover this direct call, so the target dies and within two frames
            // the robot must have let go of it.
            target.TakeDamage(target.MaxHealth, Vector3.Zero, Vector3.Forward, false);
            game.Step(2);
            Assert.NotSame(target, game.Robot.ClosestEnemyBehaviour);

            // Returns how far one shove moves the robot, rounded to two places so that float noise
            // does not spoil the comparison.
            double Push()
            {
                var before = game.Robot.Position;
                game.Robot.DisableAgent();
                game.Robot.TakeForce();
                return Math.Round(Vector3.Distance(before, game.Robot.Position), 2);
            }
        });

    [Fact]
    public void The_robot_dies_once_falls_apart_and_is_whole_and_armed_after_a_revive() =>
        Sandbox.Run(static game =>
        {
            var deaths = 0;
            LevelController.OnPlayerDiedEvent += () => deaths++;
            CharacterBehaviour.NoDamage = true;
            game.Levels.StartArena(Enemy(EnemyType.Robot_Enemy_Pistol, 0, 7));
            var robot = game.Robot;
            // Found while the robot is whole, so the same head can be followed as it falls and
            // when it is back in place.
            var head = robot.Owner.FindDescendant("Head")!;

            // A fifth of the health is left, which is low enough for the blood border.
            robot.TakeDamage(robot.MaxHealth * 0.8f);
            Assert.True(game.IsShown("UIGame/BloodBorder"));

            robot.TakeDamage(robot.MaxHealth);
            // This hit lands on a robot that is already dead and must not count as a second death.
            robot.TakeDamage(1);
            // A dead robot's player must not get the settings popup by pressing pause.
            game.Click("UIGame/Pause");
            Assert.False(UIController.IsPopupOpen(UIPopUpType.SettingPopupUI));
            Assert.False(game.IsShown("UIGame/BloodBorder"));
            // The event comes with a delay: none has been raised right after the fatal hit, and
            // exactly one 2.5 seconds later.
            Assert.Equal(0, deaths);

            game.Wait(2.5f);
            Assert.Equal(1, deaths);
            // The head sits about 2 units up on a whole robot, so a height of 1.1 or less means
            // that it has come off and dropped.
            Assert.InRange(head.Position.Y, -0.1f, 1.1f);

            GameController.OnRevive();
            game.Wait(0.2f);
            Assert.True(robot.FullHealth);
            // Back within 0.3 of its place 2 units above the robot's position, which shows that
            // the body has been put together again.
            Assert.InRange(Vector3.Distance(head.Position, robot.Position.AddToY(2)), 0, 0.3f);
            Assert.True(robot.Weapon!.Owner.IsLive);
            Assert.True(robot.IsCloseEnemyFound);
        });

    [Fact]
    public void Every_look_of_each_robot_holds_its_gun_in_the_menu_and_levels_it_in_play() =>
        Sandbox.Run(static game =>
        {
            foreach (var character in CharactersController.GetDatabase().Characters)
            {
                // Steps that change the stage are the ones that bring a new look, so one level is
                // tried for each look.
                foreach (var step in character.Upgrades.Where(step => step.ChangeStage))
                {
                    game.Stock.PlayAs(character.Type, step.Level);
                    game.Wait(1);
                    Assert.True(game.Robot.Weapon!.Owner.IsLive);
                    // The gun must keep its own size whichever model holds it.
                    Assert.Equal(Vector3.One, game.Robot.Weapon.Owner.LocalScale);
                }
            }

            // Play may start in the middle of the jump that follows a change of robot.
            game.Stock.PlayAs(CharacterType.Character_Halvor);
            // No wait comes between the change of robot and the level, so the jump is still going
            // on when play starts.
            game.Levels.StartArena(Bystander);
            game.SteerByKeys(Vector2.UnitX);
            game.Wait(1);
            var (gun, model) = (game.Robot.Weapon!.Owner, game.Robot.Graphics.Owner);
            Assert.True(gun.IsLive);
            // The robot runs along x, and the gun must point that way to within 3 degrees, held
            // close to the right hand.
            Assert.InRange(Vector3.AngleBetween(gun.Forward, Vector3.Right), 0, 3);
            Assert.InRange(Vector3.Distance(model.FindDescendant("HandR")!.Position, gun.Position), 0, 0.15f);
        });

    [Fact]
    public void The_robot_picks_up_coins_and_pieces_and_leaves_a_heal_lying_until_it_is_hurt() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(Bystander);
            DropData[] drops =
            [
                DropData.Coins(7),
                DropData.Pieces(ResourcePieceType.CharacterUpgradePiece, 2),
                new() { dropType = DropableItemType.Heal, dropAmount = 90 },
            ];
            foreach (var drop in drops)
                Drop.DropItem(drop, new Vector3(0, 0, 6), Drop.RandomYaw(), DropFallingStyle.Default, 0.1f);

            // Gives the drops time to land before they are moved under the robot, instead of
            // steering it to them.
            game.Wait(1.5f);
            foreach (var item in World.FindAll<BaseDropBehaviour>().Where(item => item.IsLive))
                item.Position = game.Robot.Position;
            game.Wait(1);
            Assert.Equal("7", game.TextOf("UIGame/Coins"));
            // The single entry with amount 2 is the pieces: the coins are counted on screen
            // instead, and the heal has not been taken, as the robot is at full health.
            Assert.Equal(2, Assert.Single(LevelController.CurrentLevelData.ReceivedDropData).dropAmount);

            game.Robot.TakeDamage(50);
            game.Step(3);
            // The heal still lies at the robot's feet, so the damage makes it useful and it is
            // picked up within three frames. Had it been used up earlier, the 50 would still be
            // missing.
            Assert.Equal(game.Robot.MaxHealth, game.Robot.CurrentHealth);
        });

    [Fact]
    public void Only_the_support_item_brings_the_drone() =>
        Sandbox.Run(static game =>
        {
            // Gear for other slots must leave the support empty.
            foreach (var worn in new[] { GearName.PlasmaHelm, GearName.JetStriders, GearName.TitanPlateArmor })
                game.Stock.Equip(game.Stock.GiveGear(worn));
            Assert.Null(game.Robot.Support);

            game.Stock.Equip(game.Stock.GiveGear(GearName.NanoMedicDrone));
            Assert.IsType<NanoMedicDroneBehavior>(game.Robot.Support);
        });

    [Fact]
    public void A_head_item_is_worn_as_the_head_at_home_and_in_play_until_the_slot_is_empty() =>
        Sandbox.Run(static game =>
        {
            var bare = game.Robot.Graphics.MeshRenderer.Mesh;
            var helm = game.Stock.GiveGear(GearName.ShadowVeil);
            game.Stock.Equip(helm);
            AssertWorn(GearName.ShadowVeil);
            // Headgear swaps the mesh of the whole model, so a change of item shows as a different
            // mesh object.
            Assert.NotSame(bare, game.Robot.Graphics.MeshRenderer.Mesh);

            // Another robot is dressed in it too, and keeps it on in a level.
            game.Stock.PlayAs(CharacterType.Character_Stingwyn);
            game.Levels.StartArena(Bystander);
            game.Wait(0.5f);
            AssertWorn(GearName.ShadowVeil);
            game.Menus.ExitByPause();

            // Clearing the flag is followed by SelectedGear for the head slot; after both, the
            // robot must be back to its own mesh.
            helm.IsSelected = false;
            GearController.SelectedGear(GearType.Head);
            Assert.Null(game.Robot.Graphics.WornOnHead);
            Assert.Equal("Stingwyn 1", game.Robot.Graphics.MeshRenderer.Mesh!.Name);

            // Compares the recorded item and the mesh itself, since either could be right while
            // the other is stale.
            void AssertWorn(GearName item)
            {
                var graphics = game.Robot.Graphics;
                Assert.Equal(item, graphics.WornOnHead);
                Assert.Same(graphics.Headgear[item], graphics.MeshRenderer.Mesh);
            }
        });

    [Fact]
    public void The_drone_heals_a_share_of_what_is_missing_but_never_the_dead() =>
        Sandbox.Run(static game =>
        {
            game.Stock.Equip(game.Stock.GiveGear(GearName.NanoMedicDrone));
            GearController.SetSupportNano();
            game.Levels.StartArena(Bystander);
            var robot = game.Robot;
            var interval = Assert.IsType<NanoMedicDroneBehavior>(robot.Support).coolDownTime;
            // The share of the missing health that one heal leaves. With a bonus of 20 it would be
            // 0.8, and 200 missing would become 160 and then 128.
            var kept = 1 - GearController.GetBonusSkillFromSupport() / 100f;

            robot.TakeDamage(200);
            // The extra second makes sure that the second heal has come; a third would break the
            // sum below.
            game.Wait(2 * interval + 1);
            // Rules out a bonus of nothing or of everything, with which the next check would prove
            // little.
            Assert.InRange(kept, 0.01f, 0.99f);
            Assert.Equal(200 * kept * kept, robot.MaxHealth - robot.CurrentHealth, 0.01f);

            // The damage is chosen to leave health one point below the low-health threshold, so a
            // single heal is enough to lift it over the line and hide the border.
            robot.TakeDamage(robot.CurrentHealth - robot.MaxHealth * robot.lowHealthThreshold + 1);
            Assert.True(game.IsShown("UIGame/BloodBorder"));
            game.Wait(interval);
            Assert.False(game.IsShown("UIGame/BloodBorder"));

            // At zero health a share of everything is missing, so a drone that did not check for
            // death would bring the robot back.
            robot.TakeDamage(robot.MaxHealth);
            game.Wait(interval);
            Assert.Equal(0, robot.CurrentHealth);
        });

    [Fact]
    public void A_bar_that_is_not_always_shown_fades_in_at_the_first_damage_and_out_when_healed() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var owner = World.Add(new SceneObject("Owner"));
            var (bar, health) = (
                Quenta.Rangefall.Content.Actors.HealthBars.OverEnemy(owner, Vector3.Zero),
                new Health()
            );
            // Called before Initialise on purpose: a bar without an owner or health must get
            // through an update without throwing.
            bar.FollowUpdate();
            bar.Initialise(owner, health, showAlways: false, Vector3.Up, level: 7);

            // Full health hides the bar and 20 of 80 shows it with a trail of 0.25. The calls run
            // from left to right on one bar, so the last one checks that it fades out again.
            Assert.Equal([(0, 1), (1, 0.25f), (0, 1)], [Shown(80), Shown(20), Shown(80)]);
            // The text carries the level passed to Initialise, not the health.
            Assert.Equal("7", bar.healthText.Text);

            // The bar is an object of its own in the scene, so it must notice that its owner is
            // gone and go too.
            owner.DestroyNow();
            game.Step();
            Assert.True(bar.healthBarTransform.IsDestroyed);

            (float Alpha, float Trail) Shown(float current)
            {
                health.CurrentHealth = current;
                bar.OnHealthChanged();
                // Long enough for both the fade and the trail to finish, which the exact values
                // above depend on.
                game.Wait(0.6f);
                return (bar.canvasGroup.Alpha, bar.maskFillImage.fillAmount);
            }
        });

    /// <summary>
    /// 0.4 is below the smallest radius of 1, 8 is a moderate range, and 400 makes the ring far
    /// wider than its stripes are long.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(8)]
    [InlineData(400)]
    public void The_aim_ring_is_drawn_dashed_at_the_gun_s_range_however_wide(float range) =>
        Sandbox.Bare(game =>
        {
            game.StartFramework();
            var robot = World.Add(new SceneObject("Robot"));
            var ring = World
                .Add(new SceneObject("Ring"))
                .Add(
                    new AimRingBehavior
                    {
                        meshRenderer = World.Add(new SceneObject("Stripes")).Add(new MeshView()),
                        width = 0.1f,
                        detalisation = 240,
                        stripeLength = 0.9f,
                        gapLength = 0.6f,
                    }
                );
            ring.Init(robot);

            // On a wide ring a stripe is shorter than a segment, and rounding it down to none would draw nothing.
            ring.SetRadius(range);

            var geometry = ring.meshRenderer.Mesh!.Geometry;
            // The radius never falls below 1, so a range of 0.4 gives a band from 1 to 1.1, and a
            // range of 400 one from 400 to 400.1.
            var outer = Math.Max(range, 1) + ring.width;
            // Without this check an empty mesh would pass, as the loop below would have no vertex
            // to look at.
            Assert.InRange(geometry.TriangleCount, 1, int.MaxValue);
            foreach (var vertex in geometry.Vertices)
                Assert.InRange(vertex.Position.Flat.Length(), Math.Max(range, 1) - 0.01f, outer + 0.01f);
        });

    /// <summary>
    /// Starts at full health, so the bar has no damage to show when it is initialised.
    /// </summary>
    private sealed class Health : IHealth
    {
        public float CurrentHealth { get; set; } = 80;
        public float MaxHealth => 80;
    }
}
