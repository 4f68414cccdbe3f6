using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI;

/// <summary>A full-screen layer with a canvas and a raycaster of its own, shown and hidden by <see cref="UIController"/>.</summary>
public abstract class UIPage : Component
{
    /// <summary>True from the start of the show animation to the end of the hide animation.</summary>
    public bool IsPageDisplayed { get; protected set; }

    public Canvas Canvas => field ??= Owner.Get<Canvas>();
    public Raycaster GraphicRaycaster => field ??= Owner.Get<Raycaster>();

    public abstract void Initialise();

    public virtual void EnableCanvas()
    {
        IsPageDisplayed = true;
        Canvas.Enabled = true;
    }

    public virtual void DisableCanvas()
    {
        IsPageDisplayed = false;
        Canvas.Enabled = false;
        UIController.SetGameUIInputState(true);
    }

    /// <summary>Ends by calling <see cref="UIController.OnPageOpened"/>.</summary>
    public abstract void PlayShowAnimation();

    /// <summary>Ends by calling <see cref="UIController.OnPageClosed"/>.</summary>
    public abstract void PlayHideAnimation();

    /// <summary>Takes the page off the screen at once, without telling anyone.</summary>
    public virtual void Unload()
    {
        IsPageDisplayed = false;
        Canvas.Enabled = false;
    }
}
