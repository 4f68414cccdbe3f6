namespace Quenta.Rangefall.Engine.Graphics;

// Sheets without thickness. They lie at y = 0 and are seen only from above.
public sealed partial class MeshBuilder
{
    public Shape Quad(float width, float depth, Color color) =>
        Polygon(
            [(-width / 2, -depth / 2), (width / 2, -depth / 2), (width / 2, depth / 2), (-width / 2, depth / 2)],
            color
        );

    /// <summary>With an <paramref name="edge"/> colour, it blends outwards into that.</summary>
    public Shape Disc(float radius, Color color, int sides = 24, Color? edge = null) =>
        Ring(0, radius, color, sides, edge: edge);

    /// <summary>With an <paramref name="edge"/> colour, it blends outwards into that.</summary>
    public Shape Ring(
        float innerRadius,
        float radius,
        Color color,
        int sides = 32,
        float degrees = 360,
        Color? edge = null
    ) =>
        Lathe([(radius, 0), (innerRadius, 0)], color, sides, degrees)
            .Paint(point => Color.Lerp(color, edge ?? color, Scalar.Progress(innerRadius, radius, point.Length())));

    public Shape Polygon((float X, float Z)[] outline, Color color)
    {
        var (polygon, sheet) = (Outline.Polygon(outline), new Geometry());
        foreach (var point in polygon.Points)
            sheet.Add(point.OnFloor, Vector3.Up, color);
        foreach (var (a, b, c) in polygon.Triangulate())
            sheet.Join(a, b, c);

        return Add(sheet);
    }

    /// <summary>A sheet of cells, to be painted or warped into ground.</summary>
    public Shape Grid(float width, float depth, int columns, int rows, Color color)
    {
        var sheet = new Geometry();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var place = new Vector3(
                    ((float)column / columns - 0.5f) * width,
                    0,
                    ((float)row / rows - 0.5f) * depth
                );
                var corner = sheet.Add(place, Vector3.Up, color);
                if (row > 0 && column > 0)
                    sheet.Join(corner, corner - 1, corner - columns - 2, corner - columns - 1);
            }
        }

        return Add(sheet);
    }

    /// <summary>Any convex face, seen from the side on which its corners run clockwise.</summary>
    public Shape Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var sheet = new Geometry();
        sheet.AddFace(
            Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])),
            color,
            corners
        );
        return Add(sheet);
    }
}
