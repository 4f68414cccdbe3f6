/*
 * Gathers the palette, light, meshes and ground colours of the moon world into the one WorldLook
 * that Look holds. It is built when the class is initialised, and Ground() runs as part of that,
 * while the mesh entries only hand over methods or lambdas that model on a MeshBuilder.
 * RoomScenery then picks wall pieces from its lists, SceneryCatalogue turns its cover into level
 * items, and GroundPainter paints with its GroundLook and strews the litter named there.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Content.Worlds.Looks;

/// <summary>A white base among craters, under a hard, cold light.</summary>
public static partial class Moon
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stand above Look, whose
    /// initialiser reads them. One moved below it would still hold its default value at that point.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0x565E7A);
    private static readonly Color Slate = Color.Hex(0x474E68);

    // The robot is the whitest thing here, and its shots the brightest cyan.
    private static readonly Color Hull = Color.Hex(0xA9B2C9);
    private static readonly Color Deck = Color.Hex(0x656E8B);
    private static readonly Color Trim = Color.Hex(0x343B5C);
    private static readonly Color Cyan = Color.Hex(0x3FB4D6);
    private static readonly Color Solar = Color.Hex(0x2B468C);
    private static readonly Color Foil = Color.Hex(0xE3B65A);
    private static readonly Color Mint = Color.Hex(0x4BA396);
    private static readonly Color Ice = Color.Hex(0x5C7BE0);

    /// <summary>
    /// A mesh listed twice takes two places in the list that pieces are picked from: porthole walls
    /// fill two of the six spans, plain posts two of the three posts. Cover is found by its place
    /// in the list, which goes into its hash, so reordering those lists changes which mesh a hash
    /// stands for.
    /// </summary>
    public static WorldLook Look { get; } =
        new()
        {
            World = WorldType.Moon,
            Light = Atmosphere.Default with
            {
                KeyDirection = WorldLook.Sun,
                KeyColor = new(1.05f, 1.04f, 1.03f),
                ShadowColor = new(0.46f, 0.49f, 0.72f),
                GroundColor = new(0.38f, 0.42f, 0.62f),
                FogColor = Color.Hex(0x0C1030).WithAlpha(0.6f),
                RimColor = new(0.6f, 0.9f, 1, 0.36f),
            },
            Ground = Ground(),
            WallSpans =
            [
                new("Wall", Wall),
                new("Solar Wall", SolarWall),
                new("Porthole Wall", PortholeWall),
                new("Porthole Wall", PortholeWall),
                new("Conduit Wall", ConduitWall),
                new("Mast Wall", MastWall),
            ],
            WallPosts = [new("Post", Post), new("Post", Post), new("Dome Post", DomePost)],
            SquareCover = [new("Cargo Pod", CargoPod), new("Battery", Battery)],
            RoundCover = [new("Air Tank", AirTank), new("Outcrop", Outcrop)],
            LongCover = [new("Fuel Tank", FuelTank), new("Computer Bank", ComputerBank)],
            GateFrame = new("Gate", GateFrame),
            GateDoor = new("Door", GateDoor),
            Entrance = new("Entrance", Entrance),
            Pedestal = new("Pedestal", Pedestal),
            RoadLamp = new("Beacon", Beacon),
            Props = Props(),
            PitHaze = Fx.Sparkle(Cyan.WithAlpha(0.6f), radius: 0.6f, rate: 1),
        };

    /// <summary>
    /// Litter is modelled as if the ground were at height 0. GroundPainter lifts floor litter by
    /// one coat and paving litter by two, and drops pit litter to just above the bed, 2.2 down.
    /// </summary>
    private static GroundLook Ground() =>
        new()
        {
            Floor = (Slate, Dust),
            Wilds = (Color.Hex(0x303654), Color.Hex(0x434A67)),
            Paving = Deck,
            Marking = Color.Hex(0x5B9FBD),
            MarkingGlow = 0.15f,
            Kerb = Hull.Darker(0.2f),
            Bank = Slate,
            Shallows = Color.Hex(0x1D2350),
            Depths = (Color.Hex(0x10143A), Color.Hex(0x1F2C66)),
            PitDepth = 2.2f,
            FloorLitter =
            [
                new("Pock", m => Crater(m, 0.55f, Dust)),
                new("Pocks", Pocks),
                new("Pebbles", m => m.Stones(0.17f, Dust.Lighter(0.08f), seed: 7)),
            ],
            PavingLitter =
            [
                new("Vent", m => m.Grille(1.2f, 0.8f, 5, Deck.Lighter(0.1f), Deck.Darker(0.3f))),
                new("Hatch", m => m.Ring(0.42f, 0.54f, Deck.Darker(0.16f), sides: 8)),
                new("Bolts", m => m.Disc(0.09f, Deck.Darker(0.25f), sides: 5).At(0.68f, 0, 0.68f).Around(4)),
            ],
            PitLitter =
            [
                new("Ice", m => m.Crystals(1.3f, Ice.Darker(0.5f), Cyan.Darker(0.35f), glow: 0.35f)),
                new("Rubble", m => m.Stones(0.45f, Trim.Darker(0.4f), seed: 2)),
                new("Rubble", m => m.Stones(0.3f, Trim.Darker(0.3f), seed: 5)),
            ],
        };

    /// <summary>
    /// The rim is a profile for radius 1, scaled afterwards: at radius 0.55 its crest is about 0.42
    /// from the middle and 0.07 high.
    /// </summary>
    private static void Crater(MeshBuilder m, float radius, Color ground)
    {
        m.Lathe([(1, 0), (0.76f, 0.13f), (0.55f, 0.02f)], ground.Lighter(0.05f), sides: 9).Faceted().Scale(radius);
        // Slightly wider than the rim's inner edge (0.56 against 0.55 of the radius) and at the
        // same height, so no gap shows between them.
        m.Disc(radius * 0.56f, ground.Darker(0.2f), sides: 9).At(0, radius * 0.02f, 0);
    }

    /// <summary>
    /// The two discs lie about 0.51 apart while their radii add up to 0.37, so they stay separate
    /// marks.
    /// </summary>
    private static void Pocks(MeshBuilder m)
    {
        m.Disc(0.24f, Slate.Darker(0.08f), sides: 7);
        m.Disc(0.13f, Slate.Darker(0.08f), sides: 6).At(0.45f, 0, 0.25f);
    }
}
