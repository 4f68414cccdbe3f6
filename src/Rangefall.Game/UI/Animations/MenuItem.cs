using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

public enum MenuItemState
{
    None = 0,
    Showing = 1,
    Showed = 2,
    Hiding = 3,
    Hidden = 4,
}

/// <summary>
/// An element of a popup that moves between a shown and a hidden look. A show and a hide do not cancel each other:
/// the last to finish decides.
/// </summary>
public abstract class MenuItem : WidgetComponent
{
    public float DelayShow;
    public float DelayHide;
    public float TimeShow = 0.2f;
    public float TimeHide = 0.2f;
    public Ease.Type easeShow = Ease.Type.Linear;
    public Ease.Type easeHide = Ease.Type.Linear;

    /// <summary>Shows from however it looks now, so that showing it again does not make it jump.</summary>
    public bool StartsAsItIs;

    public MenuItemState ThisMenuItemState { get; private set; }
    public bool IsShow => ThisMenuItemState is MenuItemState.Showing or MenuItemState.Showed;

    public void StartShow()
    {
        if (Owner.IsLive)
            Run(IEStartShow());
    }

    public void StartHide()
    {
        if (Owner.IsLive)
            Run(IEStartHide());
    }

    /// <summary>Takes the present look as the shown one.</summary>
    public abstract void SetThisAsShow();

    public abstract void SetThisAsHide();

    public virtual void PreviewShow()
    {
        JumpTo(shown: true);
        ThisMenuItemState = MenuItemState.Showed;
    }

    public virtual void PreviewHide()
    {
        JumpTo(shown: false);
        ThisMenuItemState = MenuItemState.Hidden;
    }

    protected abstract void JumpTo(bool shown);

    /// <summary>None when the object lacks what this kind animates.</summary>
    protected abstract Motion? TweenTo(bool shown, float seconds);

    protected virtual void PrepareToShow()
    {
        if (!StartsAsItIs)
            JumpTo(shown: false);
    }

    private IEnumerator<Wait> IEStartShow()
    {
        ThisMenuItemState = MenuItemState.Showing;
        PrepareToShow();
        if (DelayShow > 0)
            yield return Wait.Seconds(DelayShow);

        TweenTo(shown: true, TimeShow)?.Eased(easeShow).OnComplete(() => ThisMenuItemState = MenuItemState.Showed);
    }

    private IEnumerator<Wait> IEStartHide()
    {
        ThisMenuItemState = MenuItemState.Hiding;
        if (DelayHide > 0)
            yield return Wait.Seconds(DelayHide);

        TweenTo(shown: false, TimeHide)?.Eased(easeHide).OnComplete(() => ThisMenuItemState = MenuItemState.Hidden);
    }
}
