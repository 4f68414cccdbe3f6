namespace Quenta.Rangefall.Engine.Animation;

/// <summary>A component that hears the events of the clips played by the <see cref="Animator"/> on its object.</summary>
public interface IAnimationListener
{
    /// <summary>Called when the frame's pose stands. It may play another state, or switch off or destroy the object.</summary>
    void OnAnimationEvent(string name);
}
