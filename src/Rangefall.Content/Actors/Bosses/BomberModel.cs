/*
 * Dresses the shared skeleton of the walking bosses as a round bomb. Build has BipedFrame make the
 * bones at this body's proportions, adds one for the fuse, and gives each bone a method that draws
 * its mesh around that bone's own origin. BipedClips then moves the model by the bone names alone,
 * so the shapes can change freely while the names must stay.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>The bomber boss: a walking bomb in goggles and boxing gloves, its own fuse alight.</summary>
public static class BomberModel
{
    /// <summary>
    /// The belt and the furnace door are placed from this radius, so they stay on the surface if
    /// the belly grows.
    /// </summary>
    private const float BellyRadius = 2;

    private static readonly Vector3 Belly = new(0, 1.3f, 0);
    /// <summary>
    /// Measured from the chest, both as the end of the cord and as the place of the Fuse bone, so
    /// that whatever hangs on the bone sits on the cord's tip.
    /// </summary>
    private static readonly Vector3 FuseTip = new(-1.9f, 4.3f, -1.5f);

    /// <summary>
    /// At shoulder height the belly is about 1.95 wide to each side, so shoulders at 2.1 keep the
    /// arms just clear of it.
    /// </summary>
    private static readonly BipedFrame Frame = new(
        Neck: new(0, 2.75f, 0.95f),
        Shoulder: new(2.1f, 1.75f, 0),
        Mount: new(1.05f, 2.6f, -0.9f),
        Muzzle: new(0.2f, 1.9f, 0.5f)
    );

    /// <summary>
    /// Helmet, cannon and shoulder plates go on Crest, Launcher and Plate, the bones that
    /// BipedFrame lists as limbs that burst off, so the head and arms beneath need meshes of their
    /// own.
    /// </summary>
    public static Rig Build(string name, Livery paint) =>
        Frame
            .Build(name, paint)
            .Bone("Fuse", "Chest", FuseTip)
            .Dress("Chest", m => Body(m, paint))
            .Dress("Head", m => Head(m, paint))
            .Dress("Jaw", m => m.Box(1.25f, 0.42f, 0.8f, paint.Trim).At(0, -0.02f, 0.8f).Gloss())
            .Dress("Crest", m => Helmet(m, paint))
            .Dress("Launcher", m => Cannon(m, paint))
            .Dress("Plate", m => m.Dome(0.72f, paint.Trim, sides: 8).Turn(0, 0, -35).Gloss())
            .Dress("Forearm", m => Glove(m, paint));

    private static void Body(MeshBuilder m, Livery paint)
    {
        m.Sphere(BellyRadius, paint.Shell, sides: 18).Shade().Gloss().At(Belly);
        m.Group(belt => Belt(belt, paint)).At(Belly);
        // The door is drawn on top of the belly and then tipped 72 degrees forward, which puts it
        // about 0.6 above the middle and 1.9 in front.
        m.Group(door => FurnaceDoor(door, paint)).Turn(72).At(Belly);

        m.Cylinder(0.6f, 0.7f, paint.Trim, sides: 8).Turn(-24, 0, 24).At(-0.8f, 3.05f, -0.8f).Gloss();
        m.Pipe(
            [new(-0.85f, 3.2f, -0.85f), new(-1.1f, 3.9f, -1.1f), new(-1.45f, 4.25f, -1.3f), FuseTip],
            0.15f,
            Color.Hex(0xE8D5A8)
        );
    }

    private static void Belt(MeshBuilder m, Livery paint)
    {
        // An even number, or two stripes of one colour would meet where the ring closes.
        const int Stripes = 14;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var color = stripe % 2 == 0 ? ActorPalette.Yellow : ActorPalette.Ink;
            // Each stripe is one facet of 360 / 14, about 25.7 degrees. It starts inside the belly
            // at 1.7 and stands 0.1 proud of it.
            m.Tube(1.7f, BellyRadius + 0.1f, 0.55f, color, sides: 1, degrees: 360f / Stripes)
                .Turn(0, 360f * stripe / Stripes)
                .At(0, -0.4f, 0);
        }

        m.Torus(1.55f, 0.3f, paint.Accent, sides: 14).At(0, 1.25f, 0).Gloss();
    }

    private static void FurnaceDoor(MeshBuilder m, Livery paint)
    {
        m.Tube(0.62f, 0.88f, 0.5f, paint.Accent).At(0, BellyRadius - 0.05f, 0).Gloss();
        // A little wider than the ring's opening of 0.62, so no gap shows around the fire; the
        // bars lie 0.07 further out.
        m.Disc(0.64f, ActorPalette.Yellow, sides: 12, edge: ActorPalette.Fire).At(0, BellyRadius + 0.05f, 0).Glow(1.3f);
        m.Box(0.13f, 0.1f, 1.2f, paint.Frame, bevel: 0).At(-0.32f, BellyRadius + 0.12f, 0).Repeat(3, 0.32f, 0, 0);
    }

    private static void Head(MeshBuilder m, Livery paint)
    {
        m.Sphere(0.8f, paint.Frame).At(0, 0.4f, 0);
        m.Cylinder(0.36f, 0.4f, paint.Trim).Turn(62, 12).At(0.38f, 0.58f, 0.66f).Gloss().Mirror();
        // Narrower than the goggle around it but 0.04 longer, so the lens shows at the end instead
        // of being buried.
        m.Cylinder(0.25f, 0.44f, paint.Light, bevel: 0).Turn(62, 12).At(0.38f, 0.58f, 0.66f).Glow(1.5f).Mirror();
    }

    private static void Helmet(MeshBuilder m, Livery paint)
    {
        m.Dome(0.85f, paint.Accent).Scale(1, 0.75f, 1).Turn(-24).At(0, 0.02f, -0.15f).Gloss();
        m.Cone(0.2f, 0.65f, paint.Trim, sides: 6).Standing().Turn(-24).At(0, 0.55f, -0.38f).Gloss();
    }

    /// <summary>
    /// Built upright and leaned as a whole. The lean carries the mouth to about the Muzzle of
    /// Frame, so the two must be changed together, or flashes and bombs would miss the barrel.
    /// </summary>
    private static void Cannon(MeshBuilder m, Livery paint) =>
        m.Group(barrel =>
            {
                barrel.Sphere(0.75f, paint.Frame, sides: 8).At(0, 0.2f, 0);
                barrel.Cone(0.55f, 1.3f, paint.Accent, topRadius: 0.72f).At(0, 1, 0).Gloss();
                barrel.Tube(0.58f, 0.86f, 0.36f, paint.Trim, sides: 10).At(0, 1.7f, 0).Gloss();
                barrel.Disc(0.6f, ActorPalette.Fire, sides: 10, edge: ActorPalette.Ink).At(0, 1.68f, 0).Glow();
            })
            .Turn(15, 0, -8);

    /// <summary>
    /// Hung straight down and then swung up by 55 degrees, which holds the fists out in front.
    /// </summary>
    private static void Glove(MeshBuilder m, Livery paint) =>
        m.Group(glove =>
            {
                glove.Cylinder(0.55f, 0.7f, paint.Trim, sides: 8).At(0, -0.3f, 0).Gloss();
                glove.Box(1.3f, 1.35f, 1.3f, paint.Accent, bevel: 0.36f).At(0, -1.15f, 0).Gloss();
                glove.Box(0.5f, 0.75f, 0.55f, paint.Accent, bevel: 0.16f).At(-0.65f, -1, 0.3f).Gloss();
            })
            .Turn(-55);
}
