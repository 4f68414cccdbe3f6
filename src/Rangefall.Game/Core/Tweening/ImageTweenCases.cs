/*
 * Takes an Image's FillAmount to a given value: DOFillAmount binds the shared property to the
 * image with Towards, then starts the case with the caller's timing and returns what Start gives
 * back.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of how much of an image is shown.</summary>
public static class ImageTweenCases
{
    private static readonly TweenProperty<Image, float> FillAmount = new(
        it => it.FillAmount,
        (it, value) => it.FillAmount = value,
        float.Lerp
    );

    public static TweenCase DOFillAmount(
        this Image target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => FillAmount.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);
}
