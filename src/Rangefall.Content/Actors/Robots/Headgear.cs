using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>
/// The shape of a robot's head, for a head item to sit on it. Heights are from the head's pivot on the neck; the
/// items are drawn to the head's size and take its paints for the parts that say whose they are.
/// </summary>
/// <param name="Bare">The head without its eyes, under an item that leaves it showing.</param>
/// <param name="HalfWidth">From the middle to the side of the skull.</param>
/// <param name="Top">The crown of the skull.</param>
/// <param name="Face">How far forward the face reaches, at its middle.</param>
/// <param name="Back">How far back the skull reaches.</param>
/// <param name="EyeHeight">The middle of the eyes.</param>
/// <param name="Neck">The radius of the neck.</param>
/// <param name="Round">Whether the head is rounded; a square one gets squarer items.</param>
/// <param name="FaceCurve">The radius that the face is curved to, seen from above.</param>
public sealed record HeadFit(
    Livery Paint,
    Action<MeshBuilder> Bare,
    float HalfWidth,
    float Top,
    float Face,
    float Back,
    float EyeHeight,
    float Neck,
    bool Round,
    float FaceCurve
)
{
    public float Depth => Face + Back;
    public float Middle => (Face - Back) / 2;
}

/// <summary>A head item's model, drawn to fit the head that it is on.</summary>
public delegate void HeadItem(MeshBuilder builder, HeadFit head);

/// <summary>
/// The head items, as the robot wears them: each is drawn as its picture shows it, fitted to each robot's head, and
/// takes the place of the head's own dressing.
/// </summary>
public static class Headgear
{
    private static readonly Color Cyan = Color.Hex(0x4FE3FF);
    private static readonly Color Plum = Color.Hex(0x3A3466);
    private static readonly Color Pink = Color.Hex(0xFF8CF0);
    private static readonly Color Lens = Color.Hex(0xFF8A2E);
    private static readonly Color Band = Color.Hex(0x4A547C);

    /// <summary>The helmet seen from the side: its radius and height as parts of the head's, from the neck to the crown.</summary>
    private static readonly (float Radius, float Y)[] Helmet =
    [
        (0.72f, 0),
        (0.95f, 0.1f),
        (1, 0.45f),
        (0.93f, 0.72f),
        (0.62f, 0.92f),
        (0, 1),
    ];

    /// <summary>
    /// A white helmet with a blue crest over the crown, a wide cyan visor that comes to a point over the chin, and two
    /// plasma vents at the back, where the player sees it.
    /// </summary>
    public static void PlasmaHelm(MeshBuilder m, HeadFit head)
    {
        const float Grow = 0.06f;
        var (halfWidth, halfDepth, height) = (head.HalfWidth + Grow, head.Depth / 2 + Grow, head.Top + Grow);

        // A square head gets an eight-sided helmet with a flat face, whose flats and not its corners are its size.
        var corner = head.Round ? 1 : 1 / MathF.Cos(MathF.PI / 8);
        Neck(m, head);
        m.Lathe([.. Helmet.Select(point => (point.Radius * corner, point.Y))], White, sides: head.Round ? 14 : 8)
            .Turn(0, head.Round ? 0 : 22.5f)
            .Scale(halfWidth, height, halfDepth)
            .At(0, 0.02f, head.Middle)
            .Gloss();

        var visor = head.EyeHeight + 0.02f;
        Front(
                m.Plate(
                    [
                        (-0.42f, 0.13f),
                        (0.42f, 0.13f),
                        (0.42f, -0.04f),
                        (0.17f, -0.13f),
                        (-0.17f, -0.13f),
                        (-0.42f, -0.04f),
                    ],
                    0.07f,
                    Cyan,
                    bevel: 0.02f
                ),
                head,
                visor,
                head.Face + 0.1f
            )
            .Glow(1.2f);
        Front(
                m.Plate([(-0.17f, -0.08f), (0.17f, -0.08f), (0.1f, -0.26f), (-0.1f, -0.26f)], 0.07f, Cyan, 0.02f),
                head,
                visor,
                head.Face + 0.1f
            )
            .Glow(1.2f);
        Front(
                m.Plate([(-0.3f, 0.09f), (-0.2f, 0.09f), (-0.32f, -0.06f), (-0.37f, -0.05f)], 0.03f, White, 0),
                head,
                visor,
                head.Face + 0.14f
            )
            .Glow(0.6f);

        // The crest runs over the crown from the brow to the nape, sunk a little into the shell.
        var arc = Helmet[3..].Select(point => (Z: point.Radius * halfDepth, Y: point.Y * height - 0.03f)).ToArray();
        (float, float)[] inner =
        [
            .. arc.Select(p => (p.Z * 0.75f, p.Y)),
            .. arc.Reverse().Skip(1).Select(p => (-p.Z, p.Y)),
        ];
        m.Profile(
                [.. inner.Reverse().Select(p => (p.Item1 * 1.06f, p.Item2 + 0.15f)).Reverse(), .. inner.Reverse()],
                0.16f,
                Blue
            )
            .At(0, 0.02f, head.Middle)
            .Gloss();

        m.Box(0.22f, 0.38f, 0.34f, head.Paint.Accent, bevel: 0.08f)
            .At(halfWidth + 0.04f, head.EyeHeight - 0.04f, head.Middle)
            .Gloss()
            .Mirror();
        m.Box(0.3f, 0.09f, 0.14f, Steel, bevel: 0.03f).At(0, 0.1f, head.Face + 0.02f).Gloss();

        var nape = head.Middle - halfDepth;
        m.Box(0.56f, 0.34f, 0.1f, Blue, bevel: 0.04f).At(0, height * 0.45f, nape + 0.02f).Gloss();
        m.Box(0.09f, 0.24f, 0.06f, Cyan, bevel: 0).At(0.12f, height * 0.45f, nape - 0.04f).Glow(1.4f).Mirror();
    }

