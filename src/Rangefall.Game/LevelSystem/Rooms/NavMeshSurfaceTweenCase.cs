/*
 * Lets code that waits on tweens wait for a navigation bake: the constructor starts the bake, and
 * Invoke polls it and completes the tween once it is done.
 */
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.LevelSystem.Rooms;

/// <summary>Starts a rebuild and completes when that does, never by time.</summary>
public sealed class NavMeshSurfaceTweenCase : TweenCase
{
    private readonly NavBake asyncOperation;

    public NavMeshSurfaceTweenCase(NavSurface surface)
    {
        // The longest possible duration leaves IsDone to end the tween.
        SetDuration(float.MaxValue);
        asyncOperation = surface.Bake();
    }

    public override bool Validate() => true;

    public override void Invoke(float deltaTime)
    {
        if (asyncOperation.IsDone)
            Complete();
    }

    public override void DefaultComplete() { }
}
