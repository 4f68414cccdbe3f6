/*
 * Creates the previews of all stages once, then shows one stage at a time. Initialise has to come
 * first: it fills previewCaseDictionary from the level database, reads the save into each stage
 * and connects the arrows. An arrow draws nothing itself but has LevelController load a level of
 * the neighbouring stage. LoadPanel then draws the map from the world and level that ActiveRoom
 * holds, so it belongs after a load. UpdateStateStatus has to run again when the save changes,
 * since each stage keeps its own copy of the unlocked level.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Game.UI.LevelMap;

/// <summary>The level map: one stage at a time, as a row of levels. Choosing a level or a stage loads it behind the menu.</summary>
public sealed class LevelProgressionPanel : Component
{
    private const int NoStage = -1;
    private const int WorldsOnMap = 3;
    /// <summary>
    /// GetStage tells just two stages apart. In world 1, level 4 gives 2 * 1 + 0 = 2 and level 5
    /// gives 3. World 0 starts its map at level 1, so there level 5 is still in stage 0 and level 6
    /// is in stage 1.
    /// </summary>
    private const int StagesPerWorld = 2;
    private const int LevelsPerStage = 5;
    private const float FadeSeconds = 0.3f;

    public required SceneObject levelPreviewContainer;
    public required ChapterButton nextStageButton;
    public required ChapterButton prevStageButton;
    public required CanvasGroup canvasGroup;

    /// <summary>
    /// Keyed by the stage number that runs through all worlds, so the arrows can step into the next
    /// world by adding or subtracting 1.
    /// </summary>
    private readonly Dictionary<int, StageStatus> previewCaseDictionary = [];
    private int currentStageIndex;
    private TweenCase? fadeTweenCase;

    /// <summary>The stage of the level that the player has reached.</summary>
    public static int SavedStage => GetStage(LevelController.getWorldSave(), LevelController.GetLevelSave());

    /// <summary>Stages are numbered through all worlds. A world that is not on the map gives -1.</summary>
    public static int GetStage(int world, int level) =>
        world is < 0 or >= WorldsOnMap
            ? NoStage
            : StagesPerWorld * world + (level < FirstLevelOnMap(world) + LevelsPerStage ? 0 : 1);

    public static int GetHighestLevelOfStage(int stage) => LevelController.LevelsDatabase.GetHighestlevelOfStage(stage);

    public void Initialise()
    {
        // The stages must exist before the save is read into them.
        LoadAllPreviewCase();
        UpdateStateStatus();
        nextStageButton.GetButton().Clicked += NextStage;
        prevStageButton.GetButton().Clicked += PreviousStage;
    }

    public void UpdateStateStatus()
    {
        foreach (var stage in previewCaseDictionary.Values)
            stage.UpdateDataBySave();
    }

    /// <summary>Draws the map for the level that has just been loaded.</summary>
    public void LoadPanel()
    {
        var (world, level) = (ActiveRoom.CurrentWorldIndex, ActiveRoom.CurrentLevelIndex);
        Log.Info($"::<color=green>LoadPanel</color> :  {world} || {level}");
        // All stages put their previews in the same container, so one left visible would stand
        // among those of the new stage.
        foreach (var stage in previewCaseDictionary.Values)
            stage.Hide();

        Owner.Active = true;
        LoadPanelByStageNumber(GetStage(world, level), level);
        setUIChapter(currentStageIndex);
    }

    public void NextStage()
    {
        // This lookup stops only at the end of the map. What keeps the player from a stage not yet
        // reached is the button, which setUIChapter hides at the saved stage.
        if (!previewCaseDictionary.TryGetValue(currentStageIndex + 1, out var stage))
            return;

        DebugHelper.OrangeLog($"::Retry next  {stage.StageIndex} | {stage.WorldIndex} | {stage.UnlockedLevelIndex}");
        LevelController.RetryLevel(stage.WorldIndex, stage.UnlockedLevelIndex);
        DebugHelper.OrangeLog($":: {stage.WorldIndex} | {stage.UnlockedLevelIndex}");
    }

    public void PreviousStage()
    {
        if (previewCaseDictionary.TryGetValue(currentStageIndex - 1, out var stage))
            LevelController.RetryLevel(stage.WorldIndex, stage.UnlockedLevelIndex);
    }

    public void Show()
    {
        DebugHelper.OrangeLog("::Show LevelProgressionPanel");
        FadeTo(1);
    }

    public void Hide() => FadeTo(0);

    // The first world begins with the tutorial, which has no place on the map.
    private static int FirstLevelOnMap(int world) => world == 0 ? 1 : 0;

    private void LoadAllPreviewCase()
    {
        var levels = LevelController.LevelsDatabase;
        for (var world = 0; world < levels.GetWorldsAmount(); world++)
        {
            foreach (var (place, stageIndex) in levels.GetStageIndexesByWorldIndex(world).Index())
            {
                var stage = CreateStageStatus(world, stageIndex);
                // The second stage of world 0 has place 1 and begins at level 1 + 1 * 5 = 6.
                var first = FirstLevelOnMap(world) + place * LevelsPerStage;
                foreach (var level in Enumerable.Range(first, levels.GetLevelsAmountByStageIndex(stageIndex)))
                    CreatePreviewCase(stage, level);
            }
        }

        setUIChapter(currentStageIndex);
    }

    private StageStatus CreateStageStatus(int world, int stage)
    {
        Log.Info($"<color=green>CreateStageStatus</color>{world} | {stage}");
        return previewCaseDictionary[stage] = new StageStatus(world, stage);
    }

    private void CreatePreviewCase(StageStatus stage, int level)
    {
        var type = LevelController.LevelsDatabase.GetLevel(stage.WorldIndex, level).Type;
        // A level whose type has no settings is left off the map, and the levels after it keep
        // their numbers.
        if (LevelController.LevelSettings.GetLevelSettings(type) is not { } settings)
            return;

        // The pool belongs to the level's type, so the type decides which kind of preview appears.
        var preview = levelPreviewContainer.AddChild((Widget)settings.PreviewPool.Take());
        stage.PreviewCases.Add(new PreviewCase(preview, settings, level, stage.WorldIndex));
        Log.Info($"<color=green>CreatePreviewCase</color>{stage.WorldIndex} | {stage.StageIndex} | {level}");
        Log.Info($"<color=orange>previewCaseDictionary</color>{stage.PreviewCases.Count}");
    }

    private void LoadPanelByStageNumber(int stageIndex, int loadedLevel)
    {
        // A save can name a world that the game does not have.
        if (!previewCaseDictionary.TryGetValue(stageIndex, out var stage))
            return;

        Log.Info($"<color=green>LoadPanelByStageNumber</color>{stageIndex} : {stage.PreviewCases.Count}");
        // Set only for a stage that exists, so the arrows go on counting from the last one found,
        // or from 0 before that.
        currentStageIndex = stageIndex;
        stage.Show(loadedLevel);
    }

    private void setUIChapter(int stage)
    {
        // SavedStage is -1 when the saved world is not on the map, and then the arrows are left as
        // they are too.
        if (stage > SavedStage)
            return;

        // With a saved stage of 3, stage 0 shows only the next arrow, stage 2 shows both and stage
        // 3 only the previous one.
        prevStageButton.SetChapterButtonActive(stage != 0);
        nextStageButton.SetChapterButtonActive(stage < SavedStage);
    }

    private void FadeTo(float alpha)
    {
        // Show and Hide may follow each other within the fade, and two running tweens would both
        // write the same alpha.
        fadeTweenCase.KillActive();
        fadeTweenCase = canvasGroup.DOFade(alpha, FadeSeconds).SetEasing(Ease.Type.CircIn);
    }
}
