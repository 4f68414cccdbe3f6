/*
 * Checks how LevelsDatabase turns stage numbers into worlds and level ranges, and which levels
 * count as played. Both tests build their database with WorldsOf, which makes one world per given
 * size, with level slots left empty because only their number matters here.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Tests.Game.LevelSystem;

public class LevelsDatabaseTests
{
    [Fact]
    public void Stages_are_numbered_across_worlds_and_skip_the_tutorial_level()
    {
        var levels = WorldsOf(11, 10, 5);
        var stages = Enumerable.Range(0, levels.GetNumbersStageOfAllWorld()).ToList();

        // Stages hold five levels. The 11 levels of world 0 lose the tutorial at index 0 and give
        // stages ending at 5 and 10; the 10 of world 1 end at 4 and 9, and the 5 of world 2 at 4.
        Assert.Equal([0, 0, 1, 1, 2], stages.Select(levels.GetWorldIndexByStage));
        Assert.All(stages, stage => Assert.Equal(5, levels.GetLevelsAmountByStageIndex(stage)));
        Assert.Equal([5, 10, 4, 9, 4], stages.Select(levels.GetHighestlevelOfStage));
        Assert.Equal([levels.Worlds[2], levels.Worlds[2]], [levels.GetWorld(5), levels.GetWorld(-1)]);
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(0, 9, true)]
    [InlineData(1, 4, false)]
    [InlineData(2, 0, false)]
    public void Only_levels_up_to_the_reached_one_count_as_played(int world, int level, bool isPlayed) =>
        Assert.Equal(isPlayed, WorldsOf(11, 10, 10).IsLevelPlayed(world, level, currentWorld: 1, currentLevel: 3));

    private static LevelsDatabase WorldsOf(params int[] sizes) =>
        new()
        {
            Worlds =
            [
                .. sizes.Select(size => new WorldData
                {
                    Levels = new LevelData[size],
                    WorldType = WorldType.Earth,
                    PreviewSprite = Art.Coin,
                    PedestalPrefab = new Template("Pedestal", () => new SceneObject("")),
                }),
            ],
        };
}
