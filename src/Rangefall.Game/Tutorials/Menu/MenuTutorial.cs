using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>
/// A walk through one task of the menus, as a chain of steps that each wait for one click or one popup. The controls
/// do their own work; the tutorial only listens beside them. Nothing of a chain is saved but that it was finished.
/// </summary>
public abstract partial class MenuTutorial : ITutorial
{
    private TutorialBaseSave saveData = new();
    private bool holdsStartDark;

    public abstract TutorialID TutorialID { get; }
    public bool IsActive { get; private set; }
    public bool IsInitialised { get; private set; }

    private readonly List<Button> lockedButtons = [];
    private Action? undoStep;

    public bool IsFinished => saveData.isFinished;
    public int Progress => saveData.progress;

    protected static UIMainMenu MainMenu => UIController.GetPage<UIMainMenu>();
    protected static UIBarBottom BarBottom => UIController.GetPage<UIBarBottom>();

    protected virtual string StartMessage => $"{GetType().Name} start";
    protected virtual string NameInRefusal => GetType().Name;

    /// <summary>Whether it begins while the first level of a world stands behind the menu.</summary>
    protected virtual bool BeginsAtFirstLevel => false;

    public virtual void Initialise()
    {
        if (IsInitialised)
            return;

        IsInitialised = true;
        saveData = TutorialBaseSave.Of(TutorialID);
    }

    public void StartTutorial()
    {
        if (IsActive)
        {
            DebugHelper.BlueLog($"{NameInRefusal} is running , canot do it again");
            return;
        }

        IsActive = true;
        DebugHelper.GreenLog(StartMessage);
        Begin();
    }

    public virtual void FinishTutorial() => saveData.Finish();

    public void Unload() => throw new NotImplementedException("A menu tutorial lasts as long as the menu does.");

    protected static T Popup<T>(UIPopUpType type)
        where T : PopupBase => UIController.GetPopUpUIReference<T>(type);

    /// <summary>Gives the next tutorial its turn once the player has closed this popup.</summary>
    protected static void HandOverAfter(PopupBase popup)
    {
        popup.OnCompleteClose += OnClosed;

        void OnClosed()
        {
            popup.OnCompleteClose -= OnClosed;
            MainMenu.CheckAndStartTutorials();
        }
    }

    /// <summary>Waits for the main menu. Only one that is opening already is darkened: any other may never come.</summary>
    protected virtual void Begin()
    {
        holdsStartDark = MainMenu.IsOpening;
        TutorialCanvasController.ActiveFadeImage(holdsStartDark);
        UIController.OnPageOpenedEvent += OnMainMenuPageOpened;
    }

    /// <summary>Highlights what is to be pressed on the main menu.</summary>
    protected abstract void HighlightOnMainMenu();

    protected virtual void OnMainMenuPageOpened(UIPage page, Type pageType)
    {
        if (holdsStartDark)
            TutorialCanvasController.ActiveFadeImage(holdsStartDark = false);

        if (IsFinished)
            UIController.OnPageOpenedEvent -= OnMainMenuPageOpened;
        else if (CanBeginOn(page))
            HighlightOnMainMenu();
    }

    // The menu reports itself open after a moment, in which the player may have gone on to a tab or the settings.
    protected virtual bool CanBeginOn(UIPage page) =>
        page is UIMainMenu { IsPageDisplayed: true }
        && !UIController.IsPopupOpen(UIPopUpType.SettingPopupUI)
        && (BeginsAtFirstLevel || ActiveRoom.CurrentLevelIndex > 0);
}
