using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Screens.Tutorials;

/// <summary>A throbbing gold line round the control to press, as the hand is large enough to lie over others.</summary>
internal sealed class HoleFrame(Spotlight sheet) : WidgetComponent
{
    private const float Clearance = 14;
    private const float Swell = 6;
    private const float BeatSeconds = 1;

    public static Widget Build(Spotlight sheet) =>
        Kit.Picture("Frame", Art.Selection).Tinted(Palette.Gold).With(new HoleFrame(sheet));

    protected override void OnLateFrame()
    {
        var isWanted = sheet.IsLive && sheet.Holes.Count > 0;
        Owner.Get<Image>().Alpha = isWanted ? 1 : 0;
        if (!isWanted)
            return;

        // Whatever is only shown along with the control comes before it.
        var hole = sheet.Holes[^1];
        var margin = Clearance + Swell * MathF.Sin(Clock.RealNow / BeatSeconds * MathF.Tau);
        (Position, Widget.SizeDelta) = (hole.Centre.OnScreen, hole.Size + new Vector2(2 * margin));
    }
}
