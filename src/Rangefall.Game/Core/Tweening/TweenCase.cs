namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>One running animation of one value. It is built, started, advanced until complete and then killed.</summary>
public abstract class TweenCase
{
    private Ease.IEasingFunction easeFunction = Ease.GetFunction(Ease.Type.Linear);
    private SimpleCallback? tweenCompleted;

    /// <summary>The slot in its list; -1 while it is in none.</summary>
    public int ActiveID { get; internal set; } = -1;

    /// <summary>Started and not yet killed.</summary>
    public bool IsActive { get; internal set; }

    /// <summary>Progress from 0. The last step may take it beyond 1.</summary>
    public float State { get; protected set; }

    public float Duration { get; private set; }

    /// <summary>Seconds before the state moves. Only the per-frame list honours it.</summary>
    public float Delay { get; private set; }

    public float CurrentDelay { get; private set; }
    public UpdateMethod UpdateMethod { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsUnscaled { get; private set; }
    public bool IsCompleted { get; protected set; }
    public bool IsKilling { get; internal set; }
    public SceneObject? ParentObject { get; protected init; }

    public virtual TweenCase StartTween()
    {
        Tween.AddTween(this, UpdateMethod);
        return this;
    }

    /// <summary>Sets the timing and starts.</summary>
    public TweenCase Start(float time, float delay, bool unscaledTime, UpdateMethod updateMethod) =>
        SetDuration(time).SetDelay(delay).SetUnscaledMode(unscaledTime).SetUpdateMethod(updateMethod).StartTween();

    /// <summary>False once the target is gone, which kills the case without its callbacks.</summary>
    public abstract bool Validate();

    /// <summary>Applies the value of the current state.</summary>
    public abstract void Invoke(float deltaTime);

    /// <summary>Applies the final value.</summary>
    public abstract void DefaultComplete();

    public TweenCase SetDelay(float delay)
    {
        (Delay, CurrentDelay) = (delay, 0);
        return this;
    }

    public TweenCase SetDuration(float duration)
    {
        Duration = duration;
        return this;
    }

    public TweenCase SetUnscaledMode(bool isUnscaled)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    /// <summary>Does not move a case that has started.</summary>
    public TweenCase SetUpdateMethod(UpdateMethod updateMethod)
    {
        UpdateMethod = updateMethod;
        return this;
    }

    public TweenCase SetEasing(Ease.Type ease) => SetCustomEasing(Ease.GetFunction(ease));

    public TweenCase SetCurveEasing(Curve curve) => SetCustomEasing(new AnimationCurveEasingFunction(curve));

    public TweenCase SetCustomEasing(Ease.IEasingFunction function)
    {
        easeFunction = function;
        return this;
    }

    public TweenCase OnComplete(SimpleCallback? callback)
    {
        tweenCompleted += callback;
        return this;
    }

    public float Interpolate(float p) => easeFunction.Interpolate(p);

    /// <summary>Stops it where it is: no final value and no callbacks.</summary>
    public TweenCase Kill()
    {
        (IsActive, IsKilling) = (false, true);
        return this;
    }

    /// <summary>The final value and the callbacks follow at its next step.</summary>
    public TweenCase Complete()
    {
        (IsPaused, State, IsCompleted) = (false, 1, true);
        return this;
    }

    public TweenCase Pause()
    {
        IsPaused = true;
        return this;
    }

    public TweenCase Resume()
    {
        IsPaused = false;
        return this;
    }

    public void Reset() => State = 0;

    public TweenCase UpdateState(float deltaTime)
    {
        State += Duration > 0 ? MathF.Min(deltaTime / Duration, 1) : 1;
        IsCompleted |= State >= 1;
        return this;
    }

    public TweenCase UpdateDelay(float deltaTime)
    {
        CurrentDelay += deltaTime;
        return this;
    }

    public void InvokeCompleteEvent() => tweenCompleted?.Invoke();
}
