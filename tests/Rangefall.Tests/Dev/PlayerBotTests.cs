/*
 * Lets the bot play staged rooms and checks that it clears, loots and leaves them, loses when it
 * must, and is hit less the better its reflexes are. Each test runs in its own Sandbox call,
 * stages rooms through StartArena and then drives game.Bot. ClearRoom handles the current room,
 * LeaveRoom moves on from it, PlayLevel plays through to a win or a loss, and Fight runs until its
 * condition holds. The first three return whether they succeeded.
 */
using Quenta.Rangefall.Content.Actors.Teleports;
using Quenta.Rangefall.Dev.Bot;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Weapons;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Dev;

public sealed class PlayerBotTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_wins_a_level_of_several_rooms_by_keys_or_by_mouse(bool usesMouse) =>
        Sandbox.Run(game =>
        {
            // Without the mouse, the bot keeps the steering it came with.
            if (usesMouse)
                game.Bot.Steer = game.SteerByMouse;

            game.Stock.PlayAs(CharacterType.Character_Stingwyn, level: 2);
            game.Levels.StartArena(
                Arena(
                    [Enemy(EnemyType.Robot_Enemy_Pistol, -5, 16), Enemy(EnemyType.Robot_Enemy_Melee, 5, 20)],
                    Chest(LevelChestType.Standart, 6, 4),
                    new Rect(-9, 10, 13, 2)
                ),
                Arena(
                    [
                        Enemy(EnemyType.Turret, -6, 14),
                        Enemy(EnemyType.Grenader, 5, 22),
                        Enemy(EnemyType.MineTrap, 0, 8),
                    ],
                    null,
                    new Rect(-9, 10, 7, 1.5f),
                    new Rect(-3.5f, 10, 1.5f, 8)
                )
            );

            // The first room is cleared by itself, so that its chest, its drops and the skill can
            // be checked before PlayLevel takes the robot onwards.
            Assert.True(game.Bot.ClearRoom());
            Assert.True(ActiveRoom.Chests[0].opened);
            // Drops still lying about are allowed if the robot could not pick them up anyway.
            Assert.DoesNotContain(
                World.FindAll<BaseDropBehaviour>(),
                drop => drop.IsLive && drop.IsPickable(game.Robot)
            );
            // Fails when the skill is ready to use while its elapsed time is still 0.
            Assert.False(game.Robot.Skill!.CanActive && game.Robot.Skill.ElapsedTime == 0);

            Assert.True(game.Bot.PlayLevel());
            game.WaitUntil(() => game.Levels.Progress.LevelIndex == 2);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_room_of_a_world_can_be_cleared_looted_and_left_with_the_shortest_gun(int world) =>
        Sandbox.Run(game =>
        {
            // This test is about reaching everything, not about surviving it.
            PrefsSettings.SetBool(PrefsSettings.Key.Immortal, true);
            game.Stock.Equip(game.Stock.GiveGun(WeaponType.FusionScattergun, level: 10));
            RoomData[] rooms =
            [
                .. LevelController.LevelsDatabase.GetWorld(world).Levels.SelectMany(level => level.Rooms),
            ];
            // The rooms of all the world's levels are strung together into one long level, so a
            // single PlayLevel visits them all.
            game.Levels.StartArena(rooms);
            var opened = 0;
            AbstractChestBehavior.OnChestOpenedEvent += _ => opened++;

            Assert.True(game.Bot.PlayLevel());
            var chests = rooms.SelectMany(room => room.ChestEntities);
            // Opening too many fails as well as too few: the count must equal the Standart chests
            // in the room data, with chests of other types left out.
            Assert.Equal(chests.Count(chest => chest.ChestType == LevelChestType.Standart), opened);
        });

    [Fact]
    public void It_takes_teleports_from_island_to_island_and_back() =>
        Sandbox.Run(static game =>
        {
            // The two strips, at z 8 to 9 and 17 to 18, cut the room into three islands. The
            // enemies stand on the second and third and the chest on the first, so the bot has to
            // cross twice and then come back.
            game.Levels.StartArena(
                Arena(
                    [Enemy(EnemyType.Robot_Enemy_Pistol, 0, 14), Enemy(EnemyType.Robot_Enemy_Pistol, 0, 23)],
                    Chest(LevelChestType.Standart, 6, 1),
                    new Rect(-9, 8, 18, 1),
                    new Rect(-9, 17, 18, 1)
                )
            );
            // The left gates join the first island to the second, the right ones the second to the
            // third.
            Link(new Vector3(-7, 0, 5), new Vector3(-7, 0, 13), yaw: 90);
            Link(new Vector3(7, 0, 13), new Vector3(7, 0, 22), yaw: -90);

            Assert.True(game.Bot.ClearRoom());
            Assert.True(ActiveRoom.Chests[0].opened);
            Assert.True(game.Bot.LeaveRoom());

            // Spawns a gate at the pad and gives it the partner's place as its target, with the
            // same turn at both ends.
            static void Link(Vector3 pad, Vector3 partner, float yaw) =>
                TeleportGates
                    .Pair.Spawn(pad, Quaternion.FromYaw(yaw))
                    .Get<TeleportGateBehavior>()
                    .SetTargetTeleportPoint(partner, Quaternion.FromYaw(yaw));
        });

    [Fact]
    public void It_reports_a_lost_level() =>
        Sandbox.Run(static game =>
        {
            // The robot's shots do no harm, so the enemies cannot be beaten and the level can only
            // be lost.
            CharacterBehaviour.NoDamage = true;
            game.Bot.Reflexes = Reflexes.Novice;
            game.Levels.StartArena(Enemy(EnemyType.Robot_Enemy_Rifle, -4, 9), Enemy(EnemyType.Robot_Enemy_Melee, 4, 6));

            Assert.False(game.Bot.PlayLevel());
            Assert.False(LevelController.IsGameplayActive);
        });

    [Fact]
    public void Better_reflexes_take_fewer_hits() =>
        Sandbox.Run(static game =>
        {
            // Neither side can be worn out, so all three measurements face the same three enemies.
            PrefsSettings.SetBool(PrefsSettings.Key.Immortal, true);
            CharacterBehaviour.NoDamage = true;
            game.Levels.StartArena(
                Enemy(EnemyType.Robot_Enemy_Pistol, -5, 9),
                Enemy(EnemyType.Robot_Enemy_Sniper, 5, 14),
                Enemy(EnemyType.Grenader, 0, 12)
            );

            // Overlooking everything gives the baseline that the better reflexes are compared
            // with.
            var blind = DamageTaken(new Reflexes(0, OverlookChance: 1));
            var average = DamageTaken(Reflexes.Average);
            var expert = DamageTaken(Reflexes.Expert);
            // Average reflexes must save at least 30% of the damage, not just a little: against
            // 100 for the blind bot, 69 passes and 71 does not.
            Assert.True(expert < average && average < blind * 0.7f, $"{expert}, {average}, {blind}");

            float DamageTaken(Reflexes reflexes)
            {
                game.Bot.Reflexes = reflexes;
                // Health is not restored between measurements, so each one counts from what the
                // last one left.
                var health = game.Robot.CurrentHealth;

                // In short bouts, as a bot whose shots do nothing grows reckless.
                for (var bout = 0; bout < 30; bout++)
                {
                    // Thirty bouts of two seconds on the game's clock make a minute of fighting
                    // for each set of reflexes.
                    var end = Clock.Now + 2;
                    game.Bot.Fight(isOver: () => Clock.Now > end);
                }

                return health - game.Robot.CurrentHealth;
            }
        });
}
