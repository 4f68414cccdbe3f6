namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>How to read, write and interpolate one value of a kind of target. Tweens and motions share these.</summary>
public sealed record TweenProperty<TTarget, TValue>(
    Func<TTarget, TValue> Get,
    Action<TTarget, TValue> Set,
    Func<TValue, TValue, float, TValue> Lerp
)
    where TTarget : class
    where TValue : struct
{
    /// <summary>A case from the target's present value that is yet to be started.</summary>
    public TweenCase Towards(TTarget target, TValue result) =>
        new PropertyTweenCase<TTarget, TValue>(this, target, result);
}

/// <summary>Moves a property in a straight line. An easing that overshoots makes the value overshoot.</summary>
public class PropertyTweenCase<TTarget, TValue> : TweenCaseFunction<TTarget, TValue>
    where TTarget : class
    where TValue : struct
{
    private readonly TweenProperty<TTarget, TValue> property;

    public PropertyTweenCase(TweenProperty<TTarget, TValue> property, TTarget target, TValue result)
        : base(target, result)
    {
        this.property = property;
        startValue = property.Get(target);
    }

    public override void Invoke(float deltaTime) =>
        property.Set(tweenObject, property.Lerp(startValue, resultValue, Interpolate(State)));

    public override void DefaultComplete() => property.Set(tweenObject, resultValue);
}
