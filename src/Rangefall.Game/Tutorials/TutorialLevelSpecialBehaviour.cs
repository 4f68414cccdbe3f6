/*
 * Scripts the first two rooms of a level as a tutorial driven by events. The level's callbacks
 * ready it on initialisation, start it on load and run a handler for room 0 or 1. Both rooms point
 * at their first enemy. In room 0 its death opens the exit; in room 1 it reveals a chest, and
 * opening that opens the exit. The player's completing the level finishes the tutorial. StartsPlay
 * guards the start and both rooms, and Unload drops the subscriptions and pointers.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Tutorials.Arrows;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>The first level's script: it starts play at once, and leads through two rooms by arrows and labels.</summary>
public sealed class TutorialLevelSpecialBehaviour : LevelSpecialBehaviour, ITutorial
{
    private const string KillText = "KILL THE ENEMY";
    private const string ChestText = "GET REWARDS";
    private const string WallsText = "You can't shoot through walls";

    private static readonly Vector3 LabelOffset = new(0, 3, 0);

    /// <summary>
    /// A blank record keeps the flags readable until Initialise loads the stored one.
    /// </summary>
    private TutorialBaseSave saveData = new();
    /// <summary>
    /// Null when the room has no exit point, in which case OpenExit activates the exit without an
    /// arrow.
    /// </summary>
    private SceneObject? finishPointTransform;
    private TutorialLabelBehaviour? tutorialLabelBehaviour;
    private LineNavigationArrowCase? arrowCase;
    /// <summary>
    /// The enemy and the chest that are pointed at; the death or opening of any other is ignored.
    /// </summary>
    private BaseEnemyBehavior? enemyBehavior;
    private AbstractChestBehavior? chest;

    public required TutorialID TutorialID { get; init; }
    public bool IsInitialised { get; private set; }
    public bool IsActive => saveData.isActive;
    public bool IsFinished => saveData.isFinished;
    public int Progress => saveData.progress;

    // A level that has been passed is replayed from the menu, whatever the record says.
    public override bool StartsPlay => !IsFinished && !LevelController.IsPassedLevel();

    private static SceneObject PauseButton => UIController.GamePage.PauseButton.Owner;

    public void Initialise()
    {
        IsInitialised = true;
        saveData = TutorialBaseSave.Of(TutorialID);
    }

    public void StartTutorial()
    {
        if (!StartsPlay)
            return;

        saveData.isActive = true;
        LevelController.OnGameStarted(immediately: true, isTut: true);
        // Put off by a frame, so that it runs after this method has returned.
        Tween.NextFrame(LevelController.Player.ChangeInGameHolder, 0, updateMethod: UpdateMethod.LateUpdate);
    }

    public void FinishTutorial()
    {
        saveData.Finish();
        // Makes the next activation load the record again.
        IsInitialised = false;
        // PointAtEnemy hid the button in each room.
        PauseButton.Active = true;
    }

    /// <summary>Leaves nothing waiting, so that another attempt is the same as the first.</summary>
    public void Unload()
    {
        // The events are static, so a handler left on would keep this object alive and react to
        // the next level. Taking off a handler that is not there does nothing, so this can run at
        // any stage.
        BaseEnemyBehavior.OnDiedEvent -= OnEnemyDied;
        BaseEnemyBehavior.OnDiedEvent -= OnEnemyDiedInRoom2;
        AbstractChestBehavior.OnChestOpenedEvent -= OnChestOpened;
        LevelController.OnPlayerExitLevelEvent -= OnPlayerExitRoom;
        LevelController.OnPlayerCompleteLevel -= OnPlayerExitLevel;
        StopPointing();
        (enemyBehavior, chest) = (null, null);
    }

    public override void OnLevelInitialised()
    {
        // Forces ActivateTutorial to call Initialise, so each load of the level reads the record
        // afresh.
        IsInitialised = false;
        TutorialController.ActivateTutorial(this);
    }

    public override void OnLevelLoaded()
    {
        finishPointTransform = ActiveRoom.ExitPointBehaviour?.Owner;
        // When tutorials are skipped, ActivateTutorial has already called FinishTutorial, which
        // cleared this flag, so nothing starts.
        if (IsInitialised)
            StartTutorial();
    }

    public override void OnRoomEnterd(int roomIndex)
    {
        // Rooms count from 0, and those after the second have no script.
        if (roomIndex == 0)
            FirstRoomTutorialHandle();
        else if (roomIndex == 1)
            SecondRoomTutorialHandle();
    }

    public override void OnLevelUnloaded() => Unload();

    public override void OnLevelStarted() { }

    public override void OnLevelFailed() { }

    public override void OnLevelCompleted() { }

    public override void OnRoomEntered() { }

    public override void OnRoomLeaved() { }

    private void FirstRoomTutorialHandle()
    {
        if (!StartsPlay)
            return;

        PointAtEnemy();

        // Every handler is taken off before it is put on, so that none can ever be called twice.
        BaseEnemyBehavior.OnDiedEvent -= OnEnemyDied;
        BaseEnemyBehavior.OnDiedEvent += OnEnemyDied;
    }

    private void OnEnemyDied(BaseEnemyBehavior enemy)
    {
        if (enemy != enemyBehavior)
            return;

        BaseEnemyBehavior.OnDiedEvent -= OnEnemyDied;
        OpenExit();
    }

    private void SecondRoomTutorialHandle()
    {
        DebugHelper.Log(":: On Room 2 Started");
        if (!StartsPlay)
            return;

        // The room needs at least one chest. It is hidden until the enemy dies, so the player
        // cannot open it before OnChestOpened is listening.
        chest = ActiveRoom.Chests[0];
        chest.Owner.Active = false;
        TutorialController.ShowWarningText(WallsText);
        PointAtEnemy();
        BaseEnemyBehavior.OnDiedEvent -= OnEnemyDiedInRoom2;
        BaseEnemyBehavior.OnDiedEvent += OnEnemyDiedInRoom2;
    }

    private void OnEnemyDiedInRoom2(BaseEnemyBehavior enemy)
    {
        // Unload clears both fields, so a late call finds no chest and does nothing.
        if (enemy != enemyBehavior || chest is null)
            return;

        BaseEnemyBehavior.OnDiedEvent -= OnEnemyDiedInRoom2;
        chest.Owner.Active = true;
        PointAt(chest.Owner, ChestText);
        AbstractChestBehavior.OnChestOpenedEvent -= OnChestOpened;
        AbstractChestBehavior.OnChestOpenedEvent += OnChestOpened;
    }

    private void OnChestOpened(AbstractChestBehavior opened)
    {
        if (opened != chest)
            return;

        AbstractChestBehavior.OnChestOpenedEvent -= OnChestOpened;
        OpenExit();
    }

    private void OnPlayerExitRoom()
    {
        // Serves one exit only; OpenExit puts it back on for the next room.
        LevelController.OnPlayerExitLevelEvent -= OnPlayerExitRoom;
        StopPointing();
    }

    private void OnPlayerExitLevel() => FinishTutorial();

    private void PointAtEnemy()
    {
        // Leaves the exit to be opened by ActivateExit, which OpenExit calls once the room's task
        // is done.
        LevelController.EnableManualExitActivation();
        // The room must hold an enemy by the time it is entered.
        enemyBehavior = ActiveRoom.Enemies[0];
        PointAt(enemyBehavior.Owner, KillText);
        PauseButton.Active = false;
    }

    private void PointAt(SceneObject target, string text)
    {
        // The fields hold one arrow and one label, so the old pair must be disabled before its
        // references are overwritten.
        StopPointing();
        arrowCase = NavigationArrowController.RegisterLineArrow(LevelController.Player.Owner, target.Position);
        // Registration takes only a position, so the arrow is then tied to the target, which may
        // move. The arrow to the exit does without this.
        arrowCase.FixArrowToTarget(target);
        tutorialLabelBehaviour = TutorialController.CreateTutorialLabel(text, target, LabelOffset);
    }

    private void OpenExit()
    {
        StopPointing();
        if (finishPointTransform is { } exit)
            arrowCase = NavigationArrowController.RegisterLineArrow(LevelController.Player.Owner, exit.Position);
        LevelController.ActivateExit();
        LevelController.OnPlayerExitLevelEvent -= OnPlayerExitRoom;
        LevelController.OnPlayerExitLevelEvent += OnPlayerExitRoom;

        // The first room's exit has left this one in place.
        LevelController.OnPlayerCompleteLevel -= OnPlayerExitLevel;
        LevelController.OnPlayerCompleteLevel += OnPlayerExitLevel;
    }

    private void StopPointing()
    {
        // The fields are cleared afterwards, so a repeated call does nothing.
        arrowCase?.DisableArrow();
        tutorialLabelBehaviour?.Disable();
        (arrowCase, tutorialLabelBehaviour) = (null, null);
    }
}
