/*
 * Builds the strip of levels on the main menu, and the two kinds of preview that can stand in it.
 * Build lays out the track, an empty row and an arrow at either end, and hands out the
 * LevelProgressionPanel that controls them. The previews take another way: BuildLevelTypes pairs
 * each template with its level type for the caller, and Build does not touch them.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.UI.LevelMap;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Home;

/// <summary>The level map, and the previews that it is filled with.</summary>
public static class LevelMapPanel
{
    private const float NodeSize = 120;
    private const float ArrowSize = 98;
    /// <summary>
    /// Spans five nodes from centre to centre. The row's gap is 624 / 4 - 120 = 36, so centres lie
    /// 156 apart, and four such steps make 624. Changing NodeSize alone keeps the steps; the gap
    /// shrinks to suit.
    /// </summary>
    private const float TrackWidth = 624;

    private static readonly Template DefaultPreview = new("Level Preview", BuildDefaultPreview);
    private static readonly Template BossPreview = new("Boss Preview", BuildBossPreview);

    /// <summary>
    /// Makes a new array on each call, but over the same two templates.
    /// </summary>
    public static LevelTypeSettings[] BuildLevelTypes() =>
        [new(LevelType.Default, DefaultPreview), new(LevelType.Boss, BossPreview)];

    public static Widget Build(out LevelProgressionPanel map)
    {
        // The track is listed before the levels so that it lies behind them. Its road is inset by
        // 6 on each side, which leaves 612 by 24 of the 624 by 36.
        var panel = Stack(
                Screen.Width - 2 * Metrics.Margin,
                NodeSize,
                Picture("Track", Art.BarTrack)
                    .Sized(TrackWidth, 36)
                    .Holding(Picture("Road", Art.BarFill).Stretch(new Insets(6)).Tinted(Palette.Edge)),
                Row().Named("Levels").Spaced(TrackWidth / 4 - NodeSize).As(out var levels),
                Arrow("Previous", Art.ArrowLeft, out var previous).Pin(Align.Left),
                Arrow("Next", Art.ArrowRight, out var next).Pin(Align.Right)
            )
            .Named("LevelMap")
            .Grouped(out var group);

        // The component goes on the panel itself, and the row it is given has no previews yet.
        map = panel.Add(
            new LevelProgressionPanel
            {
                levelPreviewContainer = levels,
                prevStageButton = previous,
                nextStageButton = next,
                canvasGroup = group,
            }
        );
        return panel;
    }

    /// <summary>
    /// Gives each arrow a canvas group of its own, apart from the map's, so that one can be faded
    /// without the other. The arrow is switched off only after the initializer has set the group
    /// and the button, and it stays so until something turns it on.
    /// </summary>
    private static Widget Arrow(string name, Sprite icon, out ChapterButton chapterButton)
    {
        var arrow = RoundButton(name, ButtonRole.Other, icon, out var button, ArrowSize).Grouped(out var group);
        chapterButton = arrow.Add(new ChapterButton { canvasGroup = group, button = button });
        chapterButton.SetChapterButtonActive(false);
        return arrow;
    }

    /// <summary>
    /// The open, locked and chosen looks are separate widgets in one stack, with the number listed
    /// last to stay readable over them. The chosen look is 144 wide against the node's 120, so it
    /// shows around the edge.
    /// </summary>
    private static Widget BuildDefaultPreview() =>
        Stack(
                NodeSize,
                NodeSize,
                Icon(Art.Named("map/level-open"), NodeSize).Named("Open").As(out var open),
                Icon(Art.Named("map/level-locked"), NodeSize)
                    .Named("Locked")
                    .Holding(Icon(Art.Lock, 48).At(Align.BottomRight, -16, 16))
                    .As(out var locked),
                Chosen(Icon(Art.Named("map/level-chosen"), 144)).As(out var selected),
                Heading("").At(Align.Centre, y: 5).Out(out Label number)
            )
            .Tappable(out var button)
            .With(
                new LevelPreviewDefaultBehaviour
                {
                    circleDefaultImage = open,
                    circleLockedImage = locked,
                    selectedImage = selected,
                    levelText = number,
                    button = button,
                }
            );

    /// <summary>
    /// Has one plate, to be dressed from a list of skins by world, where the default preview has
    /// separate open and locked widgets.
    /// </summary>
    private static Widget BuildBossPreview()
    {
        // One skin for each world, in the order of the enum's values. The plate below starts with
        // the first, so the enum must have at least one member.
        SkinLevelPreviewBos[] skins = [.. Enum.GetValues<WorldType>().Select(Skin)];
        return Stack(
                NodeSize,
                NodeSize,
                Chosen(Picture("Rim", Art.Named("map/boss-chosen")).Sized(160, 171)).As(out var selected),
                Picture("Plate", skins[0].SquareColor).Sized(131, 142).Out(out Image plate),
                Icon(Art.Boss, 84).At(Align.Top, y: -2).Out(out Image icon),
                Heading("").At(Align.Centre, y: -6).Out(out Label number)
            )
            .Tappable(out var button)
            .With(
                new LevelPreviewBossBehaviour
                {
                    squareImage = plate,
                    iconImage = icon,
                    selectedImage = selected,
                    levelText = number,
                    button = button,
                    list_Skin_By_World = skins,
                }
            );

        // The index is the world's position in that list, which equals the enum's value only while
        // the values run 0, 1, 2 without gaps. Only the plate's picture depends on the world; text
        // style and icon are shared.
        static SkinLevelPreviewBos Skin(WorldType world, int index) =>
            new(index, Art.Named("map/boss-", world), TextStyles.Outlined, Art.Boss);
    }

    /// <summary>
    /// Puts the look and its glow in one layer, so that switching the layer shows or hides both.
    /// </summary>
    private static Widget Chosen(Widget look) =>
        Layer("Selected", Glow(Palette.Gold.WithAlpha(0.7f), 260).Pulsing(0.15f), look);
}
