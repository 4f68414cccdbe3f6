namespace Quenta.Rangefall.Engine.UI;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Off,
}

/// <summary>Calls its listeners when it is clicked. It has no looks: a theme follows its <see cref="State"/>.</summary>
public class Button : WidgetComponent, IPressHandler, IClickHandler, IHoverHandler
{
    private bool isHovered;
    private bool isHeld;

    /// <summary>Listeners run in the order they were added, and may add or remove listeners for the next click.</summary>
    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>A button that is off still stops the pointer.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ButtonState State { get; private set; }

    /// <summary>Live, interactable, and in no group that is locked.</summary>
    public bool CanBePressed => IsLive && IsInteractable && CanvasGroup.AllowInteraction(Owner);

    public void ClearListeners() => Clicked = null;

    /// <summary>Acts as a click does, if the button can be pressed.</summary>
    public void Click()
    {
        if (!CanBePressed)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isHeld = CanBePressed;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        isHeld = false;
        RefreshState();
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    void IHoverHandler.OnHoverChanged(bool isNowHovered)
    {
        isHovered = isNowHovered;
        RefreshState();
    }

    protected override void OnDisabled()
    {
        isHovered = isHeld = false;
        RefreshState();
    }

    private void RefreshState()
    {
        var state =
            !IsInteractable ? ButtonState.Off
            : isHeld ? ButtonState.Pressed
            : isHovered && CanBePressed ? ButtonState.Hovered
            : ButtonState.Normal;
        if (state == State)
            return;

        State = state;
        StateChanged?.Invoke(state);
    }
}
