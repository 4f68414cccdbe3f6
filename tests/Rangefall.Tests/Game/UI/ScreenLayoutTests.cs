/*
 * Checks two pieces of layout arithmetic through their results alone. The first test builds the
 * mesh of a sliced bar at a given fill and looks at its quad count and leading edge. The second
 * asks a canvas which template suits a screen's aspect.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Layouts;
using static Quenta.Rangefall.Game.UI.Layouts.SlicedFilledImage;

namespace Quenta.Rangefall.Tests.Game.UI;

public sealed class ScreenLayoutTests
{
    // A bar 200 x 100 about the origin, from a sprite of 100 x 100 with a border of 20.
    [Theory]
    [InlineData(FillDirection.Right, 0.0005f, false, 0, 0, 0)]
    [InlineData(FillDirection.Right, 1.7f, false, 9, 100, 1)]
    [InlineData(FillDirection.Right, 0.5f, false, 6, 0, 0.5f)]
    [InlineData(FillDirection.Right, 0.95f, false, 9, 90, 0.9f)]
    [InlineData(FillDirection.Right, 0.5f, true, 9, 0, 1)]
    [InlineData(FillDirection.Right, 0.15f, true, 6, -70, 1)]
    [InlineData(FillDirection.Left, 0.05f, false, 3, 90, 0.9f)]
    [InlineData(FillDirection.Left, 0.5f, true, 9, 0, 0)]
    public void A_bar_is_cut_or_shortened_at_its_fill(
        FillDirection direction,
        float fill,
        bool keepsCaps,
        int quads,
        float edge,
        float edgeInSprite
    )
    {
        var sprite = new VectorSprite("bar", new Vector2(100), "") { Border = new Insets(20) };
        var bar = new SlicedFilledImage
        {
            sprite = sprite,
            fillDirection = direction,
            fillAmount = fill,
            preserveBorder = keepsCaps,
        };
        new Widget("Bar").Sized(200, 100).Add(bar);
        var mesh = new GraphicMesh();

        bar.BuildMesh(mesh);

        // Each quad has four vertices of its own, so the full grid of nine gives 36.
        Assert.Equal(quads * 4, mesh.Vertices.Length);
        var way = direction == FillDirection.Right ? 1 : -1;
        // The leading edge is the largest X when filling right and the smallest when filling left.
        // Fill 0.95 ends 190 along the bar, at X 90, halfway through the right cap, hence 0.9 in
        // the sprite. An empty mesh yields a default vertex, so the row without quads expects
        // zeros.
        var front = mesh.Vertices.ToArray().DefaultIfEmpty().MaxBy(vertex => vertex.Position.X * way);
        Assert.Equal(edge, front.Position.X, 0.01f);
        Assert.Equal(edgeInSprite, front.Uv.X, 0.001f);
    }

    /// <summary>
    /// The templates have aspects 1 and 0.5. 0.75 is midway and goes to the square one; 1.1 is
    /// wider than both and gets none.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.1f)]
    [InlineData(0.6f, 0.1f)]
    [InlineData(0.75f, 0.9f)]
    [InlineData(1f, 0.9f)]
    [InlineData(1.1f, null)]
    public void The_template_nearest_in_shape_is_chosen(float aspect, float? match)
    {
        var chooser = new FixResolutionCanvas { screenTemplates = [new(100, 100, 0.9f), new(100, 200, 0.1f)] };
        Assert.Equal(match, chooser.TemplateFor(aspect)?.canvasScalerMatch);
    }
}
