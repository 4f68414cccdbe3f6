using Quenta.Rangefall.Engine.Graphics;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>
/// What the guns' models, each in its gun's file in <c>Kinds</c>, are made of. A model is drawn about its bore, which
/// runs along +z, with the grip under the origin; the finished model has the grip at the origin.
/// </summary>
internal static class GunModels
{
    /// <summary>Of the bore above the middle of the grip.</summary>
    internal const float BoreHeight = 0.24f;

    /// <summary>Where the left hand holds a pistol, from the grip: cupped under the right.</summary>
    internal static readonly Vector3 CuppedHand = new(-0.14f, -0.1f, 0.1f);

    internal static readonly Color Frame = Color.Hex(0x36405F);
    internal static readonly Color Lime = Color.Hex(0x4FD66B);
    internal static readonly Color Teal = Color.Hex(0x14B8A6);
    internal static readonly Color Magenta = Color.Hex(0xF04BC0);
    internal static readonly Color Indigo = Color.Hex(0x4B3FD6);
    internal static readonly Color Copper = Color.Hex(0xE08A4A);

    internal static Mesh Model(string name, Action<MeshBuilder> model) =>
        new(name, m => m.Group(model).At(0, BoreHeight, 0));

    /// <summary>The handle with its butt plate, trigger and guard.</summary>
    internal static void Grip(MeshBuilder m, Color butt)
    {
        m.Profile([(-0.07f, -0.08f), (0.12f, -0.08f), (0.03f, -0.47f), (-0.18f, -0.47f)], 0.16f, Frame, 0.03f);
        m.Box(0.19f, 0.07f, 0.27f, butt, 0.02f).At(0, -0.48f, -0.075f);
        m.Pipe(
            [new(0, -0.3f, 0.06f), new(0, -0.3f, 0.22f), new(0, -0.22f, 0.29f), new(0, -0.1f, 0.29f)],
            0.022f,
            Steel,
            5
        );
        m.Beam(new(0, -0.1f, 0.15f), new(0, -0.23f, 0.18f), 0.04f, 0.04f, butt, bevel: 0);
    }

    /// <summary>A short shoulder stock, no longer than the robot's chest leaves room for.</summary>
    internal static void Stock(MeshBuilder m, Color shell, Color pad)
    {
        m.Profile(
                [
                    (-0.15f, 0.11f),
                    (-0.46f, 0.13f),
                    (-0.46f, -0.25f),
                    (-0.36f, -0.25f),
                    (-0.26f, -0.08f),
                    (-0.15f, -0.08f),
                ],
                0.18f,
                shell,
                0.03f
            )
            .Gloss();
        m.Box(0.22f, 0.44f, 0.08f, pad, 0.025f).At(0, -0.06f, -0.48f);
    }

    internal static void Scope(MeshBuilder m, float z, float length, Color body, Color rim)
    {
        const float Height = 0.31f;
        var front = z + length / 2;
        m.Box(0.07f, 0.16f, 0.07f, Steel, bevel: 0).At(0, Height - 0.11f, z - 0.12f).Repeat(2, 0, 0, 0.24f);
        Pin(m, 0.068f, z - length / 2, front, body).At(0, Height, z);
        m.Cone(0.07f, 0.16f, rim, topRadius: 0.115f).AlongZ().Gloss().At(0, Height, front);
        m.Dome(0.09f, PlayerShot, 8).AlongZ().Scale(1, 1, 0.5f).Glow().At(0, Height, front + 0.08f);
        m.Cylinder(0.09f, 0.08f, rim, bevel: 0).AlongZ().At(0, Height, z - length / 2);
    }

    /// <summary>A collar round a lit bore, with its mouth at <paramref name="z"/>.</summary>
    internal static void Muzzle(MeshBuilder m, float radius, float z, Color collar, float x = 0)
    {
        var ring = m.Lathe(
            [(0, -0.13f), (radius * 0.9f, -0.13f), (radius, -0.1f), (radius, -0.02f), (radius * 0.85f, 0), (0, 0)],
            collar,
            10
        );
        ring.AlongZ().Gloss().At(x, 0, z);
        m.Cone(radius * 0.62f, 0.03f, PlayerShot, topRadius: radius * 0.4f, sides: 8)
            .AlongZ()
            .Glow()
            .At(x, 0, z + 0.01f);
    }

    /// <summary>A plain round bar along the bore, between two depths.</summary>
    internal static Shape Pin(MeshBuilder m, float radius, float from, float to, Color color, int sides = 10) =>
        m.Cylinder(radius, to - from, color, sides, bevel: 0).AlongZ().At(0, 0, (from + to) / 2);

    /// <summary>A lit strip, to be set into a face.</summary>
    internal static Shape Lamp(MeshBuilder m, float width, float height, float depth) =>
        m.Box(width, height, depth, PlayerShot, bevel: 0).Glow();
}
