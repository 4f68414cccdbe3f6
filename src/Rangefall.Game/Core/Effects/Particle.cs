using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>A named particle effect and the pool of its copies.</summary>
/// <param name="particleTemplate">Has an emitter on its root or below, and may have a <see cref="ParticleBehaviour"/>.</param>
public sealed class Particle(string particleName, Template particleTemplate)
{
    public string ParticleName => particleName;

    /// <summary>Kept out of the registry, so that unloading a level's pools leaves effects to their controller.</summary>
    public Pool ParticlePool => field ??= new Pool(new PoolSettings(particleTemplate, size: 0));

    public ParticleCase Play(float delay = 0) => ParticlesController.PlayParticle(this, delay);
}
