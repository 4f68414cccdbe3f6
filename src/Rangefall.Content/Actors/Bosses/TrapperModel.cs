/*
 * Builds three trap bosses, each on top of the one before: Horned calls Spiked, which calls Plain,
 * so a change to Plain reaches them all. BipedFrame supplies the skeleton from a few offsets, and
 * Dress then hangs meshes on its bones by name. Dressing a bone again adds to what it wears, which
 * is how the later bosses gain spikes, drums and horns. The drawing methods work around their
 * bone's origin, and several rely on the sizes of a part drawn by another.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>The trap bosses: hunched brutes with a man-trap for a jaw and a mortar on the back.</summary>
public static class TrapperModel
{
    /// <summary>
    /// The neck sits well forward of the chest, which makes the hunch, and the mount behind it. The
    /// muzzle lies on the line of the mortar's barrel: 1.8 up and 0.5 forward is about 15 degrees
    /// of tilt, and 1.87 along, just past the rim at 1.8. Retilt or lengthen Mortar and this must
    /// move too.
    /// </summary>
    private static readonly BipedFrame Frame = new(
        Neck: new(0, 1.55f, 1.25f),
        Shoulder: new(1.95f, 1.75f, 0),
        Mount: new(0, 2.1f, -0.85f),
        Muzzle: new(0, 1.8f, 0.5f)
    );

    /// <summary>The youngest of the family, with nothing but its bite.</summary>
    public static Rig Plain(string name, Livery paint) =>
        Frame
            .Build(name, paint)
            .Dress("Chest", m => Chest(m, paint))
            .Dress("Head", m => Head(m, paint))
            .Dress("Jaw", m => Jaw(m, paint))
            .Dress(
                "Crest",
                m => m.Profile([(-0.8f, -0.3f), (0.6f, 0), (0.3f, 0.4f), (-0.9f, 0.4f)], 0.3f, paint.Accent).Gloss()
            )
            .Dress("Launcher", m => Mortar(m, paint))
            .Dress("Plate", m => Pauldron(m, paint))
            .Dress("Forearm", m => Claw(m, paint));

    /// <summary>Adds spiked shoulders and drums of mines.</summary>
    public static Rig Spiked(string name, Livery paint) =>
        Plain(name, paint).Dress("Plate", m => Spikes(m, paint)).Dress("Launcher", m => Drums(m, paint));

    /// <summary>Adds horns, saws at the elbows and a furnace's chimneys.</summary>
    public static Rig Horned(string name, Livery paint) =>
        Spiked(name, paint)
            .Dress("Crest", m => Horns(m, paint))
            .Dress("Chest", m => Chimneys(m, paint))
            .Dress("Forearm", m => Saw(m, paint));

    private static void Chest(MeshBuilder m, Livery paint)
    {
        m.Box(2.2f, 2.2f, 1.8f, paint.Shell, bevel: 0.3f).Taper(1.5f, 1.4f).Standing().Shade().Gloss();
        m.Box(0.5f, 0.16f, 1.9f, paint.Accent, bevel: 0).At(1, 2.2f, 0).Gloss().Mirror();
        m.Box(1.2f, 0.8f, 0.3f, paint.Frame).At(0, 0.5f, 0.92f);
        // Starts at -0.3 and steps by 0.3, so the three slits are centred on the chest.
        m.Box(0.16f, 0.5f, 0.1f, paint.Light, bevel: 0).At(-0.3f, 0.5f, 1.08f).Glow().Repeat(3, 0.3f, 0, 0);
        // The furnace on the back, from 0.6 to 2 high. Chimneys plants its pipes inside this box,
        // so keep the two in step.
        m.Box(1.9f, 1.4f, 0.8f, paint.Frame).At(0, 1.3f, -1.3f);
        m.Box(1.3f, 0.14f, 0.1f, paint.Light, bevel: 0).At(0, 0.95f, -1.72f).Glow().Repeat(3, 0, 0.32f, 0);
    }

    private static void Head(MeshBuilder m, Livery paint)
    {
        m.Box(1.75f, 0.85f, 1.4f, paint.Shell, bevel: 0.2f).Taper(0.8f, 0.65f).At(0, 0.5f, 0.05f).Gloss();
        m.Box(1.4f, 0.5f, 0.16f, ActorPalette.Ink, bevel: 0).Turn(-20).At(0, 0.5f, 0.62f);
        // Set 0.06 in front of the dark visor and pitched with it, so the eyes don't sink into it.
        // The brows share the eyes' 16 degrees of slant.
        m.Box(0.46f, 0.26f, 0.14f, paint.Light, bevel: 0).Turn(-20, 0, 16).At(0.36f, 0.52f, 0.68f).Glow(1.6f).Mirror();
        m.Box(0.8f, 0.2f, 0.34f, paint.Accent).Turn(-20, 0, 16).At(0.42f, 0.86f, 0.46f).Gloss().Mirror();
    }

    private static void Jaw(MeshBuilder m, Livery paint)
    {
        const int Teeth = 7;
        var middle = new Vector3(0, -0.2f, 0.85f);
        // Open at the back: the ring covers 230 degrees, or 115 to either side, and the teeth
        // reach 78, so they all stand on it.
        m.Tube(0.9f, 1.25f, 0.55f, paint.Accent, sides: 10, degrees: 230).At(middle).Gloss();
        m.Cylinder(1.05f, 0.25f, paint.Frame, bevel: 0).At(middle + new Vector3(0, -0.2f, 0));
        m.Disc(0.92f, paint.Light, sides: 10, edge: paint.Frame).At(middle).Glow(0.7f);
        m.Cylinder(0.42f, 2.7f, paint.Trim, sides: 8).AlongX().At(0, -0.1f, 0.2f).Gloss();
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            // Spreads the teeth evenly from -78 to 78 degrees: 156 / 6 gives steps of 26, and
            // tooth 3 lands at 0, dead ahead. The division is by the gaps between teeth, not the
            // teeth, so that both ends are filled; it would fail with a single tooth.
            var around = Quaternion.FromYaw(-78 + 156f * tooth / (Teeth - 1));
            // Even teeth are short and odd ones long, so with seven the row begins and ends short
            // and has a long fang in the middle.
            var height = tooth % 2 == 0 ? 0.5f : 0.75f;
            m.Cone(0.24f, height, ActorPalette.White, sides: 4)
                .Standing()
                .At(middle + around * new Vector3(0, 0.25f, 1.07f));
        }
    }

    private static void Mortar(MeshBuilder m, Livery paint) =>
        m.Group(barrel =>
            {
                barrel.Cylinder(0.8f, 0.6f, paint.Frame).At(0, 0.1f, 0);
                barrel.Cylinder(0.6f, 1.3f, paint.Shell, bevel: 0).At(0, 0.85f, 0).Gloss();
                barrel.Tube(0.52f, 0.78f, 0.5f, paint.Accent, sides: 10).At(0, 1.55f, 0).Gloss();
                // Sits at 1.53, inside the muzzle ring that runs from 1.3 to 1.8, so the glow is
                // seen down the barrel's mouth.
                barrel.Disc(0.54f, paint.Light, sides: 10, edge: ActorPalette.Ink).At(0, 1.53f, 0).Glow();
            })
            .Turn(15);

    private static void Drums(MeshBuilder m, Livery paint)
    {
        m.Cylinder(0.62f, 0.55f, paint.Shell, sides: 8).AlongX().At(0.95f, 0.65f, -0.2f).Gloss().Mirror();
        // Shares the drum's centre but is 0.04 wider in radius, so it shows as a glowing band
        // round the drum's middle.
        m.Cylinder(0.66f, 0.14f, paint.Light, sides: 8, bevel: 0).AlongX().At(0.95f, 0.65f, -0.2f).Glow().Mirror();
    }

    private static void Pauldron(MeshBuilder m, Livery paint) =>
        m.Group(plate =>
            {
                plate.Dome(0.92f, paint.Accent, sides: 10).Scale(1, 0.85f, 1.1f).Gloss();
                plate.Cylinder(1, 0.26f, paint.Shell, bevel: 0).Scale(1, 1, 1.1f).At(0, -0.06f, 0);
                plate.Cylinder(0.26f, 0.2f, paint.Trim, sides: 6, bevel: 0).At(0, 0.78f, 0);
            })
            .Turn(0, 0, -22);

    private static void Spikes(MeshBuilder m, Livery paint)
    {
        // Pauldron tilts its whole group by -22 degrees, but this is dressed on the bare bone, so
        // the spike has to repeat that tilt to stand square on the plate.
        m.Cone(0.28f, 1, paint.Trim, sides: 6).Standing().Turn(0, 0, -22).At(0.3f, 0.7f, 0).Gloss();
        // MirrorZ copies the spike from z 0.55 to -0.55, giving one in front and one behind on the
        // same shoulder.
        m.Cone(0.22f, 0.75f, paint.Trim, sides: 6)
            .Standing()
            .Turn(32, 0, -40)
            .At(0.45f, 0.35f, 0.55f)
            .Gloss()
            .MirrorZ();
    }

    private static void Claw(MeshBuilder m, Livery paint) =>
        m.Group(claw =>
            {
                claw.Box(1.15f, 1.35f, 1.15f, paint.Shell, bevel: 0.2f).Taper(0.75f).At(0, -0.5f, 0).Gloss();
                claw.Box(1.26f, 0.3f, 1.26f, paint.Accent).At(0, -1, 0).Gloss();
                // One prong, drawn off the arm's axis and then copied round it at steps of 120
                // degrees.
                claw.Profile([(0.15f, -1.1f), (0.1f, -2), (0.62f, -1.55f), (0.58f, -1.1f)], 0.34f, paint.Trim, bevel: 0)
                    .Gloss()
                    .Around(3);
            })
            .Turn(-40);

    private static void Horns(MeshBuilder m, Livery paint) =>
        m.Plate(
                [(0.5f, -0.35f), (1.3f, -0.1f), (1.6f, 0.55f), (1.35f, 1.5f), (1.1f, 0.6f), (0.5f, 0.2f)],
                0.36f,
                ActorPalette.Gold
            )
            .Turn(28)
            .At(0, 0.05f, 0.1f)
            .Gloss()
            .Mirror();

    private static void Chimneys(MeshBuilder m, Livery paint)
    {
        // The foot is buried in the furnace box on the back. The pipe leans 0.65 outwards and 0.4
        // backwards over a rise of 1.8.
        var (foot, top) = (new Vector3(0.9f, 1.4f, -1.5f), new Vector3(1.55f, 3.2f, -1.9f));
        m.Rod(foot, top, 0.34f, paint.Shell).Gloss().Mirror();
        // The turn follows the pipe's lean, about 20 degrees outwards and 12 backwards, so the
        // flame carries on its line. Move foot or top and these angles need working out again.
        m.Crystal(0.28f, 0.8f, ActorPalette.Fire)
            .FadeTo(ActorPalette.Yellow)
            .Turn(-12, 0, -20)
            .At(top)
            .Glow(1.5f)
            .Mirror();
    }

    private static void Saw(MeshBuilder m, Livery paint) =>
        m.Slab(MeshBuilder.Star(9, 0.65f, 0.95f), 0.14f, paint.Trim, bevel: 0)
            .Turn(0, 0, -55)
            .At(0.7f, -0.3f, 0.3f)
            .Gloss();
}
