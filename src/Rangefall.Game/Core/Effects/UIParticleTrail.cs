using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>Leaves particles behind a flying icon, at a steady rate however long the frames are.</summary>
public sealed class UIParticleTrail : WidgetComponent
{
    public required UIParticleSettings settings;

    /// <summary>The widget that is followed; with none, the trail's own.</summary>
    public Widget? targetRect;

    private readonly List<UIParticle> particles = [];
    private PoolGeneric<UIParticle>? particlePool;
    private float lastSpawnTime;

    public bool IsPlaying { get; set; }

    /// <summary>Switches the trail's object off once its last particle has gone.</summary>
    public bool DisableWhenReady { get; set; }

    /// <summary>The direction of the flight.</summary>
    public Vector3 NormalizedVelocity { get; set; }

    public Vector2 AnchoredPos
    {
        get => Followed.AnchoredPosition;
        set => Followed.AnchoredPosition = value;
    }

    private Widget Followed => targetRect ?? Widget;

    public void SetPool(PoolGeneric<UIParticle> pool) => particlePool = pool;

    public void Init()
    {
        DisableWhenReady = false;
        lastSpawnTime = Clock.Now;
    }

    protected override void OnLateFrame()
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (!particles[i].Advance())
                Retire(i);
        }

        if (particles.Count == 0 && DisableWhenReady)
            Owner.Active = false;
        else if (IsPlaying)
            Emit();
    }

    // Nothing else would ever move or switch off the particles that are out.
    protected override void OnDisabled()
    {
        while (particles.Count > 0)
            Retire(particles.Count - 1);
    }

    private void Emit()
    {
        var spawnRate = 1f / settings.emissionPerSecond;
        var elapsed = Clock.Now - lastSpawnTime;
        for (; elapsed >= spawnRate; elapsed -= spawnRate)
        {
            if (particlePool?.GetPooledComponent() is not { } particle)
                continue;

            particle.Init(settings, AnchoredPos, NormalizedVelocity.XY, elapsed);
            particles.Add(particle);
        }

        lastSpawnTime = Clock.Now - elapsed;
    }

    private void Retire(int index)
    {
        particles[index].Owner.Active = false;
        particles.RemoveAt(index);
    }
}
