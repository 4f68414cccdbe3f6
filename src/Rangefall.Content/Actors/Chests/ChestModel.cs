/*
 * Draws a chest as two meshes, a body and a lid, in the colours passed to the constructor. Both
 * take their measures from Size, so they keep fitting each other if it changes. The lid's mesh has
 * its origin on the hinge, so it must be placed at Hinge on the body and can then be opened by
 * rotation alone.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Chests;

/// <summary>An armoured supply chest with its lock toward -z, where the robot comes from.</summary>
internal sealed class ChestModel(string name, Color shell, Color trim, Color light)
{
    /// <summary>
    /// Has to stay above Hinge, which reads it: static fields initialise in order, and Hinge would
    /// otherwise be worked out from zeros.
    /// </summary>
    public static readonly Vector3 Size = new(2.1f, 0.95f, 1.4f);

    /// <summary>The lid's pivot, along the top of the back wall.</summary>
    public static readonly Vector3 Hinge = new(0, Size.Y, Size.Z / 2);

    public Color Light => light;

    public Mesh Body { get; } =
        new(
            name,
            m =>
            {
                m.Box(Size.X, Size.Y, Size.Z, shell).Standing().Shade().Gloss(0.5f);
                m.Box(Size.X + 0.12f, 0.2f, Size.Z + 0.12f, ActorPalette.Gunmetal).At(0, 0.1f, 0);
                m.Box(0.3f, Size.Y, Size.Z + 0.14f, trim).Standing().Gloss().At(0.62f, 0, 0).Mirror();
                m.Box(0.14f, 0.16f, 0.6f, ActorPalette.Steel).At(1.12f, 0.6f, 0).Mirror();

                // Seen once the lid is up.
                m.Quad(Size.X - 0.3f, Size.Z - 0.3f, ActorPalette.Ink).At(0, Size.Y + 0.01f, 0);
            }
        );

    /// <summary>
    /// Modelled centred, then shifted by -0.7 so that the back edge lies at the pivot. Placed at
    /// Hinge, whose z is 0.7, the lid is centred over the body again.
    /// </summary>
    public Mesh Lid { get; } =
        new(
            $"{name} Lid",
            m =>
                m.Group(lid =>
                    {
                        lid.Box(Size.X + 0.1f, 0.55f, Size.Z + 0.1f, shell.Lighter(0.12f))
                            .Taper(0.94f, 0.72f)
                            .Standing()
                            .Gloss();
                        lid.Box(0.34f, 0.63f, Size.Z + 0.24f, trim)
                            .Taper(1, 0.72f)
                            .Standing()
                            .Gloss()
                            .At(0.62f, 0, 0)
                            .Mirror();
                        // The lid's dark underside, seen when it opens. It is inset by 0.3, as is
                        // the dark quad on the body.
                        lid.Box(Size.X - 0.3f, 0.06f, Size.Z - 0.3f, shell.Darker(0.5f), bevel: 0);
                        lid.Box(0.52f, 0.6f, 0.2f, trim).Gloss().At(0, 0, -0.78f);
                        lid.Cylinder(0.14f, 0.08f, light, bevel: 0).AlongZ().Glow().At(0, 0, -0.89f);
                        lid.Slab(MeshBuilder.Star(5, 0.16f, 0.34f), 0.06f, light).Glow(0.25f).At(0, 0.57f, 0);
                    })
                    .At(0, 0, -Hinge.Z)
        );
}
