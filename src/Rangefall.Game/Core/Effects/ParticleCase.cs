using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>One playing of an effect. Once it is over, its copy may serve another case, so this one no longer touches it.</summary>
public sealed class ParticleCase
{
    private readonly SceneObject copy;
    private readonly ParticleBehaviour? particleBehaviour;
    private TweenCase? wait;
    private Vector3 ownScale;
    private float disableTime = float.PositiveInfinity;

    internal ParticleCase(Particle particle, float delay)
    {
        copy = particle.ParticlePool.Take();
        ownScale = copy.LocalScale;
        ParticleSystem =
            copy.FindBelow<ParticleEmitter>()
            ?? throw new InvalidOperationException($"The effect '{particle.ParticleName}' has no emitter.");
        if (delay > 0)
        {
            ParticleSystem.Stop(ParticleStop.StopAndClear);
            wait = Tween.DelayedCall(delay, Begin);
        }
        else
        {
            Begin();
        }

        particleBehaviour = copy.Find<ParticleBehaviour>();
        particleBehaviour?.OnParticleActivated();
    }

    public ParticleEmitter ParticleSystem { get; }
    public bool IsOver { get; private set; }

    private SceneObject? Copy => IsOver || copy.IsDestroyed ? null : copy;

    public ParticleCase SetPosition(Vector3 position)
    {
        Copy?.Position = position;
        return this;
    }

    public ParticleCase SetRotation(Quaternion rotation)
    {
        Copy?.Rotation = rotation;
        return this;
    }

    public ParticleCase SetScale(Vector3 scale)
    {
        Copy?.LocalScale = ownScale = scale;
        return this;
    }

    public ParticleCase SetTarget(SceneObject followTarget, Vector3 localPosition = default)
    {
        Copy?.SetParent(followTarget, keepWorldPose: true);
        Copy?.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Stops emitting after this many seconds from now. A looping effect needs that, or a stop.</summary>
    public ParticleCase SetDuration(float duration)
    {
        disableTime = Clock.Now + duration;
        return this;
    }

    /// <summary>Stops emitting at the next check; the particles that are out live to their end.</summary>
    public void ForceDisable() => disableTime = float.NegativeInfinity;

    internal void Stop(ParticleStop how)
    {
        if (Copy is null)
            return;

        wait.KillActive();
        Unparent();
        ParticleSystem.Stop(how);
    }

    /// <summary>Gives the copy back once it has nothing more to show.</summary>
    internal void Check()
    {
        if (wait is { IsActive: true })
            return;

        if (Clock.Now > disableTime && Copy is not null)
            ParticleSystem.Stop();
        if (!ParticleSystem.IsAlive)
            Release();
    }

    internal void Release()
    {
        wait.KillActive();
        if (Copy is not null)
        {
            Stop(ParticleStop.StopAndClear);
            copy.Active = false;
            particleBehaviour?.OnParticleDisabled();
        }

        IsOver = true;
    }

    private void Begin()
    {
        wait = null;
        if (Copy is not null)
            ParticleSystem.Play();
    }

    // A target that has shrunk to nothing meanwhile must not leave the copy that small for good.
    private void Unparent()
    {
        copy.SetParent(PoolManager.ObjectsContainerTransform, keepWorldPose: true);
        copy.LocalScale = ownScale;
    }
}
