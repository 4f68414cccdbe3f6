namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Shows or hides a popup's items together, and reports when the slowest must have come to rest.</summary>
public sealed class MenuAnimationControl : Component
{
    public List<MenuItem> menuItems = [];

    public MenuItemState ThisMenuItemState { get; private set; }

    public void StartShow(float delay = 0, Action? onShowStarted = null, Action? onShowCompleted = null) =>
        Run(Play(isShow: true, delay, onShowStarted, onShowCompleted));

    public void StartHide(float delay = 0, Action? onHideStarted = null, Action? onHideCompleted = null) =>
        Run(Play(isShow: false, delay, onHideStarted, onHideCompleted));

    public float GetLongestAnimationTime(bool isShowTime) =>
        menuItems
            .Select(item => isShowTime ? item.DelayShow + item.TimeShow : item.DelayHide + item.TimeHide)
            .DefaultIfEmpty()
            .Max();

    public void PretendShow() => menuItems.ForEach(static item => item.StartShow());

    public void PretendHide() => menuItems.ForEach(static item => item.StartHide());

    /// <summary>Takes every item on this object and below it. For build functions, once the popup is complete.</summary>
    public void GetAllMenuItem() => menuItems = Owner.FindAllBelow<MenuItem>();

    private IEnumerator<Wait> Play(bool isShow, float delay, Action? onStarted, Action? onCompleted)
    {
        ThisMenuItemState = isShow ? MenuItemState.Showing : MenuItemState.Hiding;
        onStarted?.Invoke();

        // Even a wait of no time lasts a frame, in which the items would flash up in their shown look.
        if (delay > 0)
            yield return Wait.Seconds(delay);

        if (isShow)
            PretendShow();
        else
            PretendHide();

        yield return Wait.Seconds(GetLongestAnimationTime(isShow));

        onCompleted?.Invoke();
        ThisMenuItemState = isShow ? MenuItemState.Showed : MenuItemState.Hidden;
    }
}
