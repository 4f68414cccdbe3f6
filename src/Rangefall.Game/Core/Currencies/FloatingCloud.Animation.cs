/*
 * Runs one cloud as a chain of tweens for each element: Spread fades it in and scatters it, Hang
 * waits, Gather shrinks it into the target and Arrive counts it in. PlayAnimation first stops
 * earlier clouds of the same kind and calls back their elements. The tweens are tracked in one
 * collection, so that Kill can stop the cloud at whatever stage its elements are. The last arrival
 * reports to OnAnimationFinished, which drops the cloud from the shared activeClouds list.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Currencies;

public sealed partial class FloatingCloud
{
    /// <summary>One cloud in flight. It runs on real time, so a pause does not leave it hanging.</summary>
    public sealed class Animation(
        Data floatingCloudData,
        Widget rectTransform,
        Widget targetTransform,
        int elementsAmount,
        SimpleCallback? onCurrencyHittedTarget
    )
    {
        private const float FirstPitch = 0.9f;
        private const float PitchStep = 0.01f;
        private const float HangSeconds = 0.1f;
        private const float GatherSeconds = 0.5f;

        private readonly TweenCaseCollection tweenCaseCollection = new();
        private int finishedElementsAmount;

        public void PlayAnimation()
        {
            // The new cloud takes over the elements of an earlier one, whose tweens must let go of them.
            foreach (var earlier in activeClouds.FindAll(cloud => cloud.IsOf(floatingCloudData)))
            {
                // FindAll returns a separate list, so removing from activeClouds inside this loop
                // does not disturb the enumeration.
                earlier.Kill();
                activeClouds.Remove(earlier);
            }

            floatingCloudData.Pool.ReturnToPoolEverything(resetParrent: true);
            if (floatingCloudData.AppearAudioClip is { } clip)
                AudioController.PlaySound(clip);

            for (var i = 0; i < elementsAmount; i++)
                Spread((Widget)floatingCloudData.Pool.Take());
        }

        public void Kill() => tweenCaseCollection.Kill();

        private bool IsOf(Data kind) => ReferenceEquals(kind, floatingCloudData);

        private void Spread(Widget element)
        {
            element.SetParent(targetTransform);
            element.ResetLocal();
            // Set after the reset, which would otherwise wipe it: the element is a child of the
            // target but starts out at the source.
            element.Position = rectTransform.Position;

            var image = element.Get<Image>();
            image.Color = Color.White.WithAlpha(0);
            Track(image.DOFade(1, 0.2f, unscaledTime: true));

            // The random length staggers the arrivals: with the hang and the gathering, an element
            // lands about 1.2 to 1.4 seconds after the start.
            var seconds = Rng.Range(0.6f, 0.8f);
            var spot = element.AnchoredPosition + Rng.InsideUnitCircle * floatingCloudData.CloudRadius;
            Track(element.DOAnchoredPosition(spot, seconds, unscaledTime: true))
                .SetEasing(Ease.Type.CubicOut)
                .OnComplete(() => Hang(element));
        }

        private void Hang(Widget element)
        {
            // DelayedCall may yield no tween, and then there is nothing to track.
            if (Tween.DelayedCall(HangSeconds, () => Gather(element), unscaledTime: true) is { } wait)
                Track(wait);
        }

        private void Gather(Widget element)
        {
            Track(element.DOScale(0.3f, GatherSeconds, unscaledTime: true)).SetEasing(Ease.Type.ExpoIn);
            // Local zero is the target's own origin, as the element is its child. This tween lasts
            // as long as the shrinking, so its end alone marks the arrival.
            Track(element.DOLocalMove(Vector3.Zero, GatherSeconds, unscaledTime: true))
                .SetEasing(Ease.Type.SineIn)
                .OnComplete(() => Arrive(element));
        }

        private void Arrive(Widget element)
        {
            // The count goes up only at the end of this method, so it is still zero for the first
            // arrival and the callback runs once.
            if (finishedElementsAmount == 0)
                onCurrencyHittedTarget?.Invoke();
            // Each arrival sounds a little higher: 0.9 for the first, 0.91 for the second, 1.0 for
            // the eleventh.
            if (floatingCloudData.CollectAudioClip is { } clip)
                AudioController.PlaySound(clip, 1, FirstPitch + PitchStep * finishedElementsAmount);

            Track(targetTransform.DOScale(1.2f, 0.15f, unscaledTime: true))
                .OnComplete(() => Track(targetTransform.DOScale(1, 0.1f, unscaledTime: true)));

            element.Active = false;
            if (++finishedElementsAmount == elementsAmount)
                OnAnimationFinished(this);
        }

        /// <summary>
        /// Hands the tween back so that the caller can go on to set its easing and completion.
        /// </summary>
        private TweenCase Track(TweenCase tween)
        {
            tweenCaseCollection.AddTween(tween);
            return tween;
        }
    }
}
