/*
 * Runs a canvas group's alpha between two values and switches its input along with it. MenuItem
 * calls PrepareToShow before the show delay, so input comes on at once, but TweenTo after the hide
 * delay, so input lasts until that has passed.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Fades the object's canvas group, which takes no input from the start of a hide to that of a show.</summary>
public sealed class MenuItemFade_Remake : MenuItem
{
    public float showAlpha;
    public float hideAlpha;

    private CanvasGroup? Group => Owner.Find<CanvasGroup>();

    public override void SetThisAsShow() => showAlpha = Group?.Alpha ?? showAlpha;

    public override void SetThisAsHide() => hideAlpha = Group?.Alpha ?? hideAlpha;

    protected override void JumpTo(bool shown)
    {
        Group?.Alpha = shown ? showAlpha : hideAlpha;
        SetInput(shown);
    }

    protected override void PrepareToShow()
    {
        base.PrepareToShow();
        // Must follow the base call, which may jump to the hidden look and so turn input off.
        SetInput(true);
    }

    protected override Motion? TweenTo(bool shown, float seconds)
    {
        if (!shown)
            SetInput(false);

        return Group is { } group ? Motion.Fade(group, shown ? showAlpha : hideAlpha, seconds) : null;
    }

    private void SetInput(bool isOn)
    {
        if (Group is { } group)
            group.BlocksPointer = group.IsInteractable = isOn;
    }
}
