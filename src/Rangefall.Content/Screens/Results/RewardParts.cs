using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.UI.Layouts;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Results;

/// <summary>What the screens that end a level, and those that pay for one, are put together from.</summary>
public static class RewardParts
{
    /// <summary>A grid whose last row is centred.</summary>
    public static Widget Cards(int columns, float cardSize, out RewardCardPool cards)
    {
        var grid = Grid(columns, new Vector2(cardSize)).Named("Cards").AligningShortRow();
        cards = new RewardCardPool(new Template("Reward Card", () => Card(cardSize)), grid);
        return grid;
    }

    /// <summary>A page's ground: dots on a plain colour, lit in the middle.</summary>
    public static Widget Ground(Color baseColor, Color light, out DotsBackground background)
    {
        var layer = Layer(
                "Ground",
                Layer("Base").With(new Image()).Out(out Image ground),
                Glow(light.WithAlpha(0.3f), 2200).At(Align.Centre, y: 240),
                Dots().Out(out DriftingDots dots),
                Picture("Vignette", Art.Vignette).Stretch().Tinted(Palette.Outline.WithAlpha(0.8f))
            )
            .Grouped(out var group);

        background = new DotsBackground
        {
            backgroundImage = layer.Add(
                new BackgroundUI
                {
                    ground = ground,
                    dots = dots,
                    group = group,
                }
            ),
            baseColor = baseColor,
            dotsColor = Color.White.WithAlpha(0.05f),
            movingSpeed = dots.Velocity,
        };
        return layer;
    }

    /// <summary>A result page's content: a column between the rectangle ad and the row of buttons.</summary>
    public static Widget PageContent(out CanvasGroup group, Widget buttons, params ReadOnlySpan<Widget> body)
    {
        const float AdRoom = 340;

        return SafeArea(
                Column(body).Spaced(16).Stretch(new Insets(0, Metrics.PageButtonHeight + Metrics.Gap, 0, AdRoom)),
                buttons.Dock(Align.Bottom, Metrics.PageButtonHeight)
            )
            .Named("Content")
            .Grouped(out group);
    }

    /// <summary>Two mirrored pictures either side of the middle, each drawn as the left one.</summary>
    public static Widget Pair(Sprite sprite, Vector2 size, Vector2 leftPlace, out Image left, out Image right) =>
        Layer(
            "Pair",
            Picture("Left", sprite).Sized(size.X, size.Y).At(Align.Centre, leftPlace.X, leftPlace.Y).Out(out left),
            Picture("Right", sprite)
                .Sized(size.X, size.Y)
                .At(Align.Centre, -leftPlace.X, leftPlace.Y)
                .Mirrored()
                .Out(out right)
        );

    /// <summary>A picture between golden wings, before turning rays and a burst of confetti.</summary>
    public static Widget Triumph(Sprite picture, float size, float confettiDelaySeconds = 0.3f) =>
        Stack(
            size,
            size,
            Sunburst(3.6f * size).PoppingIn(0.1f),
            Confetti(confettiDelaySeconds),
            Winged(picture, size, "gold"),
            Sparkles(1.9f * size)
        );

    /// <summary>The picture lands first, and then its wings spread.</summary>
    public static Widget Winged(Sprite picture, float size, string wingColor) =>
        Layer(
                "Hover",
                Pair(
                        Art.Named($"emblems/wing-{wingColor}"),
                        new Vector2(0.9f, 0.84f) * size,
                        new Vector2(-0.56f, 0.04f) * size,
                        out _,
                        out _
                    )
                    .PoppingIn(0.3f),
                Icon(picture, size).PoppingIn(0.1f)
            )
            .Bobbing();

    /// <summary>The ribbon across a page, which lands like a stamp.</summary>
    public static Widget Banner(string title, Sprite cloth) =>
        Ribbon(title, cloth).Wide(Metrics.DialogWidth).PoppingIn(0.15f, fromScale: 1.3f);

    private static Widget Card(float size)
    {
        var card = ItemCard(Art.CommonFrame, null, out var parts).Grouped(out var group);
        parts.Caption.FontSize = size > Metrics.CardSize ? TextSize.Medium : TextSize.Normal;
        parts.Caption.Widget.Dock(Align.Bottom, 60, new Insets(0, size / 16, size / 10, 0));
        return card.With(
            new RewardItemUI
            {
                frameImage = parts.Frame,
                emptyFrame = Art.EmptyFrame,
                iconImage = parts.Picture,
                amountText = parts.Caption,
                CanvasGroup = group,
            }
        );
    }
}
