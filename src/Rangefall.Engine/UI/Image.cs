using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>Where a partly filled <see cref="Image"/> grows from.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite stretched over a widget, as a nine-slice if it has a border; with no sprite, plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Fits the whole sprite inside the rectangle, undistorted and not sliced.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales a nine-slice's border.</summary>
    public float SpriteScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>The part that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public override Demand Measure(Axis axis) => new((Sprite?.Size.Along(axis) ?? 0) * SpriteScale);

    public override void BuildMesh(GraphicMesh mesh)
    {
        var area = DrawnArea();
        if (FillAmount == 0 || area.IsEmpty)
            return;

        mesh.Sprite = Sprite;
        mesh.Magnification = area.Size / (Sprite?.Size ?? area.Size);
        if (Fill is ImageFill.Clockwise or ImageFill.Anticlockwise && FillAmount < 1)
            AddSector(mesh, area);
        else if (Sprite is not null && Sprite.Border != default && !KeepsAspect)
            AddSlices(mesh, area, Sprite);
        else
            mesh.AddQuad(area, GraphicMesh.WholeSprite, FilledPart(area));
    }

    private Rect DrawnArea()
    {
        var rect = Widget.Rect;
        if (!KeepsAspect || Sprite is null)
            return rect;

        var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return Rect.Between(rect.Centre - size / 2, rect.Centre + size / 2);
    }

    private Rect FilledPart(Rect area)
    {
        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        return Fill switch
        {
            ImageFill.FromRight => area with { X = area.Max.X - width, Width = width },
            ImageFill.FromBottom => area with { Height = height },
            ImageFill.FromTop => area with { Y = area.Max.Y - height, Height = height },
            _ => area with { Width = width },
        };
    }

    private void AddSlices(GraphicMesh mesh, Rect area, Sprite sprite)
    {
        // In a rectangle too small for the border, all of it shrinks alike, so round corners stay round.
        var room = area.Size / sprite.Border.Total;
        var scale = Math.Min(SpriteScale, Math.Min(room.X, room.Y));
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        // An axis without a border is simply stretched.
        mesh.Magnification = new Vector2(
            sprite.Border.Total.X > 0 ? scale : mesh.Magnification.X,
            sprite.Border.Total.Y > 0 ? scale : mesh.Magnification.Y
        );
        var filled = FilledPart(area);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                mesh.AddQuad(Cell(at, column, row), Cell(uv, column, row), filled);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(
                new Vector2(lines[column].X, lines[row].Y),
                new Vector2(lines[column + 1].X, lines[row + 1].Y)
            );
    }

    /// <summary>A fan from the middle to the rectangle's edge, with a spoke to each corner that the sweep passes.</summary>
    private void AddSector(GraphicMesh mesh, Rect area)
    {
        var sweep = FillAmount * 360;
        var hub = mesh.AddVertex(area.Centre, new Vector2(0.5f));
        var previous = AddSpoke(0);
        for (var corner = 45f; corner - 90 < sweep; corner += 90)
        {
            var next = AddSpoke(Math.Min(corner, sweep));
            mesh.AddTriangle(hub, previous, next);
            previous = next;
        }

        int AddSpoke(float degrees)
        {
            var way = new Vector2(Scalar.Sin(Fill == ImageFill.Clockwise ? degrees : -degrees), Scalar.Cos(degrees));
            var uv = (way / Math.Max(Math.Abs(way.X), Math.Abs(way.Y)) + Vector2.One) / 2;
            return mesh.AddVertex(area.Min + uv * area.Size, uv);
        }
    }
}
