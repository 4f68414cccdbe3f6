/*
 * Builds a large box with a tiny one floating above it and checks the hull derived from them,
 * whose corners must be shared between faces and have normals pointing away from the middle.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Engine.Graphics;

public class HullTests
{
    [Fact]
    public void A_hull_is_welded_faces_outwards_and_leaves_out_small_details()
    {
        var model = new Mesh(
            "Bolted Box",
            m =>
            {
                m.Box(2, 2, 2, Color.White, bevel: 0);
                m.Box(0.1f, 0.1f, 0.1f, Color.White, bevel: 0).At(0, 3, 0);
            }
        );

        var hull = model.Hull.Geometry;

        var corners = hull.Indices.ToArray().Distinct().Select(index => hull.Vertices[index]).ToList();
        // Six faces of two triangles make 12, on 8 shared corners. Keeping the small box would
        // double both.
        Assert.Equal((12, 8), (hull.TriangleCount, corners.Count));
        Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, corner.Position.Normalised) > 0.999f));
    }
}
