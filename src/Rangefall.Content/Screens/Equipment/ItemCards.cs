/*
 * Builds the card and cost-line templates of the equipment screens: each pairs a name with a
 * function that lays out widgets and hands their parts to the game component that fills them. Gun
 * and gear cards go through Owned, which takes the component to create and the selection frame to
 * lay over the card, so list and smithy cards differ in nothing but that frame. Cost lines bind
 * their icon and labels through CostLine.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>The cards and cost lines that the equipment screens make as they need them.</summary>
internal static class ItemCards
{
    public static Template Gun { get; } = Owned("Gun", NewGun, ListSelection);
    public static Template Gear { get; } = Owned("Gear", NewGear, ListSelection);
    public static Template SmithyGun { get; } = Owned("Gun", NewGun, SmithySelection);
    public static Template SmithyGear { get; } = Owned("Gear", NewGear, SmithySelection);

    public static Template Resource { get; } =
        new(
            "Resource",
            static () =>
                ItemCard(Art.CommonFrame, null, out var card)
                    .With(
                        new ResourceItemUI
                        {
                            frame = card.Frame,
                            frame_BG = card.Picture,
                            amountText = card.Caption,
                        }
                    )
        );

    public static Template Cost { get; } =
        new(
            "Cost",
            static () =>
                Pill(Amount(null, out var parts))
                    .Tall(Metrics.RowHeight)
                    .Padded(Metrics.Padding, 0)
                    .With(CostLine(parts))
        );

    /// <summary>
    /// Leaves textName null unless a name label is passed: the pill in Cost has just an icon and an
    /// amount, while a line with room for a name passes its own label.
    /// </summary>
    public static ItemUpgradeUI CostLine(AmountParts parts, Label? name = null) =>
        new()
        {
            Icon = parts.Icon,
            textAmount = parts.Amount,
            textName = name,
            greenColor = Palette.Confirm,
            redColor = Palette.Danger,
        };

    /// <summary>
    /// Both functions are called inside the template's function, not here, so each card built gets
    /// a component, lock cover and selection mark of its own.
    /// </summary>
    private static Template Owned(string name, Func<SceneObject, Image, OwnedItemUI> create, Func<Widget> selection) =>
        new(
            name,
            () =>
            {
                var tile = ItemCard(Art.CommonFrame, null, out var card)
                    .Holding(CardCover(Art.Lock).Hidden().As(out var cover), selection().Hidden().Out(out Image mark))
                    .Tappable(out _)
                    .Teachable();
                // The cover and mark go in through create, while the three fields set below are
                // reached through OwnedItemUI, the type that guns and gear share.
                var item = tile.Add(create(cover, mark));
                (item.frame, item.icon, item.levelText) = (card.Frame, card.Picture, card.Caption);
                return tile;
            }
        );

    private static WeaponItemUI NewGun(SceneObject cover, Image mark) =>
        new() { lockedStateObject = cover, SelectionImage = mark };

    private static GearItemUI NewGear(SceneObject cover, Image mark) =>
        new() { lockedStateObject = cover, SelectionImage = mark };

    // It only marks the card that was looked at last, so it is quieter than a choice.
    private static Widget ListSelection() => SelectionFrame().Tinted(Palette.Text.WithAlpha(0.55f));

    /// <summary>
    /// The tick is a child of the frame, so it shows and hides with it.
    /// </summary>
    private static Widget SmithySelection() =>
        SelectionFrame().Holding(Icon(Art.Tick, 72).At(Align.TopRight, -40, -40).PoppingIn(fromScale: 0.5f));
}
