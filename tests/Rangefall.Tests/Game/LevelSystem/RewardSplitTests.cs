/*
 * Checks how a level's loot is divided among its rooms and chests, and how much less a replay
 * gives. SplitIntEqually is tested by itself first; then ThreeRooms builds a level with known
 * totals, LevelController shares them out, and Amounts turns each list of drops into a short
 * string to compare.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Resources;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.LevelSystem;

public class RewardSplitTests
{
    /// <summary>
    /// Each part gets the whole-number quotient and the last one the rest: 10 in 4 parts is 2, 2, 2
    /// and 10 - 6 = 4. Zero parts give an empty array and no division error.
    /// </summary>
    [Theory]
    [InlineData(10, 4, new[] { 2, 2, 2, 4 })]
    [InlineData(0, 3, new[] { 0, 0, 0 })]
    [InlineData(7, 0, new int[0])]
    public void The_last_part_takes_the_remainder(int value, int parts, int[] expected) =>
        Assert.Equal(expected, LevelController.SplitIntEqually(value, parts));

    [Fact]
    public void Loot_is_shared_among_rooms_and_chests_and_a_replay_pays_less() =>
        Sandbox.Run(static game =>
        {
            var pistol = ResourcePieceType.PistolUpgradePiece;
            var level = ThreeRooms(Chest(LevelChestType.Standart, 4, 8), Chest(LevelChestType.Rewarded, 4, 8));
            game.Levels.StartLevel(level);
            // Three rooms and two chests each get 20 coins. The 10 pieces are split as 3 in the
            // last room, 2 in the second room's chest and 5 in the third's.
            Assert.Equal(["20", "20", "20 3"], Amounts(LevelController.RoomRewards));
            Assert.Equal(["", "20 2", "20 5"], Amounts(LevelController.RoomChestRewards));
            Assert.Equal(Enumerable.Repeat(pistol, 7), level.GetPiecesReward(win: true));

            // Moving the progress past the running level turns it into a replay. The shares are
            // then worked out again: 20 coins become 6, the 10 pieces become 1 + 0 + 2, and the 7
            // pieces for a win become 2, while the 50 coins for a win stay.
            game.Levels.Progress.LevelIndex++;
            LevelController.DistributeRewardBetweenRooms();
            Assert.Equal(["6", "6", "6 1"], Amounts(LevelController.RoomRewards));
            Assert.Equal(["", "6 0", "6 2"], Amounts(LevelController.RoomChestRewards));
            Assert.Equal([pistol, pistol], level.GetPiecesReward(win: true));
            Assert.Equal(50, level.GetCoinsReward());

            // Without a chest no piece is thrown, and the last room takes the odd coins.
            game.Levels.StartLevel(ThreeRooms(null, null));
            Assert.Equal(["34", "34", "35"], Amounts(LevelController.RoomRewards));
        });

    private static LevelData ThreeRooms(ChestEntityData? second, ChestEntityData? third)
    {
        EnemyEntityData[] guard = [Enemy(EnemyType.Robot_Enemy_Pistol, 0, 22)];
        var pieces = DropData.Pieces(ResourcePieceType.PistolUpgradePiece, 10);
        pieces.winAmount = 7;
        return new LevelData
        {
            Rooms = [Arena(guard), Arena(guard, second), Arena(guard, third)],
            RecommededPower = 100,
            EnemiesLevel = 1,
            DropData = [new DropData { dropAmount = 103, winAmount = 50 }, pieces],
        };
    }

    /// <summary>
    /// Joins the amounts of one list with spaces, coins before pieces, so a room without a chest
    /// shows as an empty string.
    /// </summary>
    private static IEnumerable<string> Amounts(IEnumerable<List<DropData>> lists) =>
        lists.Select(drops => string.Join(' ', drops.Select(drop => drop.dropAmount)));
}
