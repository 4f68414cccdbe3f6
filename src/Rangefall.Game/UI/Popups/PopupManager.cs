/*
 * Keeps a static queue of popup types and a flag that says whether one is up. AddPopup opens a
 * popup at once when the flag is down; otherwise the type waits until PopupClosed lowers the flag
 * and takes the next. Whoever closes a queued popup must call PopupClosed, or the queue stands
 * still.
 */
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.UI.Popups;

/// <summary>Opens queued popups one after another, each when the one before has been reported closed.</summary>
public sealed class PopupManager : Component
{
    private static Queue<UIPopUpType> popupQueue = new();
    private static bool isShowingPopup;

    /// <summary>What the queue holds when the scene starts.</summary>
    public SerializableQueue<UIPopUpType> serializedQueue = new();

    public static void AddPopup(UIPopUpType type)
    {
        popupQueue.Enqueue(type);
        DebugHelper.YellowLog($"PopupManager.AddPopup: {type} => count : {popupQueue.Count}");
        if (!isShowingPopup)
            ShowNextPopup();
    }

    public static void ShowNextPopup()
    {
        if (!popupQueue.TryDequeue(out var type))
            return;

        // Raised before the opening, so an AddPopup made during OpenUI only queues its type.
        isShowingPopup = true;
        UIController.OpenUI(type);
    }

    public static void PopupClosed()
    {
        isShowingPopup = false;
        ShowNextPopup();
    }

    public static bool IsShowingPopup() => isShowingPopup;

    public static void ClearQueue() => popupQueue.Clear();

    public static void ResetState()
    {
        ClearQueue();
        isShowingPopup = false;
    }

    protected override void OnCreated() => popupQueue = serializedQueue.ToQueue();
}
