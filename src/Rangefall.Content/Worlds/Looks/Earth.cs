/*
 * Gives one world its appearance: a palette of colours, a single WorldLook that gathers light,
 * ground, walls, cover, gates and pit haze, and small builders for the litter on its ground. The
 * builders are passed on as named delegates, so they draw when they are handed a MeshBuilder, not
 * while Look is created. Ground() is different: it runs during the initialisation of Look and
 * reads the palette there and then.
 */
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Content.Worlds.Looks;

/// <summary>An overgrown depot on a warm afternoon.</summary>
public static partial class Earth
{
    /// <summary>
    /// The palette has to stay above Look. Static initialisers run in textual order, and Look calls
    /// Ground(), which reads Grass, Concrete and Sand at once; declared lower down, they would
    /// still hold their default value.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x69955C);
    private static readonly Color Concrete = Color.Hex(0xA3A8A8);
    private static readonly Color Sand = Color.Hex(0xCDBC94);
    private static readonly Color Amber = Color.Hex(0xFFB238);
    private static readonly Color Steel = Color.Hex(0x5E6B78);
    private static readonly Color Teal = Color.Hex(0x4F9C9A);
    private static readonly Color Blue = Color.Hex(0x5585BE);
    private static readonly Color Brick = Color.Hex(0xC2724F);
    private static readonly Color Timber = Color.Hex(0xC99A5B);
    private static readonly Color Leaf = Color.Hex(0x5C9E4F);
    private static readonly Color Stone = Color.Hex(0x9A9C94);

    public static WorldLook Look { get; } =
        new()
        {
            World = WorldType.Earth,
            Light = Atmosphere.Default with
            {
                KeyDirection = WorldLook.Sun,
                KeyColor = new(1.07f, 1.02f, 0.93f),
                ShadowColor = new(0.47f, 0.56f, 0.76f),
                GroundColor = new(0.4f, 0.46f, 0.58f),
                FogColor = Color.Hex(0x14303A).WithAlpha(0.6f),
            },
            Ground = Ground(),
            WallSpans =
            [
                new("Wall", Wall),
                new("Wall", Wall),
                new("Ivied Wall", IviedWall),
                new("Vented Wall", VentedWall),
            ],
            WallPosts = [new("Post", Post)],
            SquareCover = [new("Crate", m => Crate(m, Timber)), new("Strongbox", Strongbox)],
            RoundCover = [new("Drums", m => Drums(m, Blue)), new("Planter", Planter)],
            LongCover =
            [
                new("Teal Container", m => Container(m, 3.85f, 1.7f, 1.8f, Teal)),
                new("Blue Container", m => Container(m, 3.85f, 1.7f, 1.8f, Blue)),
            ],
            GateFrame = new("Gate", GateFrame),
            GateDoor = new("Door", GateDoor),
            Entrance = new("Entrance", Entrance),
            Pedestal = new("Pedestal", Pedestal),
            RoadLamp = new("Lamp", Lamp),
            Props = Props(),
            PitHaze =
            [
                new()
                {
                    // Rings start at a tenth of their size and grow while fading from half opacity
                    // to nothing, so they vanish without a pop.
                    Look = EffectLook.Ring,
                    Facing = ParticleFacing.Floor,
                    Shape = EmitterShape.Fountain,
                    Radius = 0.3f,
                    Rate = 0.5f,
                    Loops = true,
                    Duration = 4,
                    Lifetime = (1.8f, 2.6f),
                    Size = (0.8f, 1.2f),
                    SizeOverLife = Curve.Straight((0, 0.1f), (1, 1)),
                    ColorOverLife = Gradient.Between(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)),
                },
            ],
        };

    /// <summary>
    /// The plain Wall fills two of the four wall spans in Look, and Ripples two of the three pit
    /// entries here: a list takes the same builder twice. Weeds wraps Tuft in a group because Tuft
    /// returns nothing to chain At onto.
    /// </summary>
    private static GroundLook Ground() =>
        new()
        {
            Floor = (Grass, Color.Hex(0x7AA363)),
            Wilds = (Color.Hex(0x416E4A), Color.Hex(0x58844E)),
            Paving = Concrete,
            Marking = Color.Hex(0xD9B565),
            Kerb = Sand,
            Bank = Color.Hex(0x8A8272),
            Shallows = Color.Hex(0x8FDAD6),
            Depths = (Color.Hex(0x3A93BC), Color.Hex(0x4BAFCB)),
            PitDepth = 0.75f,
            FloorLitter =
            [
                new("Tuft", m => Tuft(m, 0.9f)),
                new("Tuft", m => Tuft(m, 1.1f)),
                new("Clover", Clover),
                new("Daisies", Daisies),
            ],
            PavingLitter =
            [
                new("Crack", m => m.Crack(Concrete.Darker(0.22f))),
                new("Drain", m => m.Grille(1, 0.7f, 4, Concrete.Darker(0.16f), Concrete.Darker(0.42f))),
                new("Weeds", m => m.Group(weed => Tuft(weed, 0.95f)).At(0.8f, 0, 0.7f)),
            ],
            PitLitter = [new("Lilies", Lilies), new("Ripples", Ripples), new("Ripples", Ripples)],
        };

    /// <summary>
    /// One triangle leans outward, from z 0.04 at its foot to 0.3 at its tip, and is copied to five
    /// blades 72 degrees apart. A brightness of 0.9 fades to 1.02 at the tip. It is two-sided
    /// because a lone triangle has no back.
    /// </summary>
    private static void Tuft(MeshBuilder m, float brightness) =>
        m.Face(Grass * brightness, new(-0.07f, 0, 0.04f), new(0, 0.3f, 0.3f), new(0.07f, 0, 0.04f))
            .FadeTo(Grass * (brightness + 0.12f))
            .TwoSided()
            .Around(5);

    private static void Clover(MeshBuilder m)
    {
        m.Disc(0.42f, Grass.Darker(0.06f), sides: 7).Scale(1.2f, 1, 0.8f);
        m.Disc(0.2f, Grass.Darker(0.06f), sides: 5).At(0.45f, 0, 0.42f);
    }

    private static void Daisies(MeshBuilder m)
    {
        // The cast gives the collection expression a type; without one, foreach could not infer
        // what to loop over.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (0.36f, 0.2f), (-0.1f, 0.42f)])
        {
            m.Disc(0.11f, Color.Hex(0xC5D2A8), sides: 5).At(x, 0.06f, z);
            // Lies 0.015 above the petals, so the two flat faces don't flicker through each other.
            m.Quad(0.07f, 0.07f, Amber).At(x, 0.075f, z);
        }
    }

    private static void Lilies(MeshBuilder m)
    {
        m.Ring(0, 0.36f, Leaf.Lighter(0.15f), sides: 7, degrees: 315);
        // A ring with no hole and 315 of 360 degrees is a leaf with a 45 degree notch. Turning
        // before moving spins this leaf about its own centre, so its notch points away from the
        // first one's.
        m.Ring(0, 0.22f, Leaf, sides: 7, degrees: 315).Turn(0, 120).At(0.4f, 0, 0.42f);
    }

    private static void Ripples(MeshBuilder m) =>
        m.Ring(0.42f, 0.49f, Color.Hex(0x83CFE0), sides: 4, degrees: 100).Repeat(2, 0.1f, 0, -0.3f);
}
