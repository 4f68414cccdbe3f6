/*
 * Supplies MenuItem with the local scales to jump and tween between. Left unset, hideScale is
 * zero, so a show grows the object from nothing to scale one, unless StartsAsItIs keeps its
 * present scale.
 */
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Grows and shrinks the object.</summary>
public sealed class MenuItemScale : MenuItem
{
    public Vector3 showScale = Vector3.One;
    public Vector3 hideScale;

    public override void SetThisAsShow() => showScale = Owner.LocalScale;

    public override void SetThisAsHide() => hideScale = Owner.LocalScale;

    protected override void JumpTo(bool shown) => Owner.LocalScale = shown ? showScale : hideScale;

    protected override Motion TweenTo(bool shown, float seconds) =>
        Motion.Scale(Owner, shown ? showScale : hideScale, seconds);
}
