using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Startup;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    public bool IsLoading => LoadingGraphics.instance is { IsLive: true };

    /// <summary>The text of the warning banner, or none while it is not up.</summary>
    public string? Warning =>
        World.Find<UIController>()?.warningTextPopup is { IsShow: true } banner ? banner.textPanel.Text : null;

    public void WaitUntilLoaded() =>
        WaitUntil(() => !IsLoading && !Ads.IsAdOnScreen, what: "the loading screen and the launch ad to go");

    /// <summary>Waits until the page is displayed, which its show animation may still be.</summary>
    public T WaitForPage<T>(float seconds = 20)
        where T : UIPage
    {
        var page = UIController.GetPage<T>();
        WaitUntil(() => page.IsPageDisplayed, seconds, $"the page {typeof(T).Name}");
        return page;
    }

    /// <summary>Waits until the popup has faded in and takes input.</summary>
    public PopupBase WaitForPopup(UIPopUpType type, float seconds = 20)
    {
        var popup = UIController.GetPopUpUIReference(type);
        WaitUntil(() => popup is { IsShow: true, CanvasGroup.IsInteractable: true }, seconds, $"the popup {type}");
        return popup;
    }

    public void WaitForPopupToClose(UIPopUpType type, float seconds = 20) =>
        WaitUntil(() => !UIController.IsPopupOpen(type), seconds, $"the popup {type} to close");

    /// <summary>Clicks the close button of the popup with that name, and sees it go.</summary>
    public void ClosePopup(string name, UIPopUpType type)
    {
        Click($"{name}/Close");
        WaitForPopupToClose(type);
    }

    public CharacterBehaviour Robot => LevelController.Player;

    /// <summary>The robot can be steered, and the enemies are about.</summary>
    public bool IsPlaying =>
        LevelController.IsGameplayActive && GameController.IsGameActive && NavMeshController.IsNavMeshCalculated;
}
