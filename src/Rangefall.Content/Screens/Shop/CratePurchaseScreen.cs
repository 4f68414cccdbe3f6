/*
 * Builds the dialog that sells a crate and returns the BuyChestpopup that fills it in. Title,
 * picture, guarantee and rates start out empty, because one dialog serves whichever crate is
 * shown. The rate list is an empty inset handed over together with a row template, from which its
 * lines can be made. The opening popup has to exist beforehand, as it is only passed on here.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Shop;

/// <summary>The dialog that lists a crate's rates and sells one or ten.</summary>
public static class CratePurchaseScreen
{
    /// <summary>
    /// Takes the method, not a finished row, so every row made from it gets its own labels and
    /// images.
    /// </summary>
    private static readonly Template RateRow = new("Rate", BuildRateRow);

    public static BuyChestpopup Build(OpenChestPopup opening)
    {
        var root = Dialog(
            "",
            out var dialog,
            out var close,
            Stack(
                280,
                200,
                Glow(Palette.Gold, 520).Spinning(-12).Out(out Image rays),
                Layer("Hover", Icon(null, 288).Out(out Image picture)).Bobbing(),
                Sparkles(440)
            ),
            Figure("").Named("Guarantee").Out(out Label guarantee),
            Inset().Named("Rates").Padded(16).Spaced(4).As(out var rates),
            Row(
                PriceButton(ButtonRole.Other, "Open x1", Art.Gem, out var one, out var priceOfOne)
                    .Named("OpenOne")
                    .Teachable()
                    .Wide(388),
                PriceButton(ButtonRole.Main, "Open x10", Art.Gem, out var ten, out var priceOfTen)
                    .Named("OpenTen")
                    .Wide(388)
            )
        );
        // Replaces the spacing of the dialog's window, which can only be reached once Dialog has
        // returned its handle.
        dialog.Window.Spaced(Metrics.Gap);

        // Only the single price passes on the widget that owns its currency icon; for ten, just
        // the amount is handed over, so the popup gets no reference for changing that icon.
        return root.Named("BuyChestPopup")
            .Add(
                new BuyChestpopup
                {
                    CloseButton = close,
                    colorTextCoin = Palette.Gold,
                    colorBG = Palette.Edge,
                    openChessPopup = opening,
                    OpenButton = one,
                    OpenX10Button = ten,
                    namChess = dialog.Title,
                    iconChess = picture,
                    Fx = rays,
                    priceX1 = priceOfOne.Amount,
                    currencyX1 = priceOfOne.Icon.Owner,
                    priceX10 = priceOfTen.Amount,
                    rateItemParent = rates,
                    frame_Rate_Chess_Panel = RateRow,
                    guaranteedText = guarantee,
                }
            );
    }

    private static Widget BuildRateRow()
    {
        // The background is floating and stretched, so it fills the row without taking a slot in
        // it, and as the first child it lies behind the rest. The name has the flexible width and
        // pushes the percentage to the right edge.
        var row = Row(
            Plate(Palette.Edge).Floating().Stretch().Out(out Image background).Grouped(out var wash),
            Stack(80, 64, Icon(null, 72)).Out(out Image icon),
            Figure("").Named("Name").FontSize(TextSize.Normal).Aligned(Align.Left).FlexWidth().Out(out Label name),
            Plate(Palette.Outline.WithAlpha(0.55f))
                .Sized(136, 48)
                .Out(out Image frame)
                .Holding(Figure("").Named("Percent").FontSize(TextSize.Normal).Stretch().Out(out Label rate))
        );

        // The name is written in much the same colour, and has to stand out.
        wash.Alpha = 0.2f;
        // The popup's row component gets the background image but not its canvas group, so a
        // colour set on the image keeps the faintness given above.
        return row.Tall(72)
            .Padded(12, 0)
            .Spaced(16)
            .With(
                new Frame_Rate_Chess_Panel
                {
                    icon = icon,
                    name = name,
                    rate = rate,
                    fram_BG = background,
                    frame_RatePercent = frame,
                }
            );
    }

    /// <summary>
    /// Used for both the row's background and the percent frame, which differ only in colour and
    /// size.
    /// </summary>
    private static Widget Plate(Color color)
    {
        var plate = Picture("Plate", Art.Rounded).Tinted(color).Out(out Image image);
        // Draws the rounded sprite at half scale, as these plates are low: the percent frame is
        // just 48 tall.
        image.SpriteScale = 0.5f;
        return plate;
    }
}
