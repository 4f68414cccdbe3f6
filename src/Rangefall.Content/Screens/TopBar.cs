using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>The top of every menu. The coins and the gems keep their places from one screen to the next.</summary>
public static class TopBar
{
    public const float Height = 160;

    private const float CounterWidth = 248;

    /// <summary>Clears the one counter's button of the other's icon, which stands out over its end.</summary>
    private const float CounterGap = 56;

    public static Widget Titled(string title) => Around(Title(title));

    /// <param name="lead">What stands to the left of the counters.</param>
    public static Widget Around(Widget lead) =>
        Strip(
                lead,
                CurrencyPanels.WithShopButton(CurrencyType.Coins, out _),
                CurrencyPanels.WithShopButton(CurrencyType.Gems, out _)
            )
            .Backed(Art.TopBar);

    /// <summary>The counters alone, for a reward to fly into. They are drawn with its icons, so put them last.</summary>
    public static Widget ForRewards(out CurrencyUIPanelSimple coins, out CurrencyUIPanelSimple gems) =>
        Strip(
            Spacer(0),
            CurrencyPanels.ForRewards(CurrencyType.Coins, out coins),
            CurrencyPanels.ForRewards(CurrencyType.Gems, out gems)
        );

    private static Widget Strip(Widget lead, Widget coins, Widget gems) =>
        Row(lead, Spacer(), coins.Wide(CounterWidth), Spacer(CounterGap), gems.Wide(CounterWidth))
            .Named("TopBar")
            .Spaced(0)
            .Padded(new Insets(Metrics.Padding, 12, Metrics.Padding, 0))
            .Dock(Align.Top, Height);
}
