using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>Plays named particle effects from pools, and takes each back when its last particle has died.</summary>
public sealed class ParticlesController : Component
{
    private static readonly Dictionary<int, Particle> registerParticles = [];

    // Those that still wait out a delay are here too.
    private static readonly List<ParticleCase> activeParticles = [];

    public Particle[] particles = [];

    public static int ActiveParticlesCount => activeParticles.Count;

    public void Initialise()
    {
        foreach (var particle in particles)
            RegisterParticle(particle);
    }

    /// <summary>Holds for this run only.</summary>
    public static int GetHash(string particleName) => AskedEffects.Particle(particleName);

    /// <summary>Returns the hash to play it by.</summary>
    public static int RegisterParticle(Particle particle)
    {
        var hash = particle.ParticleName.GetHashCode();
        if (!registerParticles.TryAdd(hash, particle))
            Log.Error($"[Particle Controller]: Particle with NameGear {particle.ParticleName} already register!");

        return hash;
    }

    public static int RegisterParticle(string name, Template template) =>
        RegisterParticle(new Particle(name, template));

    public static ParticleCase? PlayParticle(int particleHash, float delay = 0) =>
        registerParticles.GetValueOrDefault(particleHash)?.Play(delay) ?? Missing($"hash {particleHash}");

    public static ParticleCase? PlayParticle(string particleName, float delay = 0) =>
        registerParticles.GetValueOrDefault(GetHash(particleName))?.Play(delay) ?? Missing($"type {particleName}");

    public static ParticleCase PlayParticle(Particle particle, float delay = 0)
    {
        var particleCase = new ParticleCase(particle, delay);
        activeParticles.Add(particleCase);
        return particleCase;
    }

    /// <summary>Takes the effect off whatever it follows and stops it. Its copy goes back when it has died down.</summary>
    public static void StopParticle(ParticleCase? particleCase, ParticleStop stopBehavior = ParticleStop.StopEmitting)
    {
        if (particleCase is null)
            Log.Warning("[Particles System]: Attempted to stop a null ParticleCase.");
        else
            particleCase.Stop(stopBehavior);
    }

    /// <summary>Ends every effect at once, and cancels those that are yet to start.</summary>
    public static void Clear()
    {
        for (var i = activeParticles.Count - 1; i >= 0; i--)
            activeParticles[i].Release();

        DropFinished();
    }

    protected override void OnFrame()
    {
        for (var i = activeParticles.Count - 1; i >= 0; i--)
            activeParticles[i].Check();

        DropFinished();
    }

    private static void DropFinished() => activeParticles.RemoveAll(static particleCase => particleCase.IsOver);

    private static ParticleCase? Missing(string what)
    {
        Log.Error($"[Particles System]: Particle with {what} is missing!");
        return null;
    }
}
