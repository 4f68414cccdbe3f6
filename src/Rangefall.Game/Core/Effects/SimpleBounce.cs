namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>A bounce that starts over each time.</summary>
public sealed class SimpleBounce : BounceBase
{
    public void Bounce(SimpleCallback? onComplete = null)
    {
        Clear();
        Play(0, onComplete);
    }
}
