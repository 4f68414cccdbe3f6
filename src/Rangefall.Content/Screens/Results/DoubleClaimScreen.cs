using Quenta.Rangefall.Content.Theme;
using static Quenta.Rangefall.Content.Screens.Results.RewardParts;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Results;

/// <summary>What the double claim pays, over the level-complete page.</summary>
public static class DoubleClaimScreen
{
    public static PopupShowReward Build() =>
        Layer(
                "PopupShowReward",
                Backdrop(),
                SafeArea(
                    Column(
                            Winged(Art.Gift, 320).As(out var gift),
                            Ribbon("Bonus reward", Art.GoldRibbon).Wide(920),
                            Cards(4, 200, out var cards)
                        )
                        .Spaced(Metrics.LargeGap)
                        .Aligned(Align.Top)
                        .Stretch(new Insets(0, 0, 0, 300)),
                    PrimaryButton("Collect", out var collect).Sized(520, 160).Pin(Align.Bottom),
                    CurrencyPanels.ForRewards(CurrencyType.Coins, out var coins).Pin(Align.TopRight)
                )
            )
            .Add(
                new PopupShowReward
                {
                    CloseButton = collect,
                    cards = cards,
                    currencyUIPanel = coins,
                    startPos = gift,
                }
            );
}
