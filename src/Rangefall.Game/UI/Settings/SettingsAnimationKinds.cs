/*
 * Supplies three ways for SettingsAnimation to move a button: by position, by scale and by
 * opacity. Each BringOut sets the hidden starting state itself and returns the tween to the
 * visible one, while PutAway returns the tween back. The base class adds the easing and switches
 * the button on and off.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>Slides the buttons in from the side.</summary>
public sealed class SettingsPositionAnimation : SettingsAnimation
{
    public required float elementMovementDuration;
    public required float offsetPosition;

    protected override TweenCase BringOut(Widget button, Vector2 slot)
    {
        // With a slot at x 50 and an offset of -200, the button starts at -150 and slides to 50;
        // PutAway takes it back to -150.
        button.AnchoredPosition = slot.AddToX(offsetPosition);
        return button.DOAnchoredPosition(slot, elementMovementDuration);
    }

    protected override TweenCase PutAway(Widget button, Vector2 slot) =>
        button.DOAnchoredPosition(slot.AddToX(offsetPosition), elementMovementDuration);
}

/// <summary>Grows the buttons in their slots.</summary>
public sealed class SettingsScaleAnimation : SettingsAnimation
{
    public required float elementMovementDuration;

    protected override TweenCase BringOut(Widget button, Vector2 slot)
    {
        // Reset on each showing, because a button that was switched off at once is still at full
        // size and would have nothing to grow.
        button.LocalScale = Vector3.Zero;
        return button.DOScale(1, elementMovementDuration);
    }

    protected override TweenCase PutAway(Widget button, Vector2 slot) => button.DOScale(0, elementMovementDuration);
}

/// <summary>Fades the buttons in their slots.</summary>
public sealed class SettingsFadeAnimation : SettingsAnimation
{
    public required float elementFadeDuration;

    /// <summary>
    /// Makes sure that each button has a canvas group, reusing one it already has, since BringOut
    /// and PutAway fetch it without a check.
    /// </summary>
    protected override void AddExtraComponents(Widget button) =>
        (button.Find<CanvasGroup>() ?? button.Add(new CanvasGroup())).Alpha = 0;

    protected override TweenCase BringOut(Widget button, Vector2 slot)
    {
        var group = button.Get<CanvasGroup>();
        group.Alpha = 0;
        return group.DOFade(1, elementFadeDuration);
    }

    protected override TweenCase PutAway(Widget button, Vector2 slot) =>
        button.Get<CanvasGroup>().DOFade(0, elementFadeDuration);
}
