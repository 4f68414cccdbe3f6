/*
 * Supplies MenuItem with the positions to jump and slide between. TweenTo has a Motion to return
 * in either direction, so MenuItem can hang on it the step that sets Showed or Hidden.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Slides the object between two anchored positions.</summary>
public sealed class MenuItemMove : MenuItem
{
    public Vector2 showPos;
    public Vector2 hidePos;

    public override void SetThisAsShow() => showPos = Widget.AnchoredPosition;

    public override void SetThisAsHide() => hidePos = Widget.AnchoredPosition;

    protected override void JumpTo(bool shown) => Widget.AnchoredPosition = shown ? showPos : hidePos;

    protected override Motion TweenTo(bool shown, float seconds) =>
        Motion.Slide(Widget, shown ? showPos : hidePos, seconds);
}
