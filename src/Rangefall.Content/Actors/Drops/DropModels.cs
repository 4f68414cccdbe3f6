using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Drops;

/// <summary>Loot as it looks on the floor: big enough to read from the play camera, and cheap enough to rain.</summary>
internal static class DropModels
{
    private static readonly Color CoinRim = Color.Hex(0xE8901A);
    private static readonly Color CoinStar = ActorPalette.Coin.Lighter(0.7f);
    private static readonly Color GemPink = Theme.Palette.Gem;

    public static Mesh Coin { get; } =
        new(
            "Coin",
            // Leaning, so that its face shows from above however it has turned.
            m =>
                m.Group(coin =>
                    {
                        coin.Cylinder(0.42f, 0.14f, CoinRim, sides: 10, bevel: 0).Gloss().Glow(0.2f);
                        coin.Disc(0.33f, ActorPalette.Coin, sides: 10).Glow(0.25f).At(0, 0.075f, 0);
                        coin.Polygon(MeshBuilder.Star(5, 0.12f, 0.27f), CoinStar).Glow(0.4f).At(0, 0.085f, 0);
                    })
                    .Turn(24)
        );

    public static Mesh Gem { get; } =
        new(
            "Gem",
            m => m.Lathe([(0, -0.45f), (0.45f, 0.1f), (0.28f, 0.35f), (0, 0.35f)], GemPink, sides: 6).Gloss().Glow(0.3f)
        );

    public static Mesh HealPack { get; } =
        new(
            "Heal Pack",
            m =>
            {
                m.Box(1.05f, 0.55f, 0.85f, ActorPalette.White).Gloss();
                m.Box(1.1f, 0.14f, 0.9f, ActorPalette.Healing.Darker(0.35f), bevel: 0);
                m.Box(0.62f, 0.1f, 0.2f, ActorPalette.Healing, bevel: 0).Glow().At(0, 0.29f, 0);
                m.Box(0.2f, 0.1f, 0.62f, ActorPalette.Healing, bevel: 0).Glow().At(0, 0.29f, 0);
            }
        );
}
