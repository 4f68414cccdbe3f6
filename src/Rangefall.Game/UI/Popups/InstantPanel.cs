/*
 * Shows or hides a panel within a single call by switching its canvas group. Both methods run the
 * started and completed hooks back to back, so the delay and hasAnimation arguments have no effect
 * here.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Game.UI.Popups;

/// <summary>A tab panel that comes and goes at once, through its canvas group.</summary>
public abstract class InstantPanel : PopupBase
{
    public override void Show(
        object? data = null,
        float delay = 0,
        bool hasAnimation = true,
        Action? actionOnStartShow = null,
        Action? actionOnCompleteShow = null,
        Action? actionOnStartHide = null,
        Action? actionOnCompleteHide = null
    )
    {
        Remember(data, actionOnStartShow, actionOnCompleteShow, actionOnStartHide, actionOnCompleteHide);
        Init();
        OnShowStarted();
        OnShowCompleted();
        // Comes last, so the hooks and the callbacks they invoke run before the group is switched
        // on.
        PreviewShow();
    }

    public override void Hide(bool hasAnimation = true)
    {
        OnHideStarted();
        OnHideCompleted();
        PreviewHide();
    }

    public override void PreviewShow() => CanvasGroup.SetShown(true);

    public override void PreviewHide() => CanvasGroup.SetShown(false);
}
