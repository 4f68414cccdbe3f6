namespace Quenta.Rangefall.Engine.Graphics;

// Shapes turned about the y axis. An arc of fewer than 360 degrees is centred on +z.
public sealed partial class MeshBuilder
{
    /// <summary>Up to this many sides a turned shape is a prism with flat faces; with more it is lit as round.</summary>
    private const int MostFlatSides = 6;

    public Shape Cylinder(float radius, float height, Color color, int sides = 10, float? bevel = null)
    {
        var (inset, top) = (BevelFor(MathF.Min(radius * 1.5f, height), bevel), height / 2);
        return Lathe(
            [
                (0, -top),
                (radius - inset, -top),
                (radius, inset - top),
                (radius, top - inset),
                (radius - inset, top),
                (0, top),
            ],
            color,
            sides
        );
    }

    /// <summary>Pointed, or cut off flat at <paramref name="topRadius"/>.</summary>
    public Shape Cone(float radius, float height, Color color, float topRadius = 0, int sides = 10) =>
        Lathe([(0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2)], color, sides);

    /// <summary>A plain cylinder from one point to another. Its top is the far end.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 7) =>
        Reach(Cylinder(radius, Vector3.Distance(from, to), color, sides, bevel: 0), from, to);

    public Shape Sphere(float radius, Color color, int sides = 10) =>
        Lathe([.. Bow(radius, -90, 90, Math.Max(sides * 3 / 5, 4))], color, sides);

    /// <summary>Half a sphere that stands on the origin.</summary>
    public Shape Dome(float radius, Color color, int sides = 12) =>
        Lathe([(0, 0), .. Bow(radius, 0, 90, QuarterSteps(sides))], color, sides);

    /// <summary>The height includes both round ends.</summary>
    public Shape Capsule(float radius, float height, Color color, int sides = 8)
    {
        var (shift, steps) = (MathF.Max(height / 2 - radius, 0), QuarterSteps(sides));
        return Lathe([.. Bow(radius, -90, 0, steps, y: -shift), .. Bow(radius, 0, 90, steps, y: shift)], color, sides);
    }

    /// <summary>A hoop lying flat: <paramref name="radius"/> to the middle of a tube <paramref name="thickness"/> across.</summary>
    public Shape Torus(float radius, float thickness, Color color, int sides = 14, float degrees = 360)
    {
        var section = Bow(thickness / 2, -180, 180, 6, x: radius).ToArray();
        section[^1] = section[0];
        return Lathe(section, color, sides, degrees);
    }

    /// <summary>A hollow cylinder with square edges: a collar, a muzzle; as an arc, a visor or a curved shield.</summary>
    public Shape Tube(float innerRadius, float radius, float height, Color color, int sides = 12, float degrees = 360)
    {
        var top = height / 2;
        return Lathe(
            [(innerRadius, -top), (radius, -top), (radius, top), (innerRadius, top), (innerRadius, -top)],
            color,
            sides,
            degrees
        );
    }

    /// <summary>A pointed, faceted shard that stands on the origin.</summary>
    public Shape Crystal(float radius, float height, Color color, int sides = 5) =>
        Lathe([(0, 0), (radius * 0.65f, 0), (radius, height * 0.68f), (0, height)], color, sides).Faceted().Gloss();

    /// <summary>
    /// Turns a profile that runs from the bottom up the outside. Gentle corners are lit smoothly and sharp ones stay
    /// sharp. An arc's ends are capped, for which the profile should be convex.
    /// </summary>
    public Shape Lathe((float Radius, float Y)[] profile, Color color, int sides = 12, float degrees = 360)
    {
        var outline = new Outline(profile);
        var turned = new Geometry();
        var (step, isFlat) = (degrees / sides, degrees / sides >= 360f / MostFlatSides);

        // A full turn starts half a side on, so that a prism shows the front a face and not an edge.
        var start = degrees < 360 ? -degrees / 2 : step / 2;
        foreach (var edge in outline.Edges())
        {
            var (near, far) = (0, 0);
            for (var side = 0; side < sides; side++)
            {
                var (from, to) = (start + side * step, start + (side + 1) * step);
                if (isFlat || side == 0)
                    near = AddPair(edge, from, isFlat ? from + step / 2 : from);
                far = AddPair(edge, to, isFlat ? from + step / 2 : to);
                turned.Join(near, near + 1, far + 1, far);
                near = far;
            }
        }

        foreach (var end in degrees < 360 ? [-1, 1] : Array.Empty<int>())
        {
            var angle = end * degrees / 2;
            turned.AddFace(
                Spin(Vector2.UnitX, angle + end * 90),
                color,
                [.. outline.Points.Select(p => Spin(p, angle))]
            );
        }

        return Add(turned);

        int AddPair(Outline.Edge edge, float angle, float facing)
        {
            var first = turned.Add(Spin(edge.From, angle), Spin(edge.FromNormal, facing), color);
            turned.Add(Spin(edge.To, angle), Spin(edge.ToNormal, facing), color);
            return first;
        }
    }

    /// <summary>A round pipe or cable through the points, open at its ends.</summary>
    public Shape Pipe(Vector3[] path, float radius, Color color, int sides = 7)
    {
        var pipe = new Geometry();
        var frame = Quaternion.Facing(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            var ahead = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalised;
            var behind = (path[i] - path[Math.Max(i - 1, 0)]).Normalised;
            frame = Quaternion.Between(frame * Vector3.Forward, ahead + behind) * frame;
            for (var side = 0; side < sides; side++)
            {
                var outward = frame * new Vector3(Scalar.Cos(360f * side / sides), Scalar.Sin(360f * side / sides), 0);
                pipe.Add(path[i] + outward * radius, outward, color);
            }

            for (var side = 0; i > 0 && side < sides; side++)
            {
                var (a, b) = (i * sides + side, i * sides + (side + 1) % sides);
                pipe.Join(a, b, b - sides, a - sides);
            }
        }

        return Add(pipe);
    }

    private static Vector3 Spin(Vector2 point, float degrees) =>
        new(point.X * Scalar.Sin(degrees), point.Y, point.X * Scalar.Cos(degrees));

    private static int QuarterSteps(int sides) => Math.Max((sides + 2) / 4, 2);

    private static IEnumerable<(float, float)> Bow(
        float radius,
        float from,
        float to,
        int steps,
        float x = 0,
        float y = 0
    ) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps))
            .Select(angle => (x + radius * MathF.Round(Scalar.Cos(angle), 6), y + radius * Scalar.Sin(angle)));
}
