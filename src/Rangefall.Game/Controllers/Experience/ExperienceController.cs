/*
 * Keeps the player's level and experience in a save object and raises the level as points come in.
 * OnCreated sets the instance behind the static members; Initialize must follow before points are
 * gained, since it loads the save, numbers the database's records and finds the menu's experience
 * display. GainExperience then adds points, starts the visual feedback, opens the reward popup on
 * a level-up and raises the events.
 */
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Controllers.Experience;

/// <summary>The player's level, which the experience of completed levels raises.</summary>
public sealed class ExperienceController : Component
{
    /// <summary>
    /// The database should reach this level. Past its last record a lookup returns that same
    /// record, whose requirement is already met, so each further gain would raise the level.
    /// </summary>
    public const int MaxLevel = 10;
    public const string FloatingTextStyle = "Stars";

    private static readonly int FLOATING_TEXT_HASH = FloatingTextController.GetHash(FloatingTextStyle);
    private static readonly int SAVE_HASH = SaveKey.Of(ExperienceSave.Name);
    private static readonly Vector3 FloatingTextOffset = new(3, 6, 0);

    private static ExperienceController instance = null!;

    public required ExperienceDatabase database;
    public required SceneObject posSpawnExp;

    /// <summary>
    /// Initialize replaces this object, so a level or points set earlier do not carry over.
    /// </summary>
    private ExperienceSave save = new();
    private ExperienceUIController expUI = null!;

    public static event SimpleCallback? OnExperienceGained;
    public static event SimpleCallback? OnLevelIncreased;

    /// <summary>
    /// Setting this raises no event; GainExperience and SetLevelDev do that themselves.
    /// </summary>
    public static int CurrentLevel
    {
        get => instance.save.currentLevel;
        set => instance.save.currentLevel = value;
    }

    public static int ExperiencePoints
    {
        get => instance.save.currentExperiencePoints;
        set => instance.save.currentExperiencePoints = value;
    }

    public static ExperienceLevelData CurrentLevelData => instance.database.GetDataForLevel(CurrentLevel);
    public static ExperienceLevelData NextLevelData => instance.database.GetDataForLevel(CurrentLevel + 1);
    public static string LevelText => $"LV. {CurrentLevel}";

    /// <summary>
    /// Points are a running total that a level-up does not reset, so the level's own start is
    /// subtracted. With requirements of 100 and 250, a total of 160 gives 60 of 150. On the table's
    /// last record both requirements are the same and the span is 0.
    /// </summary>
    public static ExperienceProgress Progress =>
        new(
            ExperiencePoints - CurrentLevelData.ExperienceRequired,
            NextLevelData.ExperienceRequired - CurrentLevelData.ExperienceRequired
        );

    public static RewardUpgradeLevelPopup? rewardUpgradeLevelPopup =>
        UIController.GetPopUpUIReference(UIPopUpType.RewardUpgradeLevelPopupUI) as RewardUpgradeLevelPopup;

    public static void GainXPPoints(int amount) => instance.GainExperience(amount);

    public static int GetXpPointsRequiredForLevel(int level) =>
        instance.database.GetDataForLevel(level).ExperienceRequired;

    /// <summary>
    /// Puts the total at the level's own requirement, so that Progress starts from 0 points.
    /// </summary>
    public static void SetLevelDev(int level)
    {
        CurrentLevel = level;
        ExperiencePoints = GetXpPointsRequiredForLevel(level);
        OnLevelIncreased?.Invoke();
    }

    public void Initialize()
    {
        save = SaveController.GetSaveObject<ExperienceSave>(SAVE_HASH);
        database.Initialise();
        expUI = UIController.GetPage<UIMainMenu>().experienceUIController;
        expUI.UpdateUI(instantly: true);
    }

    /// <summary>Raises one level at most, so that each gets its popup; the next gain raises the next.</summary>
    public void GainExperience(int amount)
    {
        if (CurrentLevel >= MaxLevel)
            return;

        ExperiencePoints += amount;
        // Needs a player in the level, so points cannot be gained without one.
        var above = LevelController.Player.Position + FloatingTextOffset;
        FloatingTextController.SpawnFloatingText(FLOATING_TEXT_HASH, $"+{amount}", above, Quaternion.Identity);
        Log.Info($":: {expUI} || {amount}");
        expUI.PlayXpGainedAnimation(amount, posSpawnExp.Position, () => expUI.UpdateUI(instantly: false));

        // Tested once, not in a loop. With requirements of 250 and 400 for levels 3 and 4, a gain
        // of 300 on 160 makes 460 and raises level 2 to 3 only; a further gain of 1 then raises it
        // to 4.
        if (ExperiencePoints >= NextLevelData.ExperienceRequired)
        {
            DebugHelper.CutLog();
            Log.Info("RV:: Need show UI to get upgrade level reward");

            // The popup begins on the level that is being left.
            UIController.OpenUI(UIPopUpType.RewardUpgradeLevelPopupUI);
            CurrentLevel++;
            // Raised after the increment, so listeners read the new level.
            OnLevelIncreased?.Invoke();
        }

        // Comes last, so listeners see both the new total and any new level. At MaxLevel the early
        // return skips it.
        OnExperienceGained?.Invoke();
    }

    protected override void OnCreated() => instance = this;
}
