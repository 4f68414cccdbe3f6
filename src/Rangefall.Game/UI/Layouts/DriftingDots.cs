namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>An endless field of dots that slides across its widget.</summary>
public sealed class DriftingDots(Sprite pattern) : Graphic
{
    /// <summary>In pixels a second.</summary>
    public Vector2 Velocity { get; set; } = new(14, 22);

    public override void BuildMesh(GraphicMesh mesh)
    {
        mesh.Sprite = pattern;
        var (area, tile) = (Widget.Rect, mesh.Sprite.Size);
        var travelled = Velocity * Clock.RealNow / tile;
        var first = area.Min + (travelled - new Vector2(MathF.Ceiling(travelled.X), MathF.Ceiling(travelled.Y))) * tile;
        for (var y = first.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < area.Max.X; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var shown = Rect.Between(corner, corner + tile).Intersect(area);
                mesh.AddQuad(shown, Rect.Between((shown.Min - corner) / tile, (shown.Max - corner) / tile));
            }
        }
    }
}
