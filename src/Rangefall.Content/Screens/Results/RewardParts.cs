using Quenta.Rangefall.Content.Theme;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Results;

/// <summary>What the screens that end a level, and those that pay for one, are put together from.</summary>
public static class RewardParts
{
    /// <summary>A grid whose last row is centred.</summary>
    public static Widget Cards(int columns, float cardSize, out RewardCardPool cards)
    {
        var grid = Grid(columns, new Vector2(cardSize)).Named("Cards");
        grid.Get<GridLayout>().AlignsShortRow = true;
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
        const float ButtonsHeight = 160;
        return SafeArea(
                Column(body).Spaced(16).Stretch(new Insets(0, ButtonsHeight + Metrics.Gap, 0, AdRoom)),
                buttons.Dock(Align.Bottom, ButtonsHeight)
            )
            .Named("Content")
            .Grouped(out group);
    }

    /// <summary>Two mirrored pictures either side of the middle, each drawn as the left one.</summary>
    public static Widget Pair(Sprite sprite, Vector2 size, Vector2 leftPlace, out Image left, out Image right)
    {
        var pair = Layer(
            "Pair",
            Picture("Left", sprite).Sized(size.X, size.Y).At(Align.Centre, leftPlace.X, leftPlace.Y).Out(out left),
            Picture("Right", sprite).Sized(size.X, size.Y).At(Align.Centre, -leftPlace.X, leftPlace.Y).Out(out right)
        );
        right.Owner.LocalScale = new Vector3(-1, 1, 1);
        return pair;
    }

    /// <summary>A picture between golden wings, before turning rays.</summary>
    public static Widget Winged(Sprite picture, float size) =>
        Stack(
            size,
            size,
            Rays(Palette.Gold, 3.2f * size),
            Layer(
                    "Hover",
                    Pair(
                        Art.Named("emblems/wing-gold"),
                        new Vector2(0.9f, 0.84f) * size,
                        new Vector2(-0.56f, 0.04f) * size,
                        out _,
                        out _
                    ),
                    Icon(picture, size)
                )
                .Bobbing(),
            Sparkles(1.9f * size)
        );

    /// <summary>Lands like a stamp each time that it is switched on.</summary>
    public static Widget Stamped(this Widget widget) =>
        widget.With(
            new DoScaleTween
            {
                type = TweenTargetType.From,
                target = new Vector3(0.5f),
                duration = 0.3f,
                easing = Ease.Type.BackOut,
            }
        );

    private static Widget Card(float size)
    {
        var card = ItemCard(Art.CommonFrame, null, out var parts).Grouped(out var group);
        parts.Caption.FontSize = size > Metrics.CardSize ? TextSize.Medium : TextSize.Normal;
        parts.Caption.Widget.Tall(60);
        return card.With(
            new RewardItemUI
            {
                frameImage = parts.Frame,
                iconImage = parts.Picture,
                amountText = parts.Caption,
                CanvasGroup = group,
            }
        );
    }
}
