using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>The marks that show how far a blast will reach.</summary>
public static class DangerSigns
{
    private const int Sides = 40;
    private const float AboveFloor = 0.06f;

    private static readonly Color Danger = ActorPalette.Danger;

    /// <summary>Deep, because the bright red would thin to pink on a pale floor.</summary>
    private static readonly Color Wash = Color.Hex(0xC80A24);

    private static readonly Mesh Border = new(
        "Danger Border",
        m =>
        {
            m.Disc(0.955f, Wash.WithAlpha(0.16f), Sides, edge: Wash.WithAlpha(0.38f));
            m.Ring(0.955f, 1, Danger, Sides).Glow();
            m.Polygon([(0, 0.82f), (-0.06f, 0.94f), (0.06f, 0.94f)], Danger).Around(8).Glow();
        }
    );

    private static readonly Mesh Filling = new(
        "Danger Filling",
        m =>
        {
            m.Disc(0.97f, Wash.WithAlpha(0.2f), Sides, edge: Wash.WithAlpha(0.55f));
            m.Ring(0.97f, 1, Danger.Lighter(0.6f), Sides).Glow();
        }
    );

    private static readonly Mesh Ball = new("Danger Sphere", m => m.Sphere(0.5f, Color.White, sides: 20));

    /// <summary>A circle of that radius on the floor, with a filling that reaches its edge at scale 1.</summary>
    public static SceneObject Circle(SceneObject root, float radius, out SceneObject filling)
    {
        var circle = root.AddChild("Explosion Circle", new Vector3(0, AboveFloor, 0));
        filling = circle.AddChild("Prepare Circle", new Vector3(0, AboveFloor / 2, 0));
        Lay(circle, Border, radius);
        Lay(filling, Filling, radius);
        return circle;
    }

    /// <summary>A dome over a circle, one unit across at scale 1.</summary>
    public static SceneObject Dome(SceneObject root)
    {
        var dome = root.AddChild("Explosion Circle", new Vector3(0, AboveFloor, 0));
        Lay(dome, Border, 0.5f);
        Sphere(dome).Tint = Danger.WithAlpha(0.35f);
        return dome;
    }

    /// <summary>A glassy ball, one unit across at scale 1, to be tinted.</summary>
    public static MeshView Sphere(SceneObject holder)
    {
        var view = holder.AddMesh(Ball, Vector3.Zero, Surface.Bubble);
        view.CastsShadow = false;
        return view;
    }

    private static void Lay(SceneObject holder, Mesh mesh, float radius)
    {
        var view = holder.AddMesh(mesh, Vector3.Zero, Surface.Transparent);
        (view.Owner.LocalScale, view.CastsShadow) = (new Vector3(radius, 1, radius), false);
    }
}
