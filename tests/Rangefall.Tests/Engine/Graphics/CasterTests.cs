using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Engine.Graphics;

public class CasterTests
{
    [Fact]
    public void A_caster_is_sharp_lies_within_the_bevels_and_is_placed_as_the_model()
    {
        var model = new Mesh("Crate", m => m.Box(2, 1, 2, Color.White, bevel: 0.2f).Standing().At(1, 0, 0));

        var (whole, caster) = (model.Geometry, model.Caster.Geometry);

        Assert.Equal((44, 12), (whole.TriangleCount, caster.TriangleCount));
        Assert.Equal(whole.Measure(), caster.Measure());

        // Half a bevel in from each face, so that its edges run along the bevels and shade none of them.
        var used = caster.Indices.ToArray().Distinct().Select(index => caster.Vertices[index].Position).ToList();
        var inside = new Bounds(new Vector3(0.1f, 0.1f, -0.9f), new Vector3(1.9f, 0.9f, 0.9f));
        Assert.All(
            used,
            corner => Assert.True(Vector3.Distance(Vector3.Clamp(corner, inside.Min, inside.Max), corner) < 1e-5f)
        );
        Assert.Equal(8, used.Distinct().Count());
    }
}
