using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>On an effect's template, hears when a copy is taken and when it goes back.</summary>
public abstract class ParticleBehaviour : Component
{
    public abstract void OnParticleActivated();

    public abstract void OnParticleDisabled();
}

/// <summary>Keeps an effect's trails from streaking across to where it is next used.</summary>
public sealed class TrailParticleBehaviour : ParticleBehaviour
{
    public required TrailView[] trails;

    public override void OnParticleActivated() { }

    public override void OnParticleDisabled()
    {
        foreach (var trail in trails)
            trail.Clear();
    }
}
