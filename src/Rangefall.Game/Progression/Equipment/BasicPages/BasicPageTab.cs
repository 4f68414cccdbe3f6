/*
 * Drives a home screen button that opens the page TPage and draws attention to itself when that
 * page reports an available action. Initialise records the resting position, to which closing
 * returns the tab, so it has to run first. Opening the window resets the tab, asks the page and,
 * on a yes, tints the image and then starts an endless TabAnimation. The two subclasses name the
 * page and pass the question on to it.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Game.Progression.Equipment.BasicPages;

/// <summary>A button of the home screen that leads to a basic page, and bobs while something there is affordable.</summary>
public abstract class BasicPageTab<TPage>(string logName) : WidgetComponent
    where TPage : UIPage
{
    private const float TintSeconds = 0.3f;
    private const float BobHeight = 30;
    private const float BobSeconds = 1.2f;
    private const float DisabledAlpha = 0.5f;

    public required Image tabImage;
    public required SceneObject notificationObject;
    public Color defaultColor = Color.White;
    public Color notificationColor = Color.White;
    public Color disabledColor = Color.White;

    /// <summary>
    /// Holds first the tint and then the bob, so killing it stops whichever of the two is running.
    /// </summary>
    private TweenCase? movementTweenCase;
    private Vector2 defaultAnchoredPosition;
    private bool isActive;

    public Widget RectTransform => Widget;
    public Button Button => Owner.Get<Button>();

    public void Initialise() => (defaultAnchoredPosition, isActive) = (Widget.AnchoredPosition, true);

    public void OnWindowOpened()
    {
        if (!isActive)
            return;

        // A second opening without a close in between would otherwise leave the old bob running
        // beside the new one.
        OnWindowClosed();
        tabImage.Color = defaultColor;
        notificationObject.Active = IsAnyActionAvailable(UIController.GetPage<TPage>());
        // The tint waits 0.3 s and lasts 0.3 s, so the bob starts about 0.6 s after the window
        // opens.
        if (notificationObject.Active)
            movementTweenCase = tabImage.DOColor(notificationColor, TintSeconds, delay: TintSeconds).OnComplete(Bob);
    }

    public void OnWindowClosed()
    {
        movementTweenCase.KillActive();
        Widget.AnchoredPosition = defaultAnchoredPosition;
    }

    public void Disable()
    {
        Log.Info($":: Window disable {logName} tab");
        // With isActive false, later calls of OnWindowOpened return at once, so the disabled
        // colour stays until Activate.
        isActive = Button.Enabled = notificationObject.Active = false;
        tabImage.Color = disabledColor;
        Owner.Get<CanvasGroup>().Alpha = DisabledAlpha;
        OnWindowClosed();
    }

    public void Activate()
    {
        isActive = Button.Enabled = true;
        Owner.Get<CanvasGroup>().Alpha = 1;
        // Needs isActive set above, or it would return before it restores the default colour.
        OnWindowOpened();
    }

    public void OnButtonClicked()
    {
        UIController.HidePage<UIMainMenu>(UIController.ShowPage<TPage>);
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
    }

    protected abstract bool IsAnyActionAvailable(TPage page);

    /// <summary>
    /// TabAnimation starts from where the widget stands, which OnWindowClosed has just reset, and
    /// aims 30 units along Y from there.
    /// </summary>
    private void Bob() =>
        movementTweenCase = new TabAnimation(Widget, defaultAnchoredPosition + new Vector2(0, BobHeight))
            .SetDuration(BobSeconds)
            .SetEasing(Ease.Type.QuadOutIn)
            .StartTween();
}

/// <summary>Leads to the basic page of guns.</summary>
public sealed class WeaponTab() : BasicPageTab<UIWeaponPage>("Weapon")
{
    protected override bool IsAnyActionAvailable(UIWeaponPage page) => page.IsAnyActionAvailable();
}

/// <summary>Leads to the basic page of gear.</summary>
public sealed class GearTab() : BasicPageTab<UIGearPage>("gear")
{
    protected override bool IsAnyActionAvailable(UIGearPage page) => page.IsAnyActionAvailable();
}
