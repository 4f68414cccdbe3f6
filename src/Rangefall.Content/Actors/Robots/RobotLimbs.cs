/*
 * Draws the arm, hand and thigh pieces that a robot's model calls from its own shapes, with the
 * livery and the thickness as parameters.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>The frame under both robots' armour. Each shape is of the right side, drawn from its own joint.</summary>
internal static class RobotLimbs
{
    public static void UpperArm(MeshBuilder m, Livery paint, float radius)
    {
        m.Rod(new Vector3(-0.22f, 0, 0), Vector3.Zero, radius + 0.03f, paint.Frame);
        // Ends at the forearm's joint in RobotBody's skeleton, (0.04, -0.5, 0), and the elbow
        // cylinder sits there too; move them together.
        m.Rod(Vector3.Zero, new Vector3(0.04f, -0.5f, 0), radius, paint.Frame);
        m.Cylinder(radius + 0.02f, 2 * radius + 0.05f, paint.Trim, sides: 8, bevel: 0)
            .AlongX()
            .At(0.04f, -0.49f, 0)
            .Gloss();
    }

    public static void Fist(MeshBuilder m, Livery paint)
    {
        m.Box(0.28f, 0.3f, 0.3f, paint.Frame, bevel: 0.08f).Gloss();
        m.Box(0.07f, 0.18f, 0.24f, paint.Trim, bevel: 0).At(0.14f, 0.02f, 0).Gloss();
        m.Box(0.1f, 0.16f, 0.12f, paint.Frame, bevel: 0).At(-0.1f, 0.02f, 0.16f);
    }

    public static void Thigh(MeshBuilder m, Livery paint, float girth)
    {
        // Runs to -0.42, past the shin's joint at -0.38, so the overlap leaves no gap at the knee.
        m.Rod(new Vector3(0, 0.05f, 0), new Vector3(0.02f, -0.42f, 0), 0.12f, paint.Frame);
        m.Box(girth * 0.85f, 0.28f, girth * 0.9f, paint.Shell, bevel: 0.07f).Taper(1.18f).At(0.01f, -0.15f, 0).Gloss();
    }
}
