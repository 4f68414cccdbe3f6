namespace Quenta.Rangefall.Content.Theme;

/// <summary>The five sizes of text. Nothing is set or shrunk below <see cref="Small"/>.</summary>
public static class TextSize
{
    public const float Huge = 96;
    public const float Large = 64;
    public const float Medium = 48;
    public const float Normal = 40;
    public const float Small = 34;
}
