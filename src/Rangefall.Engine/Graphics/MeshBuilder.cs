namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>
/// Collects the shapes of a model. Unless it says otherwise, a shape starts centred on the origin with its axis
/// upright; the model faces +z.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float BevelShare = 0.18f;
    private const float WidestDefaultBevel = 0.14f;

    private readonly List<Shape> shapes = [];

    private MeshBuilder(bool isCaster) => IsCaster = isCaster;

    /// <summary>For the shadows alone, in which a bevel is too small to show.</summary>
    internal bool IsCaster { get; }

    private static readonly Matrix4x4 PlanToSide = new(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1);
    private static readonly Matrix4x4 PlanToFront = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    /// <summary>Several shapes as one, to be placed, painted or copied together.</summary>
    public Shape Group(Action<MeshBuilder> model) => Add(Tessellate(model, IsCaster));

    /// <summary>A copy of another mesh, as when props are merged into a room.</summary>
    public Shape Include(Mesh mesh)
    {
        var copy = new Geometry();
        copy.Append(IsCaster ? mesh.Caster.Geometry : mesh.Geometry, Matrix4x4.Identity);
        return Add(copy);
    }

    /// <summary>A box with softened edges, of 44 triangles; with a bevel of 0, a sharp one of 12.</summary>
    public Shape Box(float width, float height, float depth, Color color, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var inset = BevelFor(MathF.Min(width, MathF.Min(height, depth)), bevel);
        var (outside, box) = (half, new Geometry());

        // The bevels hold most of the triangles. A caster is sharp, and as much smaller as leaves its edges within the
        // bevels, or it would shade them.
        if (IsCaster)
            (half, inset) = (half - new Vector3(inset / 2), 0);

        // Each corner has a vertex on each of its three faces. The bevels share them, so their light rolls smoothly.
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
                box.Add(sign * (half - (Vector3.One - axis) * inset), sign * axis, color);
            box.Join(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (3 << axis, 3 << second, 3 << third);
            foreach (var face in (ReadOnlySpan<int>)[axis, axis + along])
                box.Join(face, face + u, face + u + v, face + v);
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u + v])
                box.Join(edge + second, edge + third, edge + along + third, edge + along + second);
        }

        // Its true corners, in no triangle, so that it measures as the box, and is placed and shaped alike.
        for (var corner = 0; IsCaster && corner < 8; corner++)
            box.Add(
                new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1) * outside,
                Vector3.Up,
                color
            );

        return Add(box);
    }

    /// <summary>A box from one point to another: a strut, a spider's leg. Its top is the far end.</summary>
    public Shape Beam(Vector3 from, Vector3 to, float width, float depth, Color color, float? bevel = null) =>
        Reach(Box(width, Vector3.Distance(from, to), depth, color, bevel), from, to);

    /// <summary>A faceted boulder or treetop of 20 triangles, or of 80 when fine. Each seed gives another.</summary>
    public Shape Rock(float radius, Color color, int seed = 0, float roughness = 0.22f, bool fine = false)
    {
        var dice = new Dice(seed);
        var (rock, tumble) = (new Geometry(), Quaternion.Around(dice.InCone(180), dice.Range(0, 360)));
        var (points, triangles) = fine ? Geodesic.Fine : Geodesic.Coarse;
        foreach (var point in points)
            rock.Add(tumble * point * radius * (1 + dice.Signed() * roughness), tumble * point, color);
        foreach (var (a, b, c) in triangles)
            rock.Join(a, b, c);

        return Add(rock).Speckle(0.05f, seed);
    }

    internal static Geometry Tessellate(Action<MeshBuilder> model, bool isCaster = false)
    {
        var (builder, whole) = (new MeshBuilder(isCaster), new Geometry());
        model(builder);
        foreach (var shape in builder.shapes)
            shape.AppendTo(whole);

        return whole;
    }

    internal Shape Add(Geometry geometry)
    {
        shapes.Add(new Shape(geometry));
        return shapes[^1];
    }

    private static float BevelFor(float thinnest, float? wanted) =>
        MathF.Min(wanted ?? MathF.Min(thinnest * BevelShare, WidestDefaultBevel), thinnest / 2);

    private static Shape Reach(Shape upright, Vector3 from, Vector3 to) =>
        upright.Turn(90).Turn(Quaternion.Facing(to - from)).At((from + to) / 2);
}
