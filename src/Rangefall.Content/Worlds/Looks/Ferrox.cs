/*
 * Sets the palette, light, ground and particles of a dark world with glowing pits, and gathers
 * them with its mesh builders into one WorldLook. Look is built once, when the class is
 * initialised: it calls Ground(), Props() and Embers() at once, while the builders are stored as
 * delegates and draw later. The colours are shared by the builders throughout the class, so
 * changing one recolours walls, cover and scenery together.
 */
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Content.Worlds.Looks;

/// <summary>A foundry on a volcanic plain, lit from below by its own lava.</summary>
public static partial class Ferrox
{
    /// <summary>
    /// The colours must stay above Look, because static initialisers run in textual order and the
    /// methods Look calls read them straight away. Below it, they would reach the ground, smoke and
    /// embers as default values.
    /// </summary>
    private static readonly Color Charcoal = Color.Hex(0x3A2F38);
    private static readonly Color Rust = Color.Hex(0x6B3B32);
    private static readonly Color Iron = Color.Hex(0x4F4D62);
    private static readonly Color Decking = Color.Hex(0x4E4857);
    private static readonly Color Worn = Color.Hex(0x72758E);
    private static readonly Color Copper = Color.Hex(0x8F5B40);

    // Enemies are red and orange, so what they stand among is kept cold.
    private static readonly Color Patina = Color.Hex(0x437374);
    private static readonly Color Silver = Color.Hex(0x7F8BA3);

    private static readonly Color Molten = Color.Hex(0xFF6A2B);
    private static readonly Color Ember = Color.Hex(0xA8431F);
    /// <summary>
    /// The hottest tone: embers fade from it to Molten, and the ingots of the casting line cool
    /// from it to a darkened Molten.
    /// </summary>
    private static readonly Color Heat = Color.Hex(0xFFB63D);
    private static readonly Color Amethyst = Color.Hex(0x8E4FC4);

    /// <summary>
    /// The piped wall is listed twice, which gives it two of the three places. The brazier reuses
    /// Crucible at 0.55 of its width and 0.8 of its height, so it stands 1.28 tall; its 0.3 offset
    /// comes after the scaling and stays 0.3.
    /// </summary>
    public static WorldLook Look { get; } =
        new()
        {
            World = WorldType.Ferrox,

            // The ground is dark, so the light is strong: dark enemies must still stand out from it.
            Light = Atmosphere.Default with
            {
                KeyDirection = WorldLook.Sun,
                KeyColor = new(1.14f, 1.1f, 1.05f),
                ShadowColor = new(0.56f, 0.53f, 0.72f),
                FogColor = Color.Hex(0x1A0C14).WithAlpha(0.6f),
                GroundColor = new(0.9f, 0.55f, 0.42f),
                RimColor = new(1, 0.8f, 0.65f, 0.3f),
            },
            Ground = Ground(),
            WallSpans = [new("Piped Wall", PipedWall), new("Piped Wall", PipedWall), new("Grated Wall", GratedWall)],
            WallPosts = [new("Post", Post)],
            SquareCover = [new("Ingots", Ingots), new("Forge", Forge)],
            RoundCover = [new("Crucible", Crucible), new("Gear Stack", GearStack)],
            LongCover = [new("Ore Wagon", OreWagon), new("Boiler", Boiler)],
            GateFrame = new("Gate", GateFrame),
            GateDoor = new("Door", GateDoor),
            Entrance = new("Entrance", Entrance),
            Pedestal = new("Pedestal", Pedestal),
            RoadLamp = new("Brazier", m => m.Group(Crucible).Scale(0.55f, 0.8f, 0.55f).At(0.3f, 0, 0)),
            Props = Props(),
            PitHaze = Embers(),
        };

    /// <summary>
    /// Colours are worked out here at once, but litter is drawn when its delegate runs. Hot details
    /// on floor and paving use strongly darkened Molten with a weak glow, while those in the pit
    /// stay bright. The rivets are one disc at a corner, copied by quarter turns to the other
    /// three.
    /// </summary>
    private static GroundLook Ground() =>
        new()
        {
            Floor = (Color.Hex(0x3E333E), Color.Hex(0x513A39)),
            Wilds = (Charcoal.Darker(0.28f), Color.Hex(0x412D31)),
            Paving = Decking,
            Marking = Color.Hex(0x8E7556),
            Kerb = Worn.Darker(0.1f),
            Bank = Charcoal,
            Shallows = Color.Hex(0xE8701F),
            Depths = (Color.Hex(0x3A1418), Color.Hex(0x8E2E16)),
            PitDepth = 0.7f,
            PitGlow = 0.24f,
            FloorLitter =
            [
                new("Crack", m => m.Crack(Charcoal.Darker(0.25f))),
                new("Hot Crack", m => m.Crack(Molten.Darker(0.52f)).Glow(0.2f)),
                new("Cinders", m => m.Stones(0.16f, Iron, seed: 9)),
                new("Slag", m => m.Disc(0.45f, Charcoal, sides: 6).Scale(1.2f, 1, 0.8f)),
            ],
            PavingLitter =
            [
                new("Grate", m => m.Grille(1.2f, 1, 4, Iron.Darker(0.25f), Molten.Darker(0.62f), glow: 0.1f)),
                new("Rivets", m => m.Disc(0.1f, Worn, sides: 5).At(0.7f, 0, 0.7f).Around(4)),
                new("Tread", m => m.Grille(1.5f, 1.5f, 5, Decking.Darker(0.14f), Decking)),
            ],
            PitLitter =
            [
                new("Crust", m => m.Rock(0.45f, Charcoal, seed: 6).Scale(1.2f, 0.3f, 0.9f)),
                new("Bubble", m => m.Dome(0.22f, Molten, sides: 7).Glow(0.5f)),
                new("Swirl", m => m.Ring(0.4f, 0.52f, Molten.Darker(0.2f), sides: 5, degrees: 140).Glow(0.4f)),
            ],
        };

    /// <summary>
    /// Makes a new array at each call, so the pit haze and the lava pool do not share their layers.
    /// </summary>
    private static ParticleLayer[] Embers() =>
        [
            new()
            {
                // An ember fades from Heat to fully transparent Molten, so it is already invisible
                // when its life ends.
                Look = EffectLook.Glow,
                Additive = 0.6f,
                Shape = EmitterShape.Fountain,
                Radius = 0.9f,
                SpreadDegrees = 25,
                Rate = 2,
                Loops = true,
                Lifetime = (1.2f, 2.2f),
                Speed = (0.6f, 1.5f),
                Size = (0.15f, 0.3f),
                ColorOverLife = Gradient.Between(Heat, Molten.WithAlpha(0)),
            },
        ];
}
