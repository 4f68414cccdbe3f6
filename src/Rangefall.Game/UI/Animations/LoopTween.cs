using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Repeat = 0,

    /// <summary>Goes back the way it came.</summary>
    Yoyo = 1,

    /// <summary>Goes on by the same step.</summary>
    Increment = 2,
}

/// <summary>Which end of a loop its target is. The other end is the value that the object was built with.</summary>
public enum TweenTargetType
{
    From = 0,
    To = 1,
}

/// <summary>Decoration that animates one value of its object, from the start each time that it is enabled.</summary>
public abstract class LoopTween<T> : WidgetComponent
    where T : struct
{
    public const int Endless = 0;

    public required float duration;
    public required T target;
    public TweenTargetType type;

    /// <summary>Before the first loop only.</summary>
    public float delay;

    public Ease.Type easing = Ease.Type.Linear;

    /// <summary>Takes the place of <see cref="easing"/>.</summary>
    public Curve? customCurve;

    public int loopAmount = 1;
    public LoopType loopType;

    private TweenCase? tweenCase;
    private T initialValue;
    private T startValue;
    private T endValue;
    private int loopId;
    private int restartedInFrame = -1;

    protected abstract T TargetValue { get; set; }

    protected abstract TweenCase TweenTo(T value);

    /// <summary>The value as far beyond <paramref name="to"/> as that is beyond <paramref name="from"/>.</summary>
    protected abstract T StepBeyond(T from, T to);

    protected override void OnCreated() => initialValue = TargetValue;

    protected override void OnEnabled()
    {
        (startValue, endValue) = type == TweenTargetType.To ? (initialValue, target) : (target, initialValue);
        loopId = 0;
        StartLoop(delay);
    }

    protected override void OnDisabled() => tweenCase.KillActive();

    private void StartLoop(float loopDelay)
    {
        TargetValue = startValue;
        tweenCase = TweenTo(endValue).SetDelay(loopDelay).SetEasing(easing);
        if (customCurve is not null)
            tweenCase.SetCurveEasing(customCurve);
        if (++loopId != loopAmount)
            tweenCase.OnComplete(OnComplete);
    }

    private void OnComplete()
    {
        // A new tween moves in the pass that started it, so loops shorter than a frame would never let the pass end.
        if (restartedInFrame == Clock.FrameCount)
        {
            tweenCase = Tween.NextFrame(OnComplete);
            return;
        }

        restartedInFrame = Clock.FrameCount;
        if (loopType == LoopType.Yoyo)
            (startValue, endValue) = (endValue, startValue);
        else if (loopType == LoopType.Increment)
            IncrementLoopChangeValues();

        StartLoop(0);
    }

    private void IncrementLoopChangeValues() => (startValue, endValue) = (endValue, StepBeyond(startValue, endValue));
}
