/*
 * Animates a progress bar by reading and writing its fillAmount through one static property, which
 * takes the image as an argument and so serves every bar. The fillAmount setter clamps each step
 * to 0 to 1.
 */
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>The tween of a progress bar.</summary>
public static class SlicedFilledImageExtensions
{
    private static readonly TweenProperty<SlicedFilledImage, float> Fill = new(
        static image => image.fillAmount,
        static (image, amount) => image.fillAmount = amount,
        float.Lerp
    );

    public static TweenCase DOFillAmount(
        this SlicedFilledImage image,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => Fill.Towards(image, resultValue).Start(time, delay, unscaledTime, updateMethod);
}