    /// <summary>The opening of the hood, round the eyes.</summary>
    private static readonly (float X, float Y)[] Cowl =
    [
        (0, 0.3f),
        (0.26f, 0.2f),
        (0.36f, 0),
        (0.28f, -0.2f),
        (0, -0.3f),
        (-0.28f, -0.2f),
        (-0.36f, 0),
        (-0.26f, 0.2f),
    ];

    /// <summary>A pointed violet hood round a dark face, with two pink slits for eyes and a banded mask below.</summary>
    public static void ShadowVeil(MeshBuilder m, HeadFit head)
    {
        var (width, depth, sides) = (head.HalfWidth / 0.5f, head.Depth, head.Round ? 14 : 8);
        var turn = head.Round ? 0 : 22.5f;
        Neck(m, head);
        (float Radius, float Y)[] hood =
        [
            (0, 0.1f),
            (0.6f, 0.1f),
            (0.6f, 0.18f),
            (0.57f, 0.42f),
            (0.47f, 0.72f),
            (0.28f, 0.98f),
            (0.1f, head.Top + 0.24f),
            (0, head.Top + 0.3f),
        ];
        m.Lathe(hood, Violet.Lighter(0.15f), sides)
            .Turn(0, turn)
            .Scale(width, 1, depth)
            .At(0, 0, head.Middle)
            .Shade(0.3f)
            .Gloss();
        // A fold runs down the back from the point, which is most of what the player sees of it.
        var flat = head.Round ? 1 : MathF.Cos(MathF.PI / 8);
        (float, float)[] seam = [.. hood[2..^1].Select(p => (head.Middle - p.Radius * depth * flat + 0.03f, p.Y))];
        m.Profile([.. seam, .. seam.Reverse().Select(p => (p.Item1 - 0.08f, p.Item2))], 0.1f, Violet.Darker(0.2f))
            .Gloss();
        m.Tube(0.5f, 0.63f, 0.08f, Violet.Darker(0.2f), sides)
            .Turn(0, turn)
            .Scale(width, 1, depth)
            .At(0, 0.12f, head.Middle)
            .Gloss();

        // The hood stands out round the face, which looks out of its opening.
        var (eyes, opening) = (
            head.EyeHeight + 0.02f,
            0.57f * depth * (head.Round ? 1 : MathF.Cos(MathF.PI / 8)) + head.Middle
        );
        Front(
                m.Plate([.. Cowl.Select(p => (p.X * 1.25f, p.Y * 1.2f + 0.03f))], 0.2f, Violet.Lighter(0.15f), 0.04f),
                head,
                eyes,
                opening - 0.06f
            )
            .Gloss();
        Front(m.Plate(Cowl, 0.08f, Ink, bevel: 0.02f), head, eyes, opening + 0.02f).Gloss();
        Front(
                m.Pipe(
                    [.. Cowl.Append(Cowl[0]).Select(p => new Vector3(p.X, p.Y, 0))],
                    0.05f,
                    Violet.Lighter(0.3f),
                    sides: 5
                ),
                head,
                eyes,
                opening + 0.07f
            )
            .Gloss();

        Front(
                m.Plate(
                    [(-0.3f, -0.05f), (0.3f, -0.05f), (0.22f, -0.2f), (0, -0.29f), (-0.22f, -0.2f)],
                    0.06f,
                    Plum,
                    0.02f
                ),
                head,
                eyes,
                opening + 0.06f
            )
            .Gloss();
        Front(
                m.Plate([(0.05f, 0.07f), (0.23f, 0.13f), (0.22f, 0.04f), (0.07f, 0.01f)], 0.03f, Pink, 0),
                head,
                eyes,
                opening + 0.07f
            )
            .Glow(1.4f)
            .Mirror();
        foreach (var x in (float[])[-0.06f, 0, 0.06f])
            Front(m.Box(0.025f, 0.09f, 0.03f, Violet.Lighter(0.2f), bevel: 0), head, eyes - 0.17f, opening + 0.1f, x);
    }

