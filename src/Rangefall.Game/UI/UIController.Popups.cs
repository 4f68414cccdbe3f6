using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI;

public sealed partial class UIController
{
    private const UIPopUpType FirstDialog = UIPopUpType.SmithyPopupUI;
    private const float OpenedSignalSeconds = 0.4f;

    public delegate void PopupWindowCallback(IPopupWindow popupWindow, bool state);

    public static PopupBase GetPopUpUIReference(UIPopUpType uiType) => Instance.uiComponents[uiType];

    public static T GetPopUpUIReference<T>(UIPopUpType uiType)
        where T : PopupBase => (T)GetPopUpUIReference(uiType);

    /// <summary>The popup or tab opened last, even if it has been closed since.</summary>
    public static UIPopUpType GetCurrentActivePopupType() => Instance.currentPopupType;

    public static bool IsPopupOpen(UIPopUpType uiType) =>
        Instance.uiComponents.GetValueOrDefault(uiType) is { IsShow: true };

    /// <summary>Cross-fades from the current popup to another. There is no stack: closing it brings nothing back.</summary>
    /// <param name="onComplete">Runs when the old popup has faded out or, if there is none, the new one has faded in.</param>
    /// <param name="isOpenLastUI">Leaves the current popup as it is, under the new one.</param>
    public static void OpenUI(UIPopUpType uiType, Action? onComplete = null, bool isOpenLastUI = false)
    {
        var root = Instance;
        var openUI = GetPopUpUIReference(uiType);
        if (openUI == root.currentActivePopUp)
            return;

        openUI.EndFade();
        root.currentPopupType = uiType;
        Log.Info($":: {uiType}");
        root.ChangeUI(isOpenLastUI ? null : root.currentActivePopUp, openUI, onComplete);
        root.Run(CallOnPopUpOpenedAfterDelay());
    }

    /// <summary>Closes any popup, after which none is current.</summary>
    public static void ClosePopup(PopupBase currentPopup, Action? OnCompleteClose = null, bool isSkipAnimation = false)
    {
        Instance.currentActivePopUp = null;
        currentPopup.CanvasGroup.IsInteractable = false;
        currentPopup.FadeOut(OnCompleteClose);
        if (!isSkipAnimation)
            return;

        currentPopup.CanvasGroup.Alpha = 0;
        currentPopup.EndFade();
    }

    /// <summary>Switches every dialog off at once. The tab panels stay.</summary>
    public static void CloseAllPopups()
    {
        Instance.currentActivePopUp = null;
        foreach (var (type, popup) in Instance.uiComponents)
        {
            if (type < FirstDialog || !popup.IsShow)
                continue;

            popup.CanvasGroup.IsInteractable = false;
            popup.Owner.Active = false;
            popup.EndFade();
        }
    }

    public static void OnPopupWindowOpened(IPopupWindow popupWindow) =>
        OnPoupWindowStateChanged?.Invoke(popupWindow, true);

    public static void OnPopupWindowClosed(IPopupWindow popupWindow) =>
        OnPoupWindowStateChanged?.Invoke(popupWindow, false);

    private void ChangeUI(PopupBase? closeUI, PopupBase openUI, Action? onComplete)
    {
        currentActivePopUp = openUI;
        if (closeUI is not null)
        {
            closeUI.CanvasGroup.IsInteractable = false;
            if (openUI.IsPopup)
                openUI.Owner.MoveToLastSibling();
            if (openUI.IsPopup && closeUI.IsPopup)
                closeUI.FadeOut(onComplete);
        }

        Log.Info(":: Open UI Setactive true");
        openUI.Owner.Active = true;
        NWDebug.BlueLog(openUI.Owner.Name, id: 1);

        // Started first, so that a popup which closes itself as it is shown stays closed.
        openUI.FadeIn(closeUI is null ? onComplete : null);
        openUI.ShowPopup();
    }

    private static IEnumerator<Wait> CallOnPopUpOpenedAfterDelay()
    {
        yield return Wait.Seconds(OpenedSignalSeconds);
        OnOpenPopupUI?.Invoke();
    }
}
