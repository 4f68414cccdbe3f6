/*
 * Drives levels through the headless game and checks what happens at their edges: death, the gate,
 * room changes, the step to the next level, odd save data and a disk that refuses to write. The
 * arena tests start their rooms with game.Levels and then act through the bot, the robot and the
 * menus. They read results from static state such as LevelController and ActiveRoom, so an arena
 * has to be started before its spawn and exit points are read. The first test hands one
 * TemporaryFolder to two sandboxes, so that the second sees only what the first one saved.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Resources;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.LevelSystem;

public class LevelFlowTests
{
    private const ResourcePieceType Piece = ResourcePieceType.PistolUpgradePiece;

    /// <summary>
    /// Being a property, it calls Arena on each read, so StartArena(GuardedRoom, GuardedRoom) gets
    /// the results of two calls and not one stored room twice.
    /// </summary>
    private static RoomData GuardedRoom => Arena([Enemy(EnemyType.Robot_Enemy_Pistol, 0, 14)]);

    [Fact]
    public void A_failed_level_keeps_the_pieces_picked_up_and_loses_the_coins_and_what_lay_on_the_floor()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Levels.StartArena(GuardedRoom);
                Drop.DropCards(DropData.Pieces(Piece, 2), game.Robot.Position);
                game.Bot.ClearRoom();
                Assert.Equal(60, LevelController.LastLevelMoneyCollected);

                // These five pieces lie away from the origin and the robot dies straight after,
                // before it can fetch them. Of the 2 + 5 pieces dropped, only the first 2 may be
                // in stock below, and the 60 coins of the cleared room must be gone.
                Drop.DropCards(DropData.Pieces(Piece, 5), new Vector3(7, 0, 0));
                game.Bot.Die();
                game.Menus.DeclineRevive();
                Assert.Equal((0, 2), (game.Stock.Coins, ResourceController.GetPieceAmount(Piece)));

                // The cards that the death swept away must not be credited at a later exit.
                game.Menus.Replay();
                Assert.True(game.Bot.PlayLevel());
                Assert.Equal((160, 2), (game.Stock.Coins, ResourceController.GetPieceAmount(Piece)));
                // Losing the focus makes the game save. The second sandbox shares nothing but the
                // folder with this one, so its numbers have to come from that save.
                GameLoop.SetFocus(false);
            }
        );
        Sandbox.Run(folder, static game => Assert.Equal((160, 2), (game.Stock.Coins, game.Levels.Progress.LevelIndex)));
    }

    [Fact]
    public void Pausing_at_the_gate_does_not_drag_the_robot_back_and_health_carries_over() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(GuardedRoom, GuardedRoom);
            game.Bot.ClearRoom();
            game.Robot.TakeDamage(100);
            var health = game.Robot.CurrentHealth;

            // The fade runs on real time, so the next room loads while the walk-out stands still.
            LevelController.OnPlayerExitLevelEvent += () => Clock.Scale = 0;
            game.Robot.SetPosition(ActiveRoom.RoomData.ExitPoint);
            game.WaitUntil(() => LevelController.CurrentRoomIndex == 1);
            game.Wait(1);
            // Scaled time moves again only now, with the next room already loaded. Any rest of the
            // walk-out would run during the wait below and show up as a robot that is no longer at
            // the spawn point.
            Clock.Scale = 1;
            game.Wait(0.6f);

            Assert.True(game.Robot.IsActive);
            Near.Equal(ActiveRoom.RoomData.SpawnPoint, game.Robot.Position, tolerance: 0.1f);
            Assert.Equal(health, game.Robot.CurrentHealth);
        });

    [Fact]
    public void A_shot_in_the_back_at_the_gate_does_not_send_the_robot_on_without_health() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(GuardedRoom, GuardedRoom);
            game.Bot.Fight();
            game.Robot.SetPosition(ActiveRoom.RoomData.ExitPoint);
            game.WaitUntil(() => LevelController.CurrentRoomIndex == 1);
            // The blow falls after the room index has changed but before the entry has had its 0.6
            // seconds, and it is large enough to take all health.
            game.Robot.TakeDamage(game.Robot.MaxHealth);
            game.Wait(0.6f);
            Assert.True(game.Robot.CurrentHealth > 0);

            // The same blow must kill once the robot has arrived, which shows that it did not
            // simply become immune to damage.
            game.Robot.TakeDamage(game.Robot.MaxHealth);
            Assert.True(CharacterBehaviour.IsDead);
        });

    [Fact]
    public void The_exit_lets_no_wreck_out_and_a_living_robot_only_once() =>
        Sandbox.Run(static game =>
        {
            var exits = 0;
            LevelController.OnPlayerExitLevelEvent += () => exits++;
            game.Levels.StartArena(Arena([.. GuardedRoom.EnemyEntities, Enemy(EnemyType.MineTrap, -8, 24)]));
            game.Bot.Fight();

            // The dead robot is put on the exit point of a beaten room and left there for a
            // second, so a gate that ignored death would raise the counter.
            game.Levels.DieAtOnce();
            game.Robot.SetPosition(ActiveRoom.RoomData.ExitPoint);
            game.Wait(1);
            Assert.Equal(0, exits);

            // The test does not move the robot again: after the revive it has to leave from where
            // it was put.
            game.Menus.TakeRevive();
            game.WaitUntil(() => exits == 1);
            var coins = game.Stock.Coins;

            // As when the mine goes off behind the leaving robot.
            LevelController.ActivateExit();
            // ExitPointBehaviour may be null by now. Comparing with true accepts both null and
            // false, and fails only on an exit that has been switched on again.
            Assert.NotEqual(true, ActiveRoom.ExitPointBehaviour?.IsExitActivated);
            game.Wait(2);
            // The coins are compared along with the count, because a second exit could pay out
            // again even if the event stayed quiet.
            Assert.Equal((1, coins), (exits, game.Stock.Coins));
        });

    [Fact]
    public void The_shut_gate_and_the_wall_behind_the_spawn_point_keep_the_robot_in_the_room() =>
        Sandbox.Run(static game =>
        {
            // A mine is never the robot's target and its death would not be needed, so the gate stays shut.
            game.Levels.StartArena(Arena([Enemy(EnemyType.MineTrap, 8, 2)]));
            var (spawn, exit) = (ActiveRoom.RoomData.SpawnPoint, ActiveRoom.RoomData.ExitPoint);

            game.SteerByKeys(Vector2.UnitY);
            // Frames of the longest length make each step as large as possible, which is the
            // hardest case for a barrier to stop. The robot must end between 1 and 0.4 units short
            // of the exit point.
            game.Step(frames: 100, Clock.LongestFrame);
            Assert.InRange(game.Robot.Position.Z, exit.Z - 1, exit.Z - 0.4f);

            game.SteerByKeys(-Vector2.UnitY);
            game.Step(frames: 100, Clock.LongestFrame);
            Assert.InRange(game.Robot.Position.Z, spawn.Z - 2, spawn.Z - 1);
            Assert.Equal(0, LevelController.CurrentRoomIndex);
        });

    [Fact]
    public void A_rebuild_that_a_room_change_abandons_never_marks_the_next_room_ready() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(GuardedRoom);

            // As when play starts while the room's own rebuild still runs.
            var finished = 0;
            NavMeshController.RecalculateNavMesh(() => finished++);
            NavMeshController.RecalculateNavMesh(() => finished++);
            // The reset comes while both requests are pending. Neither callback may run during the
            // following second, and the mesh must not be reported as calculated.
            NavMeshController.Reset();
            game.Wait(1);

            Assert.Equal((false, 0), (NavMeshController.IsNavMeshCalculated, finished));
        });

    [Fact]
    public void A_win_moves_the_save_on_to_the_next_level_or_world_but_not_past_the_end_or_for_a_replay() =>
        Sandbox.Run(static game =>
        {
            ((int, int) Saved, (int, int) Played, (int, int) Next, int Passes)[] cases =
            [
                ((0, 3), (0, 3), (0, 4), 1),
                ((0, 3), (0, 2), (0, 3), 0),
                ((0, 10), (0, 10), (1, 0), 0),
                ((1, 0), (0, 9), (1, 0), 0),
                ((2, 9), (2, 9), (2, 9), 0),
            ];
            // Passes is the expected HighestLevel, which becomes 1 only for the step from (0, 3)
            // to (0, 4). Winning (0, 10) opens world 1 at index 0 without counting there, and (2,
            // 9) stays put because nothing follows it.
            foreach (var (saved, played, next, passes) in cases)
            {
                // The rows share one sandbox, so without this the 1 left by the first row could
                // still be there when the second row expects 0.
                PrefsSettings.SetInt(PrefsSettings.Key.HighestLevel, 0);
                game.Levels.ReachLevel(saved.Item1, saved.Item2);
                LevelController.RetryLevel(played.Item1, played.Item2);
                LevelController.IncreaseLevelInSave();

                Assert.Equal(next, (game.Levels.Progress.WorldIndex, game.Levels.Progress.LevelIndex));
                Assert.Equal(passes, PrefsSettings.GetInt(PrefsSettings.Key.HighestLevel));
            }

            // World 1, index 2 is shown as level 3 of world 2, since the text counts from one. The
            // playing level 13 equals the 11 levels of the first world, indices 0 to 10, plus 2.
            game.Levels.ReachLevel(1, 2);
            Assert.Equal(
                (13, "2.MOON - Level 3"),
                (LevelController.GetPlayingLevel(), LevelController.GetCurrentProgressionText())
            );
        });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 99)]
    [InlineData(7, 2)]
    [InlineData(-1, -4)]
    public void A_save_that_points_at_no_ordinary_level_can_still_be_played(int world, int level) =>
        Sandbox.Bare(game =>
        {
            game.BootAtHome(world, level);
            // Depending on the save, the boot either goes straight into play or stops at the menu,
            // and Play is needed only in the second case.
            if (!game.IsPlaying)
                game.Menus.Play();

            Assert.True(game.Robot.IsActive);
        });

    [Fact]
    public void A_full_disk_after_a_win_leaves_a_playable_menu_and_the_save_still_owed() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartPrizeLevel(coins: 70, experience: 1);
            game.Levels.WinAtOnce();
            // Writes start to fail only after the win, so it is the saving around Claim and Play
            // that meets the full disk.
            var disk = FailingDisk.Install(FailingDisk.Steps.Write);
            var linesBefore = game.Log.Lines.Count;
            // Looks only at lines logged from the given count onward, so a save made during the
            // set-up cannot satisfy the check.
            bool IsSavedSince(int line) =>
                game.Log.Lines.Skip(line).Any(entry => entry.Message.Contains("Game is saved!"));

            game.Menus.Claim();
            game.Menus.Play();
            Assert.False(IsSavedSince(linesBefore));
            game.Log.ExpectError("");

            disk.Refused = FailingDisk.Steps.None;
            // The mark is moved up to the moment the disk works again. The loss of focus must then
            // write the save that could not be written before.
            linesBefore = game.Log.Lines.Count;
            GameLoop.SetFocus(false);
            Assert.True(IsSavedSince(linesBefore));
        });
}
