using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Popups;

// The registry's fades. A popup has at most one, so an old fade can never undo a later opening or closing.
public partial class PopupBase
{
    public const float FadeSeconds = 0.2f;

    internal void FadeIn(Action? onOpened) =>
        fade = CanvasGroup
            .DOFade(1, FadeSeconds)
            .OnComplete(() =>
            {
                CanvasGroup.IsInteractable = true;
                onOpened?.Invoke();
            });

    internal void FadeOut(Action? onClosed)
    {
        fade.KillActive();
        isClosing = true;
        this.onClosed += onClosed;
        fade = CanvasGroup.DOFade(0, FadeSeconds).OnComplete(EndFade);
    }

    /// <summary>Stops the fade where it is. An opening is abandoned; a closing takes effect, callbacks included.</summary>
    internal void EndFade()
    {
        fade.KillActive();
        if (!isClosing)
            return;

        var callbacks = onClosed;
        (isClosing, onClosed) = (false, null);
        Owner.Active = false;
        callbacks?.Invoke();
    }
}
