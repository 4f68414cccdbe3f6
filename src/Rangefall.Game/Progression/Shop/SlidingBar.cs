using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop;

/// <summary>A bar that slides off the top of the screen. Unlike other panels it can turn back half way, as scrolling does.</summary>
public sealed class SlidingBar : PopupBase
{
    private const float SlideSeconds = 0.25f;

    /// <summary>How far up it goes, in pixels.</summary>
    public required float travel;

    private Motion? slide;

    public override void Show(
        object? data = null,
        float delay = 0,
        bool hasAnimation = true,
        Action? actionOnStartShow = null,
        Action? actionOnCompleteShow = null,
        Action? actionOnStartHide = null,
        Action? actionOnCompleteHide = null
    ) => SlideTo(0, hasAnimation);

    public override void Hide(bool hasAnimation = true) => SlideTo(travel, hasAnimation);

    private void SlideTo(float height, bool hasAnimation)
    {
        slide?.Kill();
        slide = Motion.Slide((Widget)Owner, new Vector2(0, height), SlideSeconds);
        if (!hasAnimation)
            slide.CompleteNow();
    }
}
