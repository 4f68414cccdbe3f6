/*
 * Lays out the level-failed page and wires it to its UIGameOver component. As the layout is made,
 * its helpers give out the background, content group, level label, cards and two buttons, and the
 * component takes them once the sheet exists. The advice under the cards is fixed text that the
 * component has no hold on.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Pages;
using static Quenta.Rangefall.Content.Screens.Results.RewardParts;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Results;

/// <summary>The page of a failed level.</summary>
public static class GameOverScreen
{
    /// <summary>
    /// Sizes the skull, its stack and, times three, the rays: 3 * 248 = 744. The stack stays at
    /// 248, so the rays do not take up that much room in the column.
    /// </summary>
    private const float SkullSize = 248;

    public static UIGameOver Build()
    {
        var ground = Ground(Palette.Defeat, Palette.Danger, out var background);
        // The level's heading starts empty, and is filled through the label that it gives out
        // here.
        var content = PageContent(
            out var group,
            Row(
                OtherButton("Home", out var home, Art.Home).Sized(400, 160),
                PrimaryButton("Replay", out var replay, Art.Replay).Sized(520, 160)
            ),
            Stack(SkullSize, SkullSize, Rays(Palette.Danger, 3 * SkullSize), Winged(Art.Skull, SkullSize, "red")),
            Banner("Level failed", Art.RedRibbon),
            Heading("").Named("Level").Out(out Label level),
            Panel(
                    Cards(5, 156, out var cards),
                    Inset(
                        Heading("Come back stronger!"),
                        Row(
                            Advice(Art.WeaponsTab, "Upgrade\nyour gun"),
                            Advice(Art.GearTab, "Equip\nbetter gear"),
                            Advice(Art.TalentTab, "Raise\nyour talents")
                        )
                    ),
                    QuietText("You keep the pieces that you pick up.")
                )
                .Spaced(16)
                .Wide(Metrics.DialogWidth)
        );

        // Only the content is in the canvas group, so fading that group leaves the ground as it
        // is.
        return CanvasOrder
            .Sheet("UIGameOver", CanvasOrder.Results, ground, content)
            .Add(
                new UIGameOver
                {
                    dotsBackground = background,
                    contentCanvasGroup = group,
                    levelText = level,
                    cards = cards,
                    closeButton = home,
                    replayButton = replay,
                }
            );
    }

    /// <summary>
    /// The fixed width keeps the three columns equal whatever their captions say, 3 * 240 = 720
    /// before the row's gaps. The captions bring their own line breaks to fit it.
    /// </summary>
    private static Widget Advice(Sprite picture, string text) =>
        Column(Icon(picture, 112), Text(text).FontSize(TextSize.Small)).Spaced(0).Wide(240);
}
