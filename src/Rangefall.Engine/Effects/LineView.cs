using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.Effects;

/// <summary>A ribbon of even width through some points, turned to the camera and coloured by its tint.</summary>
public sealed class LineView : Drawable
{
    /// <summary>Kept by reference, so they may be changed in place.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>Otherwise the points are in the owner's space.</summary>
    public bool IsInWorldSpace { get; set; }

    public float Width { get; set; } = 0.2f;
    public EffectLook Look { get; set; } = EffectLook.Beam;

    /// <inheritdoc cref="ParticleLayer.Additive"/>
    public float Additive { get; set; }

    /// <summary>Multiplies the alpha, for a line that must be solid before it has faded all the way in.</summary>
    public float Density { get; set; } = 1;

    /// <summary>How fast a repeated picture moves towards the last point, in units a second.</summary>
    public float ScrollSpeed { get; set; }
}
