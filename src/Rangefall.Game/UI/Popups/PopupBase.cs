using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI.Animations;

namespace Quenta.Rangefall.Game.UI.Popups;

/// <summary>
/// A panel over the pages. Those in the registry are faded by <see cref="UIController.OpenUI"/>; those inside a page
/// use <see cref="Show"/> and <see cref="Hide"/>, which play the animation control on the same object.
/// </summary>
public partial class PopupBase : Component
{
    /// <summary>Runs when the close button has closed the popup.</summary>
    public Action? OnCompleteClose;

    protected bool isAnimationActive;
    protected object? data;
    protected Action? actionOnStartShow;
    protected Action? actionOnCompleteShow;
    protected Action? actionOnStartHide;
    protected Action? actionOnCompleteHide;

    public Button? CloseButton { get; init; }

    /// <summary>The group on the popup's own object, which is added if there is none.</summary>
    public CanvasGroup CanvasGroup
    {
        get => field ??= Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup());
        set;
    }

    /// <summary>Only such popups are brought to the front, and faded out for one another.</summary>
    public bool IsPopup { get; set; } = true;

    private TweenCase? fade;
    private bool isClosing;
    private Action? onClosed;

    public bool IsShow => Owner.Active;
    public MenuAnimationControl? ThisMenuAnimationControl => field ??= Owner.Find<MenuAnimationControl>();

    /// <summary>Ignored while a show or a hide is playing.</summary>
    public virtual void Show(
        object? data = null,
        float delay = 0,
        bool hasAnimation = true,
        Action? actionOnStartShow = null,
        Action? actionOnCompleteShow = null,
        Action? actionOnStartHide = null,
        Action? actionOnCompleteHide = null
    )
    {
        if (isAnimationActive)
            return;

        Remember(data, actionOnStartShow, actionOnCompleteShow, actionOnStartHide, actionOnCompleteHide);
        isAnimationActive = true;
        Init();
        Owner.Active = true;

        if (hasAnimation && ThisMenuAnimationControl is { } control)
        {
            control.StartShow(delay, OnShowStarted, OnShowCompleted);
            return;
        }

        OnShowStarted();
        OnShowCompleted();
    }

    public virtual void Hide(bool hasAnimation = true)
    {
        if (!IsShow)
            return;

        isAnimationActive = true;
        if (hasAnimation && ThisMenuAnimationControl is { } control)
        {
            control.StartHide(0, OnHideStarted, OnHideCompleted);
            return;
        }

        OnHideStarted();
        OnHideCompleted();
        PreviewHide();
    }

    public virtual void PreviewShow() => ThisMenuAnimationControl?.menuItems.ForEach(static item => item.PreviewShow());

    public virtual void PreviewHide() => ThisMenuAnimationControl?.menuItems.ForEach(static item => item.PreviewHide());

    public virtual void OnCloseClick()
    {
        AudioController.PlaySound(AudioController.Sounds.uiButtonClick2);
        UIController.ClosePopup(this, OnCompleteClose);
    }

    public virtual void SetOnOff(bool isOn) { }

    /// <summary>The registry has just opened the popup.</summary>
    public virtual void ShowPopup() { }

    /// <summary><see cref="Show"/> is about to switch the popup on.</summary>
    public virtual void Init() { }

    /// <summary>Keeps what a show was asked with, for the hooks of that show and of the hide after it.</summary>
    protected void Remember(
        object? shown,
        Action? startShow,
        Action? completeShow,
        Action? startHide,
        Action? completeHide
    )
    {
        data = shown;
        (actionOnStartShow, actionOnCompleteShow) = (startShow, completeShow);
        (actionOnStartHide, actionOnCompleteHide) = (startHide, completeHide);
    }

    protected override void OnStarted() => ButtonAddListener();

    protected virtual void ButtonAddListener() => CloseButton?.Clicked += OnCloseClick;

    protected virtual void ButtonRemoveListener() => CloseButton?.Clicked -= OnCloseClick;

    protected virtual void OnShowStarted() => actionOnStartShow?.Invoke();

    protected virtual void OnShowCompleted()
    {
        isAnimationActive = false;
        actionOnCompleteShow?.Invoke();
    }

    protected virtual void OnHideStarted() => actionOnStartHide?.Invoke();

    protected virtual void OnHideCompleted()
    {
        isAnimationActive = false;
        actionOnCompleteHide?.Invoke();
        Owner.Active = false;
    }
}
