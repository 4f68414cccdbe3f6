namespace Quenta.Rangefall.Content.Theme.Motions;

/// <summary>Swings an object's scale between two sizes.</summary>
public sealed class Pulse(float smallest, float largest, float seconds) : Component
{
    /// <summary>How far ahead of others it beats, as a share of a beat.</summary>
    public float Phase { get; init; }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var swell = (1 - MathF.Cos((Clock.RealNow / seconds + Phase) * MathF.Tau)) / 2;
        Owner.LocalScale = new Vector3(float.Lerp(smallest, largest, swell));
    }
}
