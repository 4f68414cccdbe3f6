using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>An endless field of dots that slides across its widget.</summary>
/// <param name="dot">Drawn at every dot of the field. Each dot is a quad of its own, so the gaps cost nothing.</param>
public sealed class DriftingDots(Sprite dot) : Graphic
{
    /// <summary>In pixels a second.</summary>
    public Vector2 Velocity { get; set; } = new(14, 22);

    /// <summary>The side of the square in which the field repeats.</summary>
    public float Spacing { get; init; } = 120;

    /// <summary>The dots of one square: their middles, from its corner, and their diameters.</summary>
    public (Vector2 Middle, float Diameter)[] Pattern { get; init; } =
    [(new Vector2(30, 90), 22), (new Vector2(90, 30), 12)];

    public override void BuildMesh(GraphicMesh mesh)
    {
        mesh.Sprite = dot;
        var largest = 0f;
        foreach (var (_, diameter) in Pattern)
            largest = Math.Max(largest, diameter);

        // Drawn at the size of the largest dot, which the others take smaller.
        mesh.Magnification = new Vector2(largest) / dot.Size;

        var area = Widget.Rect;
        var travelled = Velocity * Clock.RealNow / Spacing;
        var first =
            area.Min + (travelled - new Vector2(MathF.Ceiling(travelled.X), MathF.Ceiling(travelled.Y))) * Spacing;
        for (var y = first.Y; y < area.Max.Y; y += Spacing)
        {
            for (var x = first.X; x < area.Max.X; x += Spacing)
            {
                foreach (var (middle, diameter) in Pattern)
                {
                    var corner = new Vector2(x, y) + middle - new Vector2(diameter / 2);
                    mesh.AddQuad(Rect.Between(corner, corner + new Vector2(diameter)), GraphicMesh.WholeSprite, area);
                }
            }
        }
    }
}
