namespace Quenta.Rangefall.Engine.Graphics;

public sealed partial class Shape
{
    /// <summary>Makes the shape give off light. Above 1 its halo grows and its colour burns towards white.</summary>
    public Shape Glow(float strength = 1) => Change(vertex => vertex with { Glow = strength });

    /// <summary>Gives the shape a highlight, as on polished armour or glass.</summary>
    public Shape Gloss(float strength = 1) => Change(vertex => vertex with { Gloss = strength });

    /// <summary>Darkens the shape towards its foot, which sets it on the ground.</summary>
    public Shape Shade(float amount = 0.25f) => Graded((color, height) => color.Darker(amount * (1 - height)));

    /// <summary>Blends the colour, alpha too, into another at the top.</summary>
    public Shape FadeTo(Color top) => Graded((color, height) => Color.Lerp(color, top, height));

    /// <summary>Colours each vertex by where it is in the shape's own space.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) =>
        Change(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Facets the shape and makes each facet a little lighter or darker: stone, leaves, rough ground.</summary>
    public Shape Speckle(float amount = 0.06f, int seed = 0)
    {
        var dice = new Dice(seed);
        var vertices = Faceted().geometry.Vertices;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var brightness = 1 + dice.Signed() * amount;
            foreach (ref var vertex in vertices.Slice(i, 3))
                vertex.Color *= brightness;
        }

        return this;
    }

    private Shape Graded(Func<Color, float, Color> grade)
    {
        var bounds = geometry.Measure();
        return Change(vertex =>
            vertex with
            {
                Color = grade(vertex.Color, ShareAlong(Vector3.Up, bounds, vertex.Position)),
            }
        );
    }

    private Shape Change(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in geometry.Vertices)
            vertex = change(vertex);

        return this;
    }
}
