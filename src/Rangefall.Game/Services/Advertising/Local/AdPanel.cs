using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>Shows a creative, in whatever shape: the banner, the rectangle, or the face of the full-screen card.</summary>
public sealed class AdPanel : Component
{
    public required Image picture;
    public required Graphic light;
    public required Label title;
    public required Label tip;

    /// <summary>What shows around the ad, if anything does.</summary>
    public Graphic? background;

    /// <summary>The creative on show, while it is.</summary>
    public AdCreative? Showing => IsLive ? shown : null;

    private AdCreative? shown;

    public void Show(AdCreative creative)
    {
        shown = creative;
        picture.Sprite = creative.Picture;
        light.Color = creative.Accent.WithAlpha(light.Alpha);
        (title.Text, tip.Text) = (creative.Title, creative.Tip);
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;
}
