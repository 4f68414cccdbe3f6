/*
 * Plays boss rooms through the headless game to check what bosses share: they can be beaten at the
 * expected strength, their wrecks block the robot but not the way out, and their health bar
 * behaves. Rooms are started through the staging helpers, and a test that plays several leaves one
 * by the pause menu before starting the next. The last test needs no game: it spoils the boss
 * table's text and expects the parser to refuse it.
 */
using System.Text.RegularExpressions;
using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.Actors.Bosses;

public sealed class BossTests
{
    [Fact]
    public void The_bot_beats_each_boss_in_its_own_room_when_it_is_as_strong_as_the_level_asks() =>
        Sandbox.Run(static game =>
        {
            (EnemyType Boss, WeaponType Gun, int GunLevel, int RobotLevel)[] fights =
            [
                (EnemyType.BossTurtorial, WeaponType.VoltrixBlaster, 4, 3),
                (EnemyType.BossBomber, WeaponType.PlasmaLaser, 5, 4),
                (EnemyType.MiniBossSniper, WeaponType.IonCannon, 6, 6),
                (EnemyType.BossSniper, WeaponType.IonCannon, 8, 7),
                (EnemyType.MiniBossTraper, WeaponType.NeutronBlaster, 8, 8),
                (EnemyType.BossTraper, WeaponType.NeutronBlaster, 10, 9),
            ];
            // One listener serves the whole run, so it is cleared after each room starts. The
            // single exit sound counted below then belongs to that fight alone.
            var sounds = game.ListenForSounds();
            foreach (var fight in fights)
            {
                game.Stock.Equip(game.Stock.GiveGun(fight.Gun, fight.GunLevel));
                game.Stock.PlayAs(CharacterType.Character_Halvor, fight.RobotLevel);
                foreach (var gear in (GearName[])[GearName.ShadowVeil, GearName.EnergyBarrierVest])
                    game.Stock.Equip(game.Stock.GiveGear(gear, fight.RobotLevel));
                game.Fights.StartBossRoom(fight.Boss);
                sounds.Clear();

                Assert.True(game.Bot.ClearRoom(), $"{fight.Boss} won.");
                Assert.True(ActiveRoom.ExitPointBehaviour!.IsExitActivated);
                // The exit's sound is checked a moment after the exit opens, which gives it time
                // to play.
                game.Wait(0.2f);
                Assert.Single(sounds, AudioController.Sounds.openExitPoint);
                game.Menus.ExitByPause();
            }
        });

    [Fact]
    public void A_dead_boss_lies_dark_and_still_stops_the_robot_that_walks_into_it_and_leaves_the_way_out_open() =>
        Sandbox.Run(static game =>
        {
            game.Stock.PlayAs(CharacterType.Character_Halvor, level: 8);
            foreach (var type in Staging.Bosses)
            {
                var boss = game.Fights.StartBossRoom(type);
                if (boss is WalkingBossBehaviour walker)
                {
                    // A walking boss counts as dead and cannot be hurt until it drops in. Standing
                    // 7.5 away is near enough to wake it, and the wait ends once damage can count.
                    game.Fights.StandBefore(walker, 7.5f);
                    game.WaitUntil(() => !walker.IsDead);
                }

                // Far from the gate, where nothing need give way to the robot.
                boss.NavMeshAgent.Warp(
                    Vector3.Lerp(ActiveRoom.RoomData.SpawnPoint, ActiveRoom.RoomData.ExitPoint, 0.5f)
                );
                Hurt(boss, boss.MaxHealth);
                // Time for the fall to finish, since the pose recorded below must be the final
                // one.
                game.Wait(3);
                var body = boss.Owner.FindDescendant(boss is WalkingBossBehaviour ? "Chest" : "Body")!;
                // The pose is taken before the robot arrives, so the comparison after the walk
                // shows whether the robot moved any part of the wreck.
                var (lying, still) = (body.Position, Pose(boss));
                Assert.True(lying.Y < 2, $"{type} is down.");
                Assert.All(
                    boss.Owner.FindAllBelow<MeshView>().Where(view => view.IsLive),
                    view => Assert.Equal(0, view.Glow)
                );

                // Straight at it, from the side on which it lies.
                var side = (lying - boss.Position).Flat;
                game.Robot.SetPosition(lying + (side == Vector3.Zero ? Vector3.Right : side.Normalised) * 6);
                for (var frame = 0; frame < 90; frame++)
                {
                    // The aim is renewed every frame, so a robot that slides along the wreck keeps
                    // pressing towards its middle for all 90 frames.
                    game.SteerByGamepad((lying - game.Robot.Position).Flat.XZ.Normalised);
                    game.Step();
                    Assert.True((game.Robot.Position - lying).Flat.Length() > 1.2f, $"{type} swallowed the robot.");
                }

                game.StopSteering();
                Assert.Equal(still, Pose(boss));
                // The target is two units short of the gate, so the robot need only reach it, not
                // go through.
                Assert.True(game.Bot.WalkTo(ActiveRoom.RoomData.ExitPoint - Vector3.Forward * 2));
                game.Menus.ExitByPause();
            }

            static Vector3[] Pose(BaseEnemyBehavior boss) =>
                [.. boss.Owner.FindAllBelow<MeshView>().Select(view => view.Owner.Position)];
        });

