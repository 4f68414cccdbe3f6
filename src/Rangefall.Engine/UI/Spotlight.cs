namespace Quenta.Rangefall.Engine.UI;

/// <summary>A sheet of colour with soft, rounded holes that let both the eye and the pointer through.</summary>
public class Spotlight : Graphic
{
    // The sheet is a grid whose lines crowd at the holes' edges; this many steps make a corner look round.
    private const int StepsPerEdge = 14;

    private readonly List<Rect> localHoles = [];
    private readonly List<float> columns = [];
    private readonly List<float> rows = [];

    /// <summary>In world units, which on an overlay are screen pixels. See <see cref="Widget.WorldRect"/>.</summary>
    public List<Rect> Holes { get; } = [];

    /// <summary>How far outwards from a hole the sheet takes to become solid, as a fraction of its height.</summary>
    public float Softness { get; set; } = 0.01f;

    public float CornerRadius { get; set; } = 28;

    private float Feather => Math.Max(Softness * Widget.Rect.Height, 1);

    public override bool IsHitAt(Vector2 screenPoint)
    {
        foreach (var hole in Holes)
        {
            if (hole.Contains(screenPoint))
                return false;
        }

        return true;
    }

    public override void BuildMesh(GraphicMesh mesh)
    {
        localHoles.Clear();
        foreach (var hole in Holes)
            localHoles.Add(Rect.Between(Widget.ToLocal(hole.Min.OnScreen).XY, Widget.ToLocal(hole.Max.OnScreen).XY));

        FindGridLines(columns, Axis.Horizontal);
        FindGridLines(rows, Axis.Vertical);
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < columns.Count; column++)
            {
                var point = new Vector2(columns[column], rows[row]);
                var corner = mesh.AddVertex(point, Vector2.Zero, OpacityAt(point));
                if (row == 0 || column == 0)
                    continue;

                var below = corner - columns.Count;
                mesh.AddTriangle(below - 1, corner - 1, corner);
                mesh.AddTriangle(corner, below, below - 1);
            }
        }
    }

    private void FindGridLines(List<float> lines, Axis axis)
    {
        var (first, last) = (Widget.Rect.Min.Along(axis), Widget.Rect.Max.Along(axis));
        lines.Clear();
        lines.AddRange(first, last);
        foreach (var hole in localHoles)
        {
            for (var step = 0; step <= StepsPerEdge; step++)
            {
                var outwards = float.Lerp(-RadiusOf(hole), Feather, (float)step / StepsPerEdge);
                lines.Add(Math.Min(Math.Max(hole.Min.Along(axis) - outwards, first), last));
                lines.Add(Math.Min(Math.Max(hole.Max.Along(axis) + outwards, first), last));
            }
        }

        lines.Sort();
    }

    private float OpacityAt(Vector2 point)
    {
        var opacity = 1f;
        foreach (var hole in localHoles)
        {
            var radius = RadiusOf(hole);
            var beyondCore = Vector2.Abs(point - hole.Centre) - hole.Size / 2 + new Vector2(radius);
            var t = Scalar.Progress(0, Feather, Vector2.Max(beyondCore, Vector2.Zero).Length() - radius);
            opacity *= Scalar.Eased(t);
        }

        return opacity;
    }

    private float RadiusOf(Rect hole) => Math.Min(CornerRadius, Math.Min(hole.Width, hole.Height) / 2);
}
