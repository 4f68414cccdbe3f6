/*
 * Checks the geometry that MeshBuilder and Rig produce by measuring it. Each solid in the table is
 * built, moved off the origin and summed triangle by triangle into a volume, which is compared
 * with the known one. Further tests compare the bounds of a posed shape and the bones and vertices
 * of a mirrored rig.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Engine.Graphics;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 3: a square of 2 by 2 without one quarter. Slab at thickness 1 gives 3, Plate
    /// at 2 gives 6.
    /// </summary>
    private static readonly (float, float)[] Corner = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Round shapes have enough sides to come within the 1% that the test allows. The mirrored
    /// group holds a unit box stretched to 2, and two mirrors make four copies: 8.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["sharp box"] = (m => m.Box(1, 2, 3, Paint, bevel: 0), 6),
        ["bevelled box"] = (m => m.Box(2, 2, 2, Paint, bevel: 0.1f), 7.885f),
        ["pyramid"] = (m => m.Box(2, 3, 2, Paint, bevel: 0).Taper(0), 4.04f),
        ["cylinder"] = (m => m.Cylinder(1, 2, Paint, sides: 64, bevel: 0.02f), MathF.Tau),
        ["square prism"] = (m => m.Cylinder(1, 2, Paint, sides: 4, bevel: 0), 4),
        ["cone"] = (m => m.Cone(1, 3, Paint, sides: 64), MathF.PI),
        ["sphere"] = (m => m.Sphere(1, Paint, sides: 64), MathF.PI * 4 / 3),
        ["capsule"] = (m => m.Capsule(1, 4, Paint, sides: 64), MathF.PI * 10 / 3),
        ["half a tube"] = (m => m.Tube(1, 2, 1, Paint, sides: 32, degrees: 180), MathF.PI * 3 / 2),
        ["torus"] = (m => m.Torus(2, 1, Paint, sides: 64), 8.16f),
        ["concave slab"] = (m => m.Slab(Corner, 1, Paint, bevel: 0.02f), 3),
        ["concave profile"] = (m => m.Profile(Corner, 2, Paint, bevel: 0), 6),
        ["concave plate, the other way round"] = (m => m.Plate([.. Enumerable.Reverse(Corner)], 2, Paint, bevel: 0), 6),
        ["rock"] = (m => m.Rock(1, Paint, roughness: 0), 2.536f),
        ["mirrored group"] = (
            m => m.Group(g => g.Box(1, 1, 1, Paint, 0).Turn(20, 30)).Scale(1, 2, 1).Mirror().MirrorZ(),
            8
        ),
    };

    /// <summary>
    /// The names alone are the test data, since the models are delegates; the test looks each one
    /// up again.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, a hole or a face that is inside out changes the signed volume greatly.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var geometry = new Mesh(name, m => m.Group(Solids[name].Model).At(7, 5, 3)).Geometry;

        var volume = 0f;
        foreach (var corners in geometry.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (
                geometry.Vertices[corners[0]],
                geometry.Vertices[corners[1]],
                geometry.Vertices[corners[2]]
            );
            // The cross product points along the winding and is twice the triangle's area long.
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // A sixth of this product is the signed volume of the tetrahedron from the origin to
            // the triangle. Over a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, area) / 6;
            Assert.Equal(1, a.Normal.Length(), 0.001f);
            // The winding must agree with the normals, or the face would be lit from one side and
            // drawn from the other.
            Assert.True(Vector3.Dot(area, a.Normal + b.Normal + c.Normal) > 0);
        }

        Assert.Equal(1, volume / Solids[name].Volume, 0.01f);
    }

    [Fact]
    public void A_shape_is_formed_then_posed_then_copied_whatever_the_order_of_the_calls()
    {
        // Standing and Scale make the box 4 tall and 2 wide from the ground, Turn lays its height
        // along Z, At moves it to X 2 to 4, and Mirror adds -4 to -2. The calls are written in
        // another order.
        var bounds = new Mesh(
            "Posts",
            m => m.Box(1, 2, 1, Paint).Mirror().At(3, 0, 0).Turn(90).Scale(2).Standing()
        ).Geometry.Measure();

        Assert.Equal(0, Vector3.Distance(new Vector3(-4, -1, 0), bounds.Min), 0.001f);
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 1, 4), bounds.Max), 0.001f);
    }

    [Fact]
    public void A_rig_is_built_without_tessellating_and_mirrors_its_pairs()
    {
        var rig = new Rig("Figure")
            .Bone("Chest", null, Vector3.Up)
            .Pair("Arm", "Chest", Vector3.Right)
            .Pair("Hand", "Arm", Vector3.Right, m => m.Box(1, 1, 1, Paint).At(2, 0, 0));

        var view = rig.Build();
        // Must be asked before Geometry is read below, as that needs the tessellated mesh.
        Assert.False(rig.Mesh.IsTessellated);
        // One unit to the left for the arm and one for the hand, at the height of the chest.
        Assert.Equal(new Vector3(-2, 1, 0), view["HandL"].Position);

        var sides = rig
            .Mesh.Geometry.Vertices.ToArray()
            .Select(v => (view.Bones[v.Bone].Name, MathF.Sign(v.Position.X)));
        Assert.Equal([("HandR", 1), ("HandL", -1)], sides.Distinct());
        Assert.Throws<InvalidOperationException>(() => rig.Bone("Head", "Neck", Vector3.Up));
    }
}
