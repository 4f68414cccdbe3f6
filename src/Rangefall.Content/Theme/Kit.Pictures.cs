using Quenta.Rangefall.Content.Theme.Motions;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Content.Theme;

// Pictures and light. The pointer passes through all of them but the backdrop.
public static partial class Kit
{
    /// <summary>A sprite fitted into a square, undistorted.</summary>
    public static Widget Icon(Sprite? sprite, float size = Metrics.Icon) =>
        new Widget("Icon")
            .Sized(size)
            .With(
                new Image
                {
                    Sprite = sprite,
                    KeepsAspect = true,
                    BlocksPointer = false,
                }
            );

    /// <summary>A sprite stretched or sliced over the widget; with none, plain colour.</summary>
    public static Widget Picture(string name, Sprite? sprite) =>
        new Widget(name).With(new Image { Sprite = sprite, BlocksPointer = false });

    public static Widget Glow(Color color, float size) => Light("Glow", Art.Glow, color).Sized(size);

    /// <summary>Two wheels of rays that turn against each other, to stand behind a reward.</summary>
    public static Widget Rays(Color color, float size) =>
        Stack(
                size,
                size,
                Light("Wide", Art.Rays, color).Stretch().Spinning(-14),
                Light("Narrow", Art.Rays, color.WithAlpha(color.A / 2)).Spanning(0.12f, 0.12f, 0.88f, 0.88f).Spinning(9)
            )
            .Named("Rays");

    /// <summary>The light behind a prize. Gold spread thin over navy is mud, so only its heart is gold.</summary>
    public static Widget Sunburst(float size) =>
        Stack(size, size, Rays(Palette.Other, size), Glow(Palette.Amber, 0.55f * size)).Named("Sunburst");

    /// <summary>Bursts from its place whenever it comes into view.</summary>
    public static Widget Confetti(float delaySeconds = 0.15f) =>
        new Widget("Confetti").Floating().With(new ConfettiBurst(delaySeconds));

    /// <summary>Stars that twinkle in turn around the middle of a square.</summary>
    public static Widget Sparkles(float size, int count = 7)
    {
        // The golden angle spreads them evenly without the look of a pattern, and without drawing on the game's dice.
        const float GoldenAngle = 137.5f;
        var field = Stack(size, size).Named("Sparkles");
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5f) / count;
            var reach = size * float.Lerp(0.3f, 0.5f, share);
            field.AddChild(
                Icon(Art.Sparkle, float.Lerp(80, 44, share))
                    .At(Align.Centre, Scalar.Sin(i * GoldenAngle) * reach, Scalar.Cos(i * GoldenAngle) * reach)
                    .With(new Pulse(smallest: 0, largest: 1, seconds: 1.8f) { Phase = share })
            );
        }

        return field;
    }

    /// <summary>A picture on show: it hovers before turning rays, among sparkles. It takes the room of the picture alone.</summary>
    public static Widget Showcase(Widget picture, Color light)
    {
        var size = picture.SizeDelta;
        var side = Math.Max(size.X, size.Y);
        return Stack(size.X, size.Y, Rays(light, 2 * side), Layer("Hover", picture).Bobbing(), Sparkles(1.4f * side))
            .Named("Showcase");
    }

    /// <summary>The ground of a full page: night blue, with drifting dots.</summary>
    public static Widget Backdrop() => Layer("Backdrop", Dots()).Backed(Art.Backdrop);

    public static Widget Dots() =>
        Layer("Dots")
            .With(new DriftingDots(Art.Circle) { Color = Palette.QuietText.WithAlpha(0.07f), BlocksPointer = false });

    public static Widget Divider() => Picture("Divider", Art.Streak).Tall(4).Tinted(Palette.Edge).FlexWidth();

    // Laid over the blue ground like paint, gold turns to mud; added to it, it shines.
    private static Widget Light(string name, Sprite sprite, Color color)
    {
        var light = Picture(name, sprite).Tinted(color).Out(out Image image);
        image.IsAdditive = true;
        return light;
    }
}
