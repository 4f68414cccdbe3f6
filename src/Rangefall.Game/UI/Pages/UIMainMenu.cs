/*
 * Runs the home screen from its showing to the start of a level. Initialise prepares the child
 * widgets, the tutorials and the dots canvas, and has to come before PlayShowAnimation, which
 * switches that canvas on. Showing raises IsOpening, checks the tutorials and starts a timed
 * coroutine that reports the page open and unlocks the play button. PlayButton and PlaySkipAnim
 * both leave through LeaveForLevel; the first starts the level from the overlay's callback, the
 * second after a short wait.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.Tutorials.Menu;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.LevelMap;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Popups;
using Quenta.Rangefall.Game.UI.Settings;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>The home screen. The level already stands behind it, so the play button only has to start it.</summary>
public sealed partial class UIMainMenu : UIPage
{
    public const string CP_Text = "<color=#E0DFE3>RECOMMENDED CP :</color> <color={0}>{1}</color>";

    private const int WorldWithChapterEffect = 2;
    private const float OpeningSeconds = 0.4f;
    private const float OverlaySeconds = 0.3f;
    private const float ReplayDelaySeconds = 0.1f;
    /// <summary>
    /// Subtracted from the menu camera's far clip distance: with a far clip of 100 the canvas
    /// stands at 99.9, behind nearer objects but still inside the range the camera draws.
    /// </summary>
    private const float DotsBeforeFarClip = 0.1f;

    public required ExperienceUIController experienceUIController;
    public required LevelProgressionPanel levelProgressionPanel;
    public required Image iconChapter;
    public required SceneObject FxChapter;
    public required Label nameChpaterText;
    public required Label recomendedPowerText;
    public required PopupBase settingsPopup;
    public required StatusBarPopUp statusPopup;
    public required SceneObject tapToPlayObject;
    public required Button tapToPlayButton;
    public required OverlayUI overlayUI;
    public required Template dotsBackgroundPrefab;

    /// <summary>The canvas behind the robot, there from the page's set-up on.</summary>
    public static Canvas DotsBackground { get; set; } = null!;

    /// <summary>Makes the next show leave the overlay as it is.</summary>
    public static bool DontFadeRevealNextTime { get; set; }

    /// <summary>The page is being shown, and is about to report itself open.</summary>
    public bool IsOpening { get; private set; }

    // Each is absent while its switch is off.
    public EquipWeaponTutorial? weaponEquipTutorial;
    public UpgradeWeaponTutorial? weaponUpgradeTutorial;
    public DismantleTutorial? dismantleTutorial;
    public RobotUpgradeTutorial? robotUpgradeTutorial;
    public RobotUnlockTutorial? robotUnlockTutorial;
    public ShopTutorial? shopTutorial;
    public TalentTutorial? talentTutorial;

    private readonly TutorialList tutorialList = new();

    /// <summary>The one that was started last, finished or not.</summary>
    public ITutorial? ActiveTutorial { get; private set; }

    public override void Initialise()
    {
        Log.Info(":: Init UIMainMenu");
        levelProgressionPanel.Initialise();
        overlayUI.Initialise();
        CreateTutorials();

        DotsBackground = dotsBackgroundPrefab.Spawn().Get<Canvas>();
        DotsBackground.PlaneDistance =
            CameraController.GetCamera(CameraType.Menu).VirtualCamera.FarClip - DotsBeforeFarClip;

        // Paired with the removal in OnDestroyed. The event belongs to the class and not to this
        // page, so without that removal it would go on calling a destroyed page.
        ExperienceController.OnLevelIncreased += CheckAndStartTutorials;
    }

    public override void PlayShowAnimation()
    {
        // Raised before the tutorials are checked, so that code run by the check already sees the
        // page as opening.
        IsOpening = true;
        CheckAndStartTutorials();
        DebugHelper.GreenLog("UIMainMenu start");
        OverlayUI.ShowOverlay();
        levelProgressionPanel.Show();
        tapToPlayObject.Active = true;
        Run(CallOnPageOpenedAfterDelay(OpeningSeconds));

        // The flag serves a single show: it is cleared here, and the show after that hides the
        // overlay again over 0.3 seconds.
        if (DontFadeRevealNextTime)
            DontFadeRevealNextTime = false;
        else
            Overlay.Hide(OverlaySeconds);

        DotsBackground.Owner.Active = true;
    }

    /// <summary>
    /// Reports the page closed at once, with no wait, and closes both forms of the settings so that
    /// neither stays up over the level.
    /// </summary>
    public override void PlayHideAnimation()
    {
        UIController.OnPageClosed(this);
        SettingsPanel.HidePanel(immediately: true);
        settingsPopup.Hide();
    }

    public void PlayButton()
    {
        LeaveForLevel();
        // The state is already InGame at this point, but the level itself begins in the callback,
        // which also lifts the overlay again.
        Overlay.Show(
            OverlaySeconds,
            static () =>
            {
                LevelController.OnGameStarted(immediately: false, isTut: false);
                AudioController.PlaySound(AudioController.Sounds.buttonSound);
                Overlay.Hide(OverlaySeconds);
            }
        );
    }

    /// <summary>Starts a replay, which needs no overlay: the play view is still on.</summary>
    public void PlaySkipAnim()
    {
        LeaveForLevel();
        Run(StartReplay());
    }

    public void UpdateLevelText()
    {
        DebugHelper.GreenLog("UIMainMenu UpdateLevelText");
        iconChapter.Sprite = LevelController.GetWorldIcon();
        // On for world index 2 and off for any other, so this method has to run again after the
        // world changes.
        FxChapter.Active = LevelController.CurrentWorldIndex == WorldWithChapterEffect;
        nameChpaterText.Text = LevelController.GetCurrentChapterText();
        // The first argument fills the colour tag around the number, the second is the number
        // itself; their order must match the placeholders in CP_Text.
        recomendedPowerText.Text = string.Format(
            CP_Text,
            BalanceController.GetCurrentColorForDifficulty(),
            BalanceController.PowerRequirement
        );
    }

    protected override void OnDestroyed() => ExperienceController.OnLevelIncreased -= CheckAndStartTutorials;

    private static IEnumerator<Wait> StartReplay()
    {
        yield return Wait.Seconds(ReplayDelaySeconds);
        LevelController.OnGameStarted_Replay(immediately: true, isTut: false);
    }

    // Entering the state takes the bars and the settings button away as well.
    private void LeaveForLevel()
    {
        GameController.currentGameStates = GameStates.InGame;
        levelProgressionPanel.Hide();
    }

    private IEnumerator<Wait> CallOnPageOpenedAfterDelay(float seconds)
    {
        // Locked during the 0.4 seconds of opening, so a press cannot start the level before the
        // page has been reported open.
        tapToPlayButton.IsInteractable = false;
        yield return Wait.Seconds(seconds);
        // Lowered before the report, so that whatever OnPageOpened runs finds the opening
        // finished.
        IsOpening = false;
        UIController.OnPageOpened(this);
        Log.Info("<color=green>OnPageOpened Mainmenu</color>");
        tapToPlayButton.IsInteractable = true;
    }
}
