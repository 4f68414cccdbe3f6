using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

// Things the player owns, and their figures.
public static partial class Kit
{
    /// <summary>A picture in a rarity's frame. It scales with its size; make it a button with <see cref="Tappable"/>.</summary>
    public static Widget ItemCard(Sprite frame, Sprite? picture, out CardParts parts, string caption = "")
    {
        var card = Picture("Item", frame)
            .Sized(Metrics.CardSize)
            .Out(out Image border)
            .Holding(
                Icon(picture).Spanning(0.13f, 0.19f, 0.87f, 0.91f).Out(out Image image),
                Figure(caption)
                    .FontSize(TextSize.Small)
                    .Aligned(Align.Right)
                    .Dock(Align.Bottom, 44, new Insets(8, 18, 18, 0))
                    .Out(out Label label)
            );
        parts = new CardParts(border, image, label);
        return card;
    }

    /// <summary>An equipment slot with nothing in it, showing the shadow of what belongs there.</summary>
    public static Widget EmptySlot(Sprite shadow) =>
        Picture("Empty", Art.EmptyFrame)
            .Sized(Metrics.CardSize)
            .Holding(Icon(shadow).Spanning(0.22f, 0.23f, 0.78f, 0.79f));

    /// <summary>A bright line round the card that holds it.</summary>
    public static Widget SelectionFrame() =>
        Picture("Selection", Art.Selection).Stretch(new Insets(-12, -7, -12, -12)).Tinted(Palette.Gold);

    /// <summary>Darkens the card that holds it, under a sign such as <see cref="Art.Lock"/> or <see cref="Art.Tick"/>.</summary>
    public static Widget CardCover(Sprite sign) =>
        Picture("Cover", Art.Rounded)
            .Stretch(new Insets(4, 9, 4, 4))
            .Tinted(Palette.Outline.WithAlpha(0.6f))
            .Holding(Icon(sign).Spanning(0.28f, 0.28f, 0.72f, 0.72f));

    /// <summary>An icon and a number: a price, a cost such as "12/20", a yield.</summary>
    public static Widget Amount(Sprite? icon, out AmountParts parts, string text = "0")
    {
        var row = Row(Icon(icon, Metrics.SmallIcon).Out(out Image image), Figure(text).Out(out Label label));
        parts = new AmountParts(image, label);
        return row.Named("Amount").Spaced(Metrics.SmallGap);
    }

    /// <summary>A balance on a capsule, with its icon over the left end and room for a button over the right.</summary>
    // Nearly as tall as the button at its end, which would otherwise stand out over it like a thing stuck on.
    private const float CounterHeight = 88;

    public static Widget Counter(Sprite? icon, out AmountParts parts, Widget? button = null)
    {
        var counter = Pill(
                Figure("0").FlexWidth().Out(out Label label),
                Icon(icon, 88).Floating().At(Align.Left, x: 24).Out(out Image image)
            )
            .Named("Counter")
            .Wide(264)
            .Tall(CounterHeight)
            .Padded(new Insets(68, 0, button is null ? Metrics.Gap : 84, 0));
        parts = new AmountParts(image, label);
        return button is null ? counter : counter.Holding(button.Floating().At(Align.Right, -16, -3));
    }

    /// <summary>One line of an item's figures: icon, name, value, and what the next level makes of it.</summary>
    public static Widget StatRow(Sprite icon, string name, out StatParts parts)
    {
        var row = Row(
            Icon(icon, 64).Out(out Image image),
            Text(name).Tinted(Palette.QuietText).Aligned(Align.Left).FlexWidth().Out(out Label title),
            Heading("0").Named("Value").Out(out Label value),
            Row(Icon(Art.Upgrade, 40), Figure("0").Tinted(Palette.Confirm).Out(out Label gain))
                .Named("Gain")
                .Spaced(4)
                .As(out var gainGroup)
        );
        parts = new StatParts(image, title, value, gainGroup, gain);
        return row.Named(NameFrom(name)).Tall(72).Spaced(16).FlexWidth();
    }
}
