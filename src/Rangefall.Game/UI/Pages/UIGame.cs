/*
 * Keeps the in-level display in step with the level, the coins and the selected robot. OnCreated
 * builds the indicator pool and wires the pause buttons and the character event, so it must have
 * run before InitRoomsUI. PlayShowAnimation makes the display visible, reports the page open at
 * once, with no animation, and sets up the skill button. InitRoomsUI takes one indicator for each
 * room, and UpdateReachedRoomUI marks them by the same index.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Bosses;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.UI.Overlays;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>The display over a level: the joystick, the coins, the rooms, the skill button and the pause button.</summary>
public sealed partial class UIGame : UIPage
{
    private const int PooledRoomIndicators = 3;

    public required Label nameChpaterText;
    public required Template roomIndicatorPrefab;
    public required Label coinsText;
    public required Button pauseExitButton;
    public required CanvasGroup canvasGroup;
    public SkillRobotInGame? skillRobotInGame;

    private readonly List<UIRoomIndicator> roomIndicators = [];
    private PoolGeneric<UIRoomIndicator> roomIndicatorsPool = null!;
    /// <summary>
    /// Tells what the next OnHideUIGame call will do, not what is on screen: false shows the
    /// display and turns the flag to true, and the call after that hides it.
    /// </summary>
    private bool isHide;

    public required Joystick Joystick { get; init; }
    public required Widget FloatingTextHolder { get; init; }
    public required SceneObject RoomsHolder { get; init; }
    public required Button PauseButton { get; init; }

    /// <summary>The red edge of the screen, shown while the robot's health is low.</summary>
    public required SceneObject BloodBorder { get; init; }
    public required BossHealthBarBehaviour BossHealthBarBehaviour { get; init; }

    /// <summary>
    /// Set when the player leaves by the pause menu and cleared by ReturnToMenu once the screen is
    /// covered. In between, resume and exit clicks are ignored, so the level cannot be left twice.
    /// </summary>
    private bool isExiting;

    public override void Initialise() => Joystick.Initialise(UIController.MainCanvas);

    public override void PlayShowAnimation()
    {
        // Makes the toggle below show the display, whichever state it was left in.
        isHide = false;
        OnHideUIGame();
        OverlayUI.HideOverlay();
        PauseButton.Owner.Active = true;
        UIController.OnPageOpened(this);
        UIMainMenu.DotsBackground.Owner.Active = false;

        // UpdateSkill has to come second: it can only hide the button, for a robot without skill
        // data, and SetActive would undo that.
        skillRobotInGame?.SetActive(CharactersController.SelectedCharacter.isUnlockSkill);
        skillRobotInGame?.UpdateSkill();
    }

    public override void PlayHideAnimation()
    {
        OverlayUI.HideOverlay();
        UIController.OnPageClosed(this);
    }

    /// <summary>Hides the whole display, or shows it again.</summary>
    public void OnHideUIGame()
    {
        canvasGroup.Alpha = isHide ? 0 : 1;
        isHide = !isHide;
    }

    public void InitRoomsUI(RoomData[] rooms)
    {
        RoomsHolder.Active = true;
        roomIndicatorsPool.ReturnToPoolEverything();
        roomIndicators.Clear();
        while (roomIndicators.Count < rooms.Length)
        {
            var indicator = roomIndicatorsPool.TakeComponent(new PooledObjectSettings());
            // An indicator from the pool may keep its old place among its siblings, so it is moved
            // to the end to match the order of the list.
            indicator.Owner.MoveToLastSibling();
            indicator.Init();
            roomIndicators.Add(indicator);
        }

        // The first room counts as reached from the start. There must be at least one room, as the
        // index is taken modulo their count: with 4 rooms, index 4 gives 0, but with none the
        // division throws.
        UpdateReachedRoomUI(0);
        nameChpaterText.Text = LevelController.GetCurrentProgressionText();
    }

    /// <summary>Leaving the last room counts as reaching the first again.</summary>
    public void UpdateReachedRoomUI(int roomReachedIndex) =>
        roomIndicators[roomReachedIndex % roomIndicators.Count].SetAsReached();

    public void UpdateCoinsText(int newAmount) => coinsText.Text = CurrenciesHelper.Format(newAmount);

    public void UpdateUIIngame(CharacterType characterType, Character character) => skillRobotInGame?.UpdateSkill();

    protected override void OnCreated()
    {
        roomIndicatorsPool = new(new PoolSettings(roomIndicatorPrefab, PooledRoomIndicators, true, RoomsHolder));
        PauseButton.Clicked += OnPauseButtonClicked;
        pauseExitButton.Clicked += OnPauseExitButtonClicked;
        CharactersController.OnCharacterSelectedEvent += UpdateUIIngame;
    }
}
