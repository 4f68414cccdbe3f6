/*
 * Builds the mesh of a sprite that is filled from one side, either as one stretched quad or as
 * nine slices. BuildMesh chooses between the two, FilledPart turns the fill fraction into a
 * rectangle, and AddSlices lays a grid of three by three cells that are cut to that rectangle.
 * Sprites and the multiplier are set through SetForLayout because Measure depends on them, while
 * the fill changes only what is drawn.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>A nine-slice of which only a part is drawn: the fill of every progress bar.</summary>
public sealed class SlicedFilledImage : Graphic
{
    private const float SmallestFill = 0.001f;
    private const float SmallestMultiplier = 0.01f;

    public enum FillDirection
    {
        Right = 0,
        Left = 1,
        Up = 2,
        Down = 3,
    }

    public Sprite? sprite
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Sprite? overrideSprite
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public FillDirection fillDirection { get; set; }

    public float fillAmount
    {
        get;
        // NaN fails the comparison and becomes 0, so the value stays within 0 to 1.
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public bool fillCenter { get; set; } = true;

    /// <summary>Shortens the slices in place of cutting them, so a short bar keeps both its end caps.</summary>
    public bool preserveBorder { get; set; }

    /// <summary>Above 1 the border is drawn thinner.</summary>
    public float pixelsPerUnitMultiplier
    {
        get;
        // A multiplier of 0 would make pixelsPerUnit 0, by which Measure and AddSlices divide.
        set => SetForLayout(ref field, Math.Max(value, SmallestMultiplier));
    } = 1;

    public Sprite? activeSprite => overrideSprite ?? sprite;

    /// <summary>Pixels of the sprite to one unit of the canvas.</summary>
    public float pixelsPerUnit =>
        Sprite.PixelsPerUnit
        * pixelsPerUnitMultiplier
        / (Owner.FindAbove<CanvasScaler>()?.ReferencePixelsPerUnit ?? Sprite.PixelsPerUnit);

    public bool hasBorder => activeSprite is { } picture && picture.Border != default;

    /// <summary>
    /// Asks for room for both caps: borders of 20 and 20 pixels at 2 pixels a unit come to 20
    /// units.
    /// </summary>
    public override Demand Measure(Axis axis) => new((activeSprite?.Border.Total.Along(axis) ?? 0) / pixelsPerUnit);

    public override void BuildMesh(GraphicMesh mesh)
    {
        if (activeSprite is not { } picture)
        {
            base.BuildMesh(mesh);
            return;
        }

        var area = Widget.Rect;
        if (fillAmount < SmallestFill || area.IsEmpty)
            return;

        mesh.Sprite = picture;
        // Right for the single stretched quad; AddSlices replaces it with the scale of the border.
        mesh.Magnification = area.Size / picture.Size;
        if (hasBorder)
            AddSlices(mesh, picture, area);
        else
            mesh.AddQuad(area, GraphicMesh.WholeSprite, FilledPart(area));
    }

    private void AddSlices(GraphicMesh mesh, Sprite picture, Rect area)
    {
        var low = new Vector2(picture.Border.Left, picture.Border.Bottom);
        var high = new Vector2(picture.Border.Right, picture.Border.Top);
        // The border shrinks on an axis where both caps do not fit: 30 and 30 in a bar 40 wide are
        // scaled by 40 / 60 to 20 each. An axis without a border divides by zero, and the infinity
        // loses to the other operand.
        var scale = Vector2.Min(new Vector2(1 / pixelsPerUnit), area.Size / picture.Border.Total);
        mesh.Magnification = scale;

        var filled = FilledPart(area);
        // Laid over the filled part, the slices shorten with it; laid over the whole area, they
        // stay put and are cut.
        var outer = preserveBorder ? filled : area;
        var (innerMin, innerMax) = (outer.Min + low * scale, outer.Max - high * scale);

        // In a bar too short for both caps, the one that it grows from keeps its size.
        if (fillDirection is FillDirection.Right or FillDirection.Up)
            innerMax = Vector2.Max(innerMin, innerMax);
        else
            innerMin = Vector2.Min(innerMin, innerMax);

        // With caps of 20 in a filled part 30 wide that grows to the right, the inner lines fall
        // at 20 and 10. The second is raised to 20, which leaves the far cap 10.
        ReadOnlySpan<Vector2> at = [outer.Min, innerMin, innerMax, outer.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                if (fillCenter || (column, row) != (1, 1))
                    mesh.AddQuad(Cell(at, column, row), Cell(uv, column, row), filled);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(
                new Vector2(lines[column].X, lines[row].Y),
                new Vector2(lines[column + 1].X, lines[row + 1].Y)
            );
    }

    private Rect FilledPart(Rect area)
    {
        // A bar 200 wide at 0.25 is filled for 50, which for Left begins 150 from its left edge.
        var (width, height) = (area.Width * fillAmount, area.Height * fillAmount);
        return fillDirection switch
        {
            FillDirection.Left => area with { X = area.Max.X - width, Width = width },
            FillDirection.Up => area with { Height = height },
            FillDirection.Down => area with { Y = area.Max.Y - height, Height = height },
            _ => area with { Width = width },
        };
    }
}
