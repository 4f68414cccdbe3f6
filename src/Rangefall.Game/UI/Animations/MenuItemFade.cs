/*
 * Gives MenuItem's show and hide two alphas to run between. The graphic is looked up at each use;
 * with neither kind present, captures keep the old alpha, jumps do nothing and TweenTo gives null,
 * so the state stays at Showing or Hiding.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Fades the object's image or, if it has none, its label.</summary>
public sealed class MenuItemFade : MenuItem
{
    public float showAlpha;
    public float hideAlpha;

    private Graphic? Target => (Graphic?)Owner.Find<Image>() ?? Owner.Find<Label>();

    public override void SetThisAsShow() => showAlpha = Target?.Alpha ?? showAlpha;

    public override void SetThisAsHide() => hideAlpha = Target?.Alpha ?? hideAlpha;

    protected override void JumpTo(bool shown) => Target?.Alpha = shown ? showAlpha : hideAlpha;

    protected override Motion? TweenTo(bool shown, float seconds) =>
        Target is { } graphic ? Motion.Fade(graphic, shown ? showAlpha : hideAlpha, seconds) : null;
}