    /// <summary>A band over the crown to gold ear cups, and a white frame with an orange lens across the eyes.</summary>
    public static void CyberneticVisor(MeshBuilder m, HeadFit head)
    {
        head.Bare(m);

        var (side, eyes) = (head.HalfWidth + 0.06f, head.EyeHeight);
        var arch = Enumerable
            .Range(0, 9)
            .Select(step => step * MathF.PI / 8)
            .Select(angle => new Vector3(
                side * MathF.Cos(angle),
                eyes + (head.Top + 0.1f - eyes) * MathF.Sin(angle),
                head.Middle - 0.04f
            ))
            .ToArray();
        m.Pipe(arch, 0.055f, Band, sides: 6).Gloss();

        m.Cylinder(0.26f, 0.16f, Gold, sides: 12).AlongX().At(side + 0.04f, eyes, head.Middle).Gloss().Mirror();
        m.Cylinder(0.13f, 0.04f, Steel, sides: 12, bevel: 0)
            .AlongX()
            .At(side + 0.13f, eyes, head.Middle)
            .Gloss()
            .Mirror();

        Front(
                m.Plate(
                    [
                        (-0.47f, 0.13f),
                        (0, 0.17f),
                        (0.47f, 0.13f),
                        (0.47f, -0.12f),
                        (0.26f, -0.22f),
                        (0, -0.12f),
                        (-0.26f, -0.22f),
                        (-0.47f, -0.12f),
                    ],
                    0.1f,
                    White,
                    bevel: 0.03f
                ),
                head,
                eyes,
                head.Face + 0.03f
            )
            .Gloss();
        Front(
                m.Plate(
                    [
                        (-0.4f, 0.08f),
                        (0, 0.11f),
                        (0.4f, 0.08f),
                        (0.4f, -0.08f),
                        (0.24f, -0.16f),
                        (0, -0.07f),
                        (-0.24f, -0.16f),
                        (-0.4f, -0.08f),
                    ],
                    0.04f,
                    Lens,
                    bevel: 0
                ),
                head,
                eyes,
                head.Face + 0.09f
            )
            .Glow(1.3f);
        Front(m.Tube(0.05f, 0.075f, 0.03f, White, sides: 12).AlongZ(), head, eyes - 0.01f, head.Face + 0.12f, x: 0.22f)
            .Glow(0.8f);

        var root = new Vector3(side + 0.06f, eyes + 0.12f, head.Middle - 0.06f);
        var tip = root + new Vector3(0.05f, 0.52f, -0.04f);
        m.Rod(root, tip, 0.03f, Steel, sides: 5).Gloss();
        m.Sphere(0.065f, Red, sides: 8).At(tip.X, tip.Y, tip.Z).Glow(1.2f);
    }

    private static void Neck(MeshBuilder m, HeadFit head) =>
        m.Cylinder(head.Neck, 0.2f, head.Paint.Frame, sides: 8, bevel: 0);

    /// <summary>A skull a little larger than the robot's own, so that none of the head beneath shows through.</summary>
    private static void Shell(MeshBuilder m, HeadFit head, Color color, float grow)
    {
        var (width, depth, height) = (2 * (head.HalfWidth + grow), head.Depth + 2 * grow, head.Top + grow);
        if (head.Round)
            m.Sphere(0.5f, color, sides: 14).Scale(width, height, depth).At(0, height / 2 + 0.02f, head.Middle).Gloss();
        else
            m.Box(width, height - 0.02f, depth, color, bevel: 0.22f).Standing().At(0, 0.02f, head.Middle).Gloss();
    }

    /// <summary>Bends a plate drawn flat to the curve of the face, <paramref name="x"/> off its middle, and sets it on the face.</summary>
    private static Shape Front(Shape plate, HeadFit head, float height, float z, float x = 0)
    {
        var radius = head.FaceCurve;
        return plate
            .Warp(point =>
            {
                var angle = (point.X + x) / radius;
                var reach = radius + point.Z;
                return new Vector3(reach * MathF.Sin(angle), point.Y, reach * MathF.Cos(angle) - radius);
            })
            .At(0, height, z);
    }
}
