/*
 * Lets a sound source's volume be tweened to a given value by an extension method that returns the
 * running tween.
 */
using Quenta.Rangefall.Engine.Audio;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Tweens of sound.</summary>
public static class AudioTweenCases
{
    /// <summary>
    /// One property serves every source, because the source is passed to the accessors and not
    /// captured by them.
    /// </summary>
    private static readonly TweenProperty<SoundSource, float> Volume = new(
        it => it.Volume,
        (it, value) => it.Volume = value,
        float.Lerp
    );

    public static TweenCase DOVolume(
        this SoundSource target,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => Volume.Towards(target, resultValue).Start(time, delay, unscaledTime, tweenType);
}
