namespace Quenta.Rangefall.Content.Theme;

/// <summary>The sizes that screens share, in pixels of the 1080 x 1920 frame.</summary>
public static class Metrics
{
    /// <summary>Kept clear along the edges of the frame.</summary>
    public const float Margin = 40;

    /// <summary>The strip at the bottom of the frame that belongs to the banner.</summary>
    public const float BannerHeight = 100;

    public const float SmallGap = 8;
    public const float Gap = 24;
    public const float LargeGap = 40;

    /// <summary>Between the edge of a panel and what it holds.</summary>
    public const float Padding = 32;

    public const float ButtonWidth = 360;
    public const float ButtonHeight = 136;
    public const float PageButtonHeight = 160;
    public const float IconButtonSize = 112;

    public const float SmallIcon = 56;
    public const float Icon = 80;
    public const float LargeIcon = 128;

    public const float CardSize = 184;
    public const float BarHeight = 48;
    public const float RowHeight = 88;
    public const float TabHeight = 112;
    public const float DockHeight = 168;
    public const float DialogWidth = 920;
}
