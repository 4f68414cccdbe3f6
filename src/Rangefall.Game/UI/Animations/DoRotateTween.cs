using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Turns the object, in world angles. A loop starts from angles within 0 to 360.</summary>
public sealed class DoRotateTween : LoopTween<Vector3>
{
    protected override Vector3 TargetValue
    {
        get => Owner.Angles;
        set => Owner.Angles = value;
    }

    protected override TweenCase TweenTo(Vector3 value) => Owner.DORotate(value, duration);

    protected override Vector3 StepBeyond(Vector3 from, Vector3 to) => to + (to - from);
}
