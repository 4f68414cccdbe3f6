using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>The colours of a world's ground, and the small flat things that lie on it. A pair of colours is mottled.</summary>
public sealed class GroundLook
{
    public required (Color, Color) Floor { get; init; }
    public required (Color, Color) Wilds { get; init; }
    public required Color Paving { get; init; }

    /// <summary>Of the lanes and signs painted on the ground.</summary>
    public required Color Marking { get; init; }

    public float MarkingGlow { get; init; }
    public required Color Kerb { get; init; }
    public required Color Bank { get; init; }
    public required Color Shallows { get; init; }
    public required (Color, Color) Depths { get; init; }
    public required float PitDepth { get; init; }
    public float PitGlow { get; init; }
    public required Mesh[] FloorLitter { get; init; }
    public required Mesh[] PavingLitter { get; init; }
    public required Mesh[] PitLitter { get; init; }
}