    [Fact]
    public void No_boss_of_the_campaign_leaves_its_wreck_within_a_robot_s_width_of_the_way_out_or_round_the_robot() =>
        Sandbox.Run(static game =>
        {
            game.Stock.PlayAs(CharacterType.Character_Halvor, level: 8);
            // Flattens worlds, levels and rooms while keeping the world and level indices, which
            // StartRoom needs, and keeps the rooms that hold a boss.
            var rooms = LevelController
                .LevelsDatabase.Worlds.SelectMany((world, w) => world.Levels.Select((level, l) => (w, l, level)))
                .SelectMany(at => at.level.Rooms.Select(room => (at.w, at.l, Room: room)))
                .Where(at => at.Room.EnemyEntities.Any(enemy => Staging.Bosses.Contains(enemy.EnemyType)))
                .ToList();
            // Guards against a filter that quietly finds too little. A boss room added to or taken
            // from the campaign changes this number.
            Assert.Equal(9, rooms.Count);

            foreach (var (world, level, room) in rooms)
            foreach (var side in (float[])[-1, 1])
            {
                // The chooser ignores its argument and returns this very room, so the level's
                // other rooms are not played.
                game.Levels.StartRoom(world, level, _ => room);
                var boss = game.Fights.KillBesideGate(side);
                var gate = ActiveRoom.RoomData.ExitPoint;
                // Makes sure the staging did its part: a boss that died far from the gate would
                // pass the checks below without proving anything.
                Assert.True(Gap(boss.Position, gate) < 3, $"{boss.EnemyType} died beside the gate.");
                game.Wait(3);

                var name = $"{boss.EnemyType} in world {world}, level {level}, with the robot on its {side}";
                var width = 2 * game.Robot.agent.Radius;
                // Places the robot must be able to reach after the fight: the gate, the chests and
                // the teleport pads.
                Vector3[] passages =
                [
                    gate,
                    .. ActiveRoom.Chests.Select(chest => chest.Position),
                    .. ActiveRoom
                        .CustomObjects.SelectMany(thing => thing.FindAllBelow<TeleportGateBehavior>())
                        .Select(pad => pad.Position),
                ];
                // The wreck's live agents are the circles that block the way, and there may be
                // several, so each is measured.
                foreach (var circle in boss.Owner.FindAllBelow<NavAgent>().Where(circle => circle.IsLive))
                {
                    // What counts is the free space between the two edges. With a circle of radius
                    // 1 and a robot of radius 0.5, the centres must be at least 1 + 1 + 1 = 3
                    // apart.
                    Assert.All(
                        passages,
                        passage =>
                            Assert.True(
                                Gap(circle.Position, passage) - circle.Radius - Reach >= width,
                                $"{name} lies {Gap(circle.Position, passage) - circle.Radius - Reach:F2} from {passage:F1}."
                            )
                    );
                    // Here the robot's radius is enough, as the two may touch. The 0.01 allows for
                    // rounding.
                    Assert.True(
                        Gap(circle.Position, game.Robot.Position) >= circle.Radius + width / 2 - 0.01f,
                        $"{name} holds the robot inside it."
                    );
                }

                Assert.True(game.Bot.WalkTo(gate - Vector3.Forward * 2), $"{name} bars the way out.");
                game.Menus.ExitByPause();
            }

            // Distance along the ground, so that differing heights don't make a passage look
            // wider.
            static float Gap(Vector3 a, Vector3 b) => (a - b).Flat.Length();
        });

    /// <summary>Half a cell: how far the gate's opening, a chest or a teleport's pad reaches from its middle.</summary>
    private const float Reach = 1;

    [Fact]
    public void The_bar_drops_at_once_its_trail_follows_and_both_stand_still_while_it_is_hidden() =>
        Sandbox.Run(static game =>
        {
            var boss = game.Fights.MeetBoss(EnemyType.BossSniper);
            var bar = UIController.GamePage.BossHealthBarBehaviour;
            Hurt(boss, boss.MaxHealth / 4);
            game.Wait(0.2f);
            // The second hit lands before the trail has caught up with the first, so the trail
            // must go on to the newest value, 0.5, and not stop at 0.75.
            Hurt(boss, boss.MaxHealth / 4);
            Assert.Equal(0.5f, bar.healthFillImage.fillAmount, 0.001f);
            // The trail has started to move but is still close to full, while the fill itself is
            // already at a half.
            game.Wait(0.15f);
            Assert.InRange(bar.maskFillImage.fillAmount, 0.9f, 0.99f);
            game.Wait(0.2f);
            Assert.Equal(0.5f, bar.maskFillImage.fillAmount, 0.001f);

            bar.EnableBar();
            Assert.True(UIController.GamePage.RoomsHolder.Active);
            bar.DisableBar();
            // Health falls to a quarter, yet the hidden bar must keep the half it last showed.
            Hurt(boss, boss.MaxHealth / 4);
            Assert.Equal(0.5f, bar.healthFillImage.fillAmount, 0.001f);
        });

    [Theory]
    [InlineData("hitCooldown", 1, "would cut a volley short")]
    [InlineData("kickDistance", 30, "must rise in that order")]
    [InlineData("bombExplosionDuration", 0, "is too short")]
    [InlineData("preferedDistanceToPlayer", 2, "must be below 1")]
    public void A_table_that_would_spoil_a_fight_is_refused(string member, int value, string complaint)
    {
        // Replaces the member's number wherever it appears in the shipped table. The space after
        // $1 restores the one outside the group and also keeps a value of 1 from being read as
        // group 11. A member that is not found leaves the table unchanged, and the test then fails
        // because nothing is thrown.
        var table = Regex.Replace(
            ContentFiles.ReadText(BossCatalogue.TablePath),
            $@"(""{member}"":) [\d.]+",
            $"$1 {value}"
        );
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => BossCatalogue.Parse(table)).Message);
    }
}
