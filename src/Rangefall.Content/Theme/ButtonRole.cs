using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Theme;

/// <summary>What a button is for, and so its colours. A screen has one <see cref="Main"/> action.</summary>
public sealed class ButtonRole(string name, uint lip)
{
    public static ButtonRole Main { get; } = new("main", 0xC2600A);
    public static ButtonRole Confirm { get; } = new("confirm", 0x12783E);
    public static ButtonRole Other { get; } = new("other", 0x1749AE);
    public static ButtonRole Danger { get; } = new("danger", 0x9C1838);
    public static ButtonRole Quiet { get; } = new("quiet", 0x22316E);

    /// <summary>What every button looks like while it is not interactable.</summary>
    public static ButtonRole Off { get; } = new("off", 0x434A62);

    public Color Lip { get; } = Color.Hex(lip);

    public Sprite Face(bool isRound) => Art.Named(isRound ? $"buttons/{name}-round" : $"buttons/{name}");
}
