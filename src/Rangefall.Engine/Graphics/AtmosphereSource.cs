namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>Lights the world while it is live. Of several, the latest of those with the highest priority holds.</summary>
public sealed class AtmosphereSource(Atmosphere atmosphere, int priority = 0) : Component
{
    private static readonly List<AtmosphereSource> Sources = [];

    private Atmosphere Light => atmosphere;
    private int Priority => priority;

    protected override void OnEnabled()
    {
        Sources.Insert(0, this);
        Apply();
    }

    protected override void OnDisabled()
    {
        Sources.Remove(this);
        Apply();
    }

    private static void Apply() =>
        Atmosphere.Current = Sources.MaxBy(source => source.Priority)?.Light ?? Atmosphere.Default;
}
