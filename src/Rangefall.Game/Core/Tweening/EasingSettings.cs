namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>The authored easings that callers ask for by name.</summary>
public sealed record EasingSettings(params CustomEasingFunction[] CustomEasingFunctions);

/// <summary>Plays a whole curve over the tween, wherever its last key lies.</summary>
public class AnimationCurveEasingFunction(Curve easingCurve) : Ease.IEasingFunction
{
    public float Interpolate(float p) => easingCurve.Evaluate(p * easingCurve.EndTime);
}

/// <summary>A curve easing with a name.</summary>
public sealed class CustomEasingFunction(string name, Curve easingCurve) : AnimationCurveEasingFunction(easingCurve)
{
    public string Name => name;
}
