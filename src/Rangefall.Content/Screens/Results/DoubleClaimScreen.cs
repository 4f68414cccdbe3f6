/*
 * Builds the popup that shows a doubled reward: a gift, a banner and a panel of cards between the
 * top bar and the collect button. The nested calls give out the gift, cards, button and coin panel
 * while the layout is made, and PopupShowReward receives them afterwards.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Rewards;
using static Quenta.Rangefall.Content.Screens.Results.RewardParts;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Results;

/// <summary>What the double claim pays, over the level-complete page.</summary>
public static class DoubleClaimScreen
{
    /// <summary>
    /// The column is inset by the button's height and a gap at the bottom and by the bar's height
    /// at the top, so it is centred in the space that they leave. The gift doubles as the popup's
    /// startPos, and of the two panels that the top bar gives out only the coins are used.
    /// </summary>
    public static PopupShowReward Build() =>
        Layer(
                "PopupShowReward",
                Backdrop(),
                SafeArea(
                    Column(
                            Triumph(Art.Gift, 300).Sounding(static sounds => sounds.complete).As(out var gift),
                            Banner("Bonus reward", Art.GoldRibbon),
                            // As tall as what it holds, so that a bonus of few kinds is no empty box.
                            Panel(SectionHeader("Rewards"), Cards(4, 200, out var cards))
                                .Spaced(Metrics.LargeGap)
                                .Wide(Metrics.DialogWidth)
                        )
                        .Spaced(Metrics.LargeGap)
                        .Aligned(Align.Centre)
                        .Stretch(new Insets(0, Metrics.PageButtonHeight + Metrics.LargeGap, 0, TopBar.Height)),
                    PageButton("Collect", out var collect).Pin(Align.Bottom)
                ),
                TopBar.ForRewards(out var coins, out _)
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
