namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>The step of the frame in which a tween advances.</summary>
public enum UpdateMethod
{
    Update,
    FixedUpdate,
    LateUpdate,
}
