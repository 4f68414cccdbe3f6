using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Waits for particles.</summary>
public static class ParticleTweenCases
{
    /// <summary>Completes when the emitter has no particles out or to come.</summary>
    public static TweenCase WaitForEnd(
        this ParticleEmitter emitter,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new Wait(emitter).Start(float.MaxValue, delay, unscaledTime, tweenType);

    private sealed class Wait(ParticleEmitter emitter) : SystemTweenCases.Waiting
    {
        protected override bool IsOver => !emitter.IsAlive;
    }
}
