namespace Quenta.Rangefall.Content.Actors.Drops;

/// <summary>Loot as it looks on the floor: big enough to read from the play camera, and cheap enough to rain.</summary>
internal static class DropModels
{
    private static readonly Color CoinFace = ActorPalette.Coin.Lighter(0.35f);
    private static readonly Color GemPink = Theme.Palette.Gem;

    public static Mesh Coin { get; } =
        new(
            "Coin",
            // Leaning, so that its face shows from above however it has turned.
            m =>
                m.Group(coin =>
                    {
                        coin.Cylinder(0.45f, 0.14f, ActorPalette.Coin, sides: 10, bevel: 0)
                            .AlongZ()
                            .Gloss()
                            .Glow(0.15f);
                        coin.Disc(0.31f, CoinFace, sides: 8).Glow(0.3f).Turn(90, 0, 0).At(0, 0, 0.075f).MirrorZ();
                    })
                    .Turn(50, 0, 0)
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
