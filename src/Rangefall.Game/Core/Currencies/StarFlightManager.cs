using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>Flies pooled stars with trails into an icon, which bounces as each one lands.</summary>
public abstract class StarFlightManager : Component
{
    private const string TRAIL_POOL_NAME = "Custom UI Trail";
    private const string PARTICLE_POOL_NAME = "Custom UI Particle";

    public required ExperienceStarsFlightData starsData;

    /// <summary>The parent of flying stars, which land on its anchor.</summary>
    public required Widget starsHolder;

    /// <summary>Managers whose templates have the same name share one pool of stars.</summary>
    public required Template starUIPrefab;

    public required SceneObject starIconTransform;
    public required JuicyBounce starIconBounce;

    /// <summary>The parent of the trails; it must lie exactly where <see cref="starsHolder"/> does.</summary>
    public required Widget particlesParent;

    public required Template trailPrefab;
    public required Template particlePrefab;

    private readonly List<ExpStarData> starsInfo = [];
    private Action? OnComplete;

    // The pools are made at the first flight, as most panels never see one.
    private PoolGeneric<UIParticleTrail> TrailPool =>
        field ??= SharedOrOwn<UIParticleTrail>(TRAIL_POOL_NAME, trailPrefab, 5);

    private PoolGeneric<UIParticle> ParticlePool =>
        field ??= SharedOrOwn<UIParticle>(PARTICLE_POOL_NAME, particlePrefab, 100);

    private Pool StarsPool =>
        field ??=
            (PoolManager.PoolExists(starUIPrefab.Name) ? PoolManager.GetPoolByName(starUIPrefab.Name) : null)
            ?? PoolManager.AddPool(new PoolSettings(starUIPrefab.Name, starUIPrefab, 3, true, Owner));

    /// <summary>Readies the icon's bounce.</summary>
    public void Initialise() => starIconBounce.Initialise(starIconTransform);

    /// <param name="onComplete">Runs when no star is left in the air. It replaces that of a flight under way.</param>
    protected void Launch(int stars, Vector3 startPos, Action? onComplete)
    {
        OnComplete = onComplete;
        for (var i = 0; i < stars; i++)
        {
            var star = starsHolder.AddChild((Widget)StarsPool.Take());
            star.Position = startPos;

            var trail = TrailPool.TakeComponent();
            trail.SetPool(ParticlePool);
            trail.AnchoredPos = star.AnchoredPosition;
            trail.Owner.LocalScale = Vector3.One;
            trail.Init();
            trail.IsPlaying = true;

            starsInfo.Add(new ExpStarData(star, trail, starsData));
        }
    }

    protected virtual void OnStarLanded() => starIconBounce.Bounce();

    protected override void OnFrame()
    {
        if (starsInfo.Count == 0)
            return;

        for (var i = 0; i < starsInfo.Count; i++)
        {
            if (!starsInfo[i].Update())
                continue;

            starsInfo.RemoveAt(i--);
            OnStarLanded();
        }

        if (starsInfo.Count == 0)
            OnComplete?.Invoke();
    }

    // Left in the air, they would land when the panel is next shown and complete a flight that is long forgotten.
    protected override void OnDisabled()
    {
        starsInfo.ForEach(static star => star.Land());
        starsInfo.Clear();
    }

    private PoolGeneric<T> SharedOrOwn<T>(string name, Template template, int size)
        where T : Component =>
        (PoolManager.PoolExists(name) ? PoolManager.GetPoolByName<T>(name) : null)
        ?? new PoolGeneric<T>(new PoolSettings(name, template, size, true, particlesParent));
}
