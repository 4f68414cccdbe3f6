namespace Quenta.Rangefall.Content.Actors;

/// <summary>The paints of one side: a model takes these in place of colours, so an elite is the same model repainted.</summary>
/// <param name="Shell">The broad armour.</param>
/// <param name="Accent">The panels that say whose side it is on.</param>
/// <param name="Frame">Joints and whatever lies under the armour.</param>
/// <param name="Trim">Blades, barrels and bolts.</param>
/// <param name="Light">Visors and vents, which glow.</param>
public sealed record Livery(Color Shell, Color Accent, Color Frame, Color Trim, Color Light);

/// <summary>The colours of all that moves. They are loud because the ground is quiet.</summary>
public static class ActorPalette
{
    public static readonly Color White = Color.Hex(0xF2F5FA);
    public static readonly Color Steel = Color.Hex(0xAEB8CC);
    public static readonly Color Gunmetal = Color.Hex(0x4A536B);
    public static readonly Color Ink = Color.Hex(0x1D2236);
    public static readonly Color Blue = Color.Hex(0x1F6FF5);
    public static readonly Color Yellow = Color.Hex(0xFFC72E);
    public static readonly Color Red = Color.Hex(0xEB2532);
    public static readonly Color Orange = Color.Hex(0xFF8324);
    public static readonly Color Violet = Color.Hex(0x7A3FE0);
    public static readonly Color Gold = Color.Hex(0xFFC53D);

    public static readonly Color PlayerShot = Color.Hex(0x2EE0FF);
    public static readonly Color EnemyShot = Color.Hex(0xFF2D62);
    public static readonly Color Danger = Color.Hex(0xFF3347);
    public static readonly Color Fire = Color.Hex(0xFF8A1F);
    public static readonly Color Healing = Color.Hex(0x4DF07A);
    public static readonly Color Coin = Gold;

    /// <summary>What a burnt-out boss's colours are multiplied by: darker than any common wreck.</summary>
    public static readonly Color Scorched = new(0.24f, 0.23f, 0.27f);

    public static readonly Livery Halvor = new(White, Blue, Color.Hex(0x36405F), Steel, PlayerShot);
    public static readonly Livery Stingwyn = Halvor with { Accent = Yellow };
    public static readonly Livery RedEnemy = new(
        Color.Hex(0x383C54),
        Red,
        Color.Hex(0x202236),
        Steel,
        Color.Hex(0xFFB45C)
    );
    public static readonly Livery OrangeEnemy = RedEnemy with { Accent = Orange, Light = Color.Hex(0xFFB02E) };
    public static readonly Livery Elite = new(
        Color.Hex(0x3B2278),
        Color.Hex(0x8640F5),
        Color.Hex(0x241842),
        Gold,
        Color.Hex(0xFFE27A)
    );
}
