/*
 * Assembles the level-up popup as one widget tree and returns the RewardUpgradeLevelPopup
 * component that runs on it. The caption is made first because it is needed twice, as a child of
 * the emblem and as the owner of the menu animation. The rest is built in a single expression,
 * whose out variables catch the bar, labels, cards and button on the way. C# evaluates the tree
 * before the argument of the closing Add call, so the popup's initialiser finds those variables
 * assigned.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Screens.Home;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.UI.Animations;
using static Quenta.Rangefall.Content.Screens.Results.RewardParts;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Results;

/// <summary>The celebration of a new player level.</summary>
public static class LevelUpScreen
{
    /// <summary>
    /// Serves both as the side of a card and as the height of the shelf, which therefore has room
    /// for one row: with two columns, a third card would start a second row that the height does
    /// not allow for.
    /// </summary>
    private const float CardSize = 232;

    /// <summary>How far the caption stands above the emblem: little enough to keep it clear of the counters.</summary>
    private const float CaptionRise = 24;

    public static RewardUpgradeLevelPopup Build()
    {
        // The MenuItemScale has to be attached here, since the initialiser below fetches it again
        // with Get and hands it to the MenuAnimationControl.
        var caption = Headline("Level up!")
            .FontSize(144)
            .Tilted(6)
            .At(Align.Top, y: CaptionRise)
            .With(new MenuItemScale { easeShow = Ease.Type.BackOut, TimeShow = 0.35f });
        // At zero scale the caption cannot be seen until something scales it up; without this it
        // would stand there at full size from the start.
        caption.LocalScale = Vector3.Zero;

        // SecondsToReward delays both the confetti and the sound, so the two stay together if the
        // constant changes. The bottom inset of the column keeps the Collect button's height plus
        // a large gap free.
        return Layer(
                "LevelUpPopup",
                Backdrop(),
                SafeArea(
                    Column(
                            Triumph(Art.Experience, 360, RewardUpgradeLevelPopup.SecondsToReward)
                                .Sounding(static sounds => sounds.upgrade, RewardUpgradeLevelPopup.SecondsToReward)
                                .Holding(caption),
                            Ribbon("", Art.GoldRibbon).Named("Level").Wide(560).Out(out Label level),
                            Panel(
                                    StatusBar
                                        .Bar(out var fill, out var whiteFill, out var figures)
                                        .Sized(760, 64)
                                        .FontSize(TextSize.Normal),
                                    SectionHeader("Rewards"),
                                    Cards(2, CardSize, out var cards)
                                        .Spaced(Metrics.LargeGap)
                                        .Tall(CardSize)
                                        .As(out var shelf)
                                )
                                .Spaced(Metrics.LargeGap)
                                .Wide(Metrics.DialogWidth)
                                .FlexHeight()
                        )
                        .Spaced(Metrics.LargeGap)
                        .Stretch(new Insets(0, Metrics.PageButtonHeight + Metrics.LargeGap, 0, 220)),
                    PageButton("Collect", out var collect)
                        .At(Align.Bottom, y: Metrics.PageButtonHeight / 2)
                        .PoppingIn(fromScale: 0.5f)
                ),
                TopBar.ForRewards(out var coins, out var gems)
            )
            .Add(
                new RewardUpgradeLevelPopup
                {
                    CloseButton = collect,
                    expProgressFillImage = fill,
                    expProgressBackFillImage = whiteFill,
                    expProgressText = figures,
                    expLevelText = level,
                    currencyUIPanels = [coins, gems],
                    levelUserDatabase = ProgressionTables.Shipped.LevelRewards,
                    cards = cards,
                    startPos = shelf,
                    textAnimation = caption.Add(
                        new MenuAnimationControl { menuItems = [caption.Get<MenuItemScale>()] }
                    ),
                }
            );
    }
}
