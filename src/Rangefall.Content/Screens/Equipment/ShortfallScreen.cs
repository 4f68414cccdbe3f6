/*
 * Builds the popup for an upgrade that cannot be paid for: a dialog with an empty row, a shop
 * button, and a template for the lines that go in that row. Each line carries an ItemUpgradeUI
 * made by ItemCards.CostLine, the same binding that cost pills use.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>The popup that lists what an upgrade is short of.</summary>
internal static class ShortfallScreen
{
    /// <summary>
    /// Shared by the row and the lines in it, so a line fills the row's height exactly.
    /// </summary>
    private const float LineHeight = 304;

    private static readonly Template Missing = new("Missing", Line);

    public static PopupEnough Build()
    {
        var root = Dialog(
            "Not enough",
            out var dialog,
            out var close,
            Text("You still need"),
            Row().Named("Lines").Tall(LineHeight).As(out var lines),
            PrimaryButton("Go to shop", out var shop, Art.ShopTab).Named("Shop").Wide(520)
        );
        dialog.Ribbon.Sprite = Art.RedRibbon;
        return root.Named("Shortfall")
            .Add(
                new PopupEnough
                {
                    CloseButton = close,
                    container = lines,
                    itemPrefab = Missing,
                    btnGoToShop = shop,
                }
            );
    }

    /// <summary>
    /// Passes a name label to CostLine, which cost pills leave out.
    /// </summary>
    private static Widget Line() =>
        Inset(
                Icon(null, Metrics.LargeIcon).Out(out Image icon),
                Figure("").Named("Amount").FontSize(TextSize.Large).Out(out Label amount),
                QuietText("").Named("Name").Out(out Label name)
            )
            .Sized(336, LineHeight)
            .Spaced(0)
            .With(ItemCards.CostLine(new AmountParts(icon, amount), name));
}
