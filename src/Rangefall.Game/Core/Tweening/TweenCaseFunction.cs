namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>A case that takes one value of a target from where it was to a result, for as long as the target exists.</summary>
public abstract class TweenCaseFunction<TBaseObject, TValue> : TweenCase
    where TBaseObject : class
    where TValue : struct
{
    protected readonly TBaseObject tweenObject;
    protected TValue startValue;
    protected TValue resultValue;

    protected TweenCaseFunction(TBaseObject tweenObject, TValue resultValue)
    {
        ArgumentNullException.ThrowIfNull(tweenObject);
        this.tweenObject = tweenObject;
        this.resultValue = resultValue;
        ParentObject = tweenObject as SceneObject ?? (tweenObject as Component)?.Owner;
    }

    public override bool Validate() => tweenObject.Exists();
}

/// <summary>A case with a path of its own for a scene object.</summary>
public abstract class ObjectTweenCase<TValue> : TweenCaseFunction<SceneObject, TValue>
    where TValue : struct
{
    protected ObjectTweenCase(SceneObject target, TValue startValue, TValue resultValue)
        : base(target, resultValue) => this.startValue = startValue;
}
