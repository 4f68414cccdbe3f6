using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.UI.LevelMap;

/// <summary>One row of the map, and how far into it the player has got.</summary>
public sealed class StageStatus(int worldIndex, int stageIndex)
{
    public int WorldIndex => worldIndex;
    public int StageIndex => stageIndex;

    /// <summary>The highest level of the stage that is open, as an index within the world.</summary>
    public int UnlockedLevelIndex { get; private set; }

    public List<PreviewCase> PreviewCases { get; } = [];

    public void UpdateDataBySave()
    {
        var (savedWorld, savedStage) = (LevelController.getWorldSave(), LevelProgressionPanel.SavedStage);
        if (worldIndex < savedWorld || (worldIndex == savedWorld && stageIndex < savedStage))
        {
            UnlockedLevelIndex = LevelProgressionPanel.GetHighestLevelOfStage(stageIndex);
            if (worldIndex == savedWorld)
                Log.Info($"<color=blue>Update Highest Level Unlock  : </color>{stageIndex} - {UnlockedLevelIndex}");
        }
        else
        {
            UnlockedLevelIndex = stageIndex == savedStage ? LevelController.GetLevelSave() : 0;
        }
    }

    /// <summary>Shows the previews, with that of the loaded level chosen.</summary>
    public void Show(int loadedLevel)
    {
        foreach (var preview in PreviewCases)
        {
            preview.Show();
            if (preview.LevelIndex == loadedLevel)
            {
                if (worldIndex > 0)
                    Log.Info(":: active select");
                preview.PreviewBehaviour.Activate(animate: true);
            }
            else if (preview.LevelIndex <= Math.Max(loadedLevel, UnlockedLevelIndex))
            {
                preview.PreviewBehaviour.Complete();
            }
            else
            {
                preview.PreviewBehaviour.Lock();
            }
        }
    }

    public void Hide() => PreviewCases.ForEach(static preview => preview.Reset());
}
