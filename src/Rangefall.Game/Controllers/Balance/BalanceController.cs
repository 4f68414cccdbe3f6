/*
 * Compares the player's power with what the current level recommends and keeps the resulting
 * difficulty in static state, where code such as GeneralStatsManager's damage factor reads it.
 * Initialise has to run first: it sets the instance that the static methods reach through and
 * subscribes to character, weapon and gear events. Those events lead to UpdateDifficulty, which
 * has the power recomputed by way of the power indicator, turns the gap into a percentage and maps
 * that to a difficulty. OnDestroyed takes the subscriptions back.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Controllers.Balance;

/// <summary>Picks the difficulty from how far the level's recommended power is above the player's.</summary>
public sealed class BalanceController : Component
{
    /// <summary>
    /// Searched by difficulty in list order. The first entry doubles as the fallback, so the list
    /// must not be empty.
    /// </summary>
    public required List<DifficultySettings> difficultyPresets;
    public bool showDevText = true;
    public bool disableDifficulty;

    private static BalanceController instance = null!;

    /// <summary>In percent; negative when the player is the stronger.</summary>
    private static int upgradesDifference;

    private Label? devText;

    /// <summary>
    /// Reads Easy, the enum's zero value, until something sets it: Initialise works out the power
    /// but picks no difficulty.
    /// </summary>
    public static Difficulty CurrentDifficulty { get; set; }
    public static int PowerRequirement { get; set; }
    public static int CurrentGeneralPower { get; private set; }
    /// <summary>
    /// A fraction, not a percentage: gear worth 15 % and a character bonus of 0.1 give 0.25.
    /// </summary>
    public static float totalBonus => GeneralStatsManager.TotalCPBonus();
    public static int BaseCreaturePower => CharactersController.BasePower;
    public static int BaseWeaponPower => WeaponsController.BasePower;
    public static Difficulty difficultyController => CurrentDifficulty;

    public void Initialise()
    {
        instance = this;
        InitPower();

        CharactersController.OnCharacterUpgradedEvent += OnCharacterSelectedOrUpgraded;
        CharactersController.OnCharacterSelectedEvent += OnCharacterSelectedOrUpgraded;
        WeaponsController.OnWeaponUpgraded += UpdateDifficulty;
        WeaponsController.OnNewWeaponSelected += UpdateDifficulty;
        GearController.OnGearUpgraded += UpdateDifficulty;
        GearController.OnNewGearSelected += OnSelectedOrUpgradeGear;

        // Read only here, so changing the flag after Initialise neither adds nor removes the
        // label.
        if (showDevText)
            devText = CreateDevText();
    }

    /// <summary>
    /// Raises the power of the current weapon's stage by the total bonus and rounds it: 200 with a
    /// bonus of 0.25 gives 250. A missing table, or a stage of another type, counts as 0, which
    /// PowerGap handles as a case of its own.
    /// </summary>
    public static void InitPower()
    {
        var copy = WeaponsController.currentSaveWeaponData;
        var table = WeaponsController.GetCurrentWeaponUpgrade();
        var stage = table?.CurrentUpgradeStage(WeaponsController.currentWeaponData.UpgradeType, copy.NumTypeIndex);
        CurrentGeneralPower = Scalar.RoundToInt(((stage as BaseWeaponUpgradeStage)?.Power ?? 0) * (1 + totalBonus));
    }

    public static void UpdateDifficulty()
    {
        if (LevelController.CurrentLevelData is not { } level || instance.disableDifficulty)
        {
            CurrentDifficulty = Difficulty.Default;
            instance.UpdateDevText();
            PowerRequirement = 1;
            return;
        }

        // More than display: UpdateText runs InitPower before it returns, so CurrentGeneralPower
        // is fresh for the gap below. Called after PowerGap, it would leave a newly chosen weapon
        // judged by the old power.
        UIGeneralPowerIndicator.UpdateText(highlight: false);
        PowerRequirement = level.RecommededPower;
        upgradesDifference = PowerGap(CurrentGeneralPower, PowerRequirement);
        DebugHelper.CutLog("");
        CurrentDifficulty = DifficultyOf(upgradesDifference);
        instance.UpdateDevText();
    }

    /// <summary>How far the recommendation is above the power, in percent. No power at all counts as far below.</summary>
    public static int PowerGap(int power, int recommended) =>
        power == 0 ? int.MinValue : Scalar.RoundToInt(((float)recommended / power - 1) * 100);

    /// <summary>
    /// The arms are tried from the top, so each needs only its upper bound. At power 100, a
    /// recommendation of 99 gives -1 and Easy, 129 gives 29 and Default, 130 gives 30 and Normal,
    /// 146 gives 46 and Medium, 161 gives 61 and Hard. The int.MinValue that stands for no power
    /// lands in Easy.
    /// </summary>
    public static Difficulty DifficultyOf(int powerGap) =>
        powerGap switch
        {
            < 0 => Difficulty.Easy,
            < 30 => Difficulty.Default,
            <= 45 => Difficulty.Normal,
            <= 60 => Difficulty.Medium,
            _ => Difficulty.Hard,
        };

    public static DifficultySettings GetActiveDifficultySettings()
    {
        foreach (var preset in instance.difficultyPresets)
        {
            if (preset.Difficulty == CurrentDifficulty)
                return preset;
        }

        // A missing preset is logged rather than thrown, so the damage calculation that asks for
        // it still gets a factor.
        Log.Error($"[Balance Controller] Difficulty preset not found for: {CurrentDifficulty}");
        return instance.difficultyPresets[0];
    }

    public static string GetCurrentColorForDifficulty() => GetColorByDifficulty(CurrentDifficulty);

    /// <summary>
    /// Easy and Default have no arm of their own and share the last colour.
    /// </summary>
    public static string GetColorByDifficulty(Difficulty difficulty) =>
        difficulty switch
        {
            Difficulty.Normal => "#BBE300",
            Difficulty.Medium => "#FFFF00",
            Difficulty.Hard => "#FF0000",
            _ => "#34A853",
        };

    public static void OnWeaponUpgraded(BaseUpgrade upgrade)
    {
        if (upgrade is BaseWeaponUpgrade)
            UpdateDifficulty();
    }

    /// <summary>
    /// The handlers are static, so the events would keep them after this component is gone. Left in
    /// place, they would be added again by a later Initialise, and one upgrade would then run
    /// UpdateDifficulty twice.
    /// </summary>
    protected override void OnDestroyed()
    {
        CharactersController.OnCharacterUpgradedEvent -= OnCharacterSelectedOrUpgraded;
        CharactersController.OnCharacterSelectedEvent -= OnCharacterSelectedOrUpgraded;
        WeaponsController.OnWeaponUpgraded -= UpdateDifficulty;
        WeaponsController.OnNewWeaponSelected -= UpdateDifficulty;
        GearController.OnGearUpgraded -= UpdateDifficulty;
        GearController.OnNewGearSelected -= OnSelectedOrUpgradeGear;
    }

    /// <summary>
    /// Drops the event's arguments. As a named method it can be removed again in OnDestroyed, which
    /// a lambda written out a second time could not.
    /// </summary>
    private static void OnCharacterSelectedOrUpgraded(CharacterType type, Character character) => UpdateDifficulty();

    private static void OnSelectedOrUpgradeGear(GearType type) => UpdateDifficulty();

    private static Label CreateDevText() =>
        UIController
            .MainCanvas.Owner.AddChild(new Widget("[BALANCE DEV TEXT]").Sized(300, 145).Pin(Align.TopLeft, 35, -325))
            .Add(new Label { FontSize = 28, Align = Align.TopLeft });

    private void UpdateDevText()
    {
        // There is no label unless showDevText was set at Initialise. Without a level the label
        // keeps its last text.
        if (devText is null || LevelController.CurrentLevelData is null)
            return;

        devText.Text = $"""
            lvl: {ActiveRoom.CurrentWorldIndex}-{ActiveRoom.CurrentLevelIndex}
            pwr: {CurrentGeneralPower}/{PowerRequirement}
            upg: {upgradesDifference}
            dif: {CurrentDifficulty.ToString().ToLowerInvariant()}
            """;
    }
}
