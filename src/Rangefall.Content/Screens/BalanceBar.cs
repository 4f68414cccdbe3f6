using Quenta.Rangefall.Content.Theme;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>The top of a tab that has no status bar: its title, and the player's coins and gems.</summary>
public static class BalanceBar
{
    public const float Height = 152;

    public static Widget Build(string title) =>
        Row(
                Title(title),
                Spacer(),
                CurrencyPanels.WithShopButton(CurrencyType.Coins, out _).Wide(288),
                Spacer(Metrics.SmallGap),
                CurrencyPanels.WithShopButton(CurrencyType.Gems, out _),
                Picture("Edge", null).Tinted(Palette.Edge).Floating().Dock(Align.Bottom, 6)
            )
            .Named("BalanceBar")
            .Padded(new Insets(Metrics.Margin, 0, Metrics.Margin + Metrics.SmallGap, 0))
            .With(new Graphic { Color = Palette.BackdropDark })
            .Dock(Align.Top, Height);
}
