using Quenta.Rangefall.Engine.Animation;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Waits for animations.</summary>
public static class AnimationTweenCases
{
    /// <summary>Completes when the animator has played its clip to the end.</summary>
    public static TweenCase WaitForEnd(
        this Animator animator,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new Wait(animator).Start(float.MaxValue, delay, unscaledTime, tweenType);

    private sealed class Wait(Animator animator) : SystemTweenCases.Waiting
    {
        protected override bool IsOver => !animator.IsPlaying;
    }
}
