/*
 * Builds the main menu's page: a header with the world's picture and name, the level map, and the
 * play button. The pieces are gathered through out variables and bound to a UIMainMenu on the
 * page's sheet. The status bar must exist beforehand, since the page takes four of its components;
 * it only refers to them and does not become their parent.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Pages;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Home;

/// <summary>The main menu: the world and its levels above the robot, the play button below it.</summary>
public static class HomeScreen
{
    /// <summary>
    /// The effects behind the world scale with it: the glow is 368 wide and the embers about 331.
    /// </summary>
    private const float PlanetSize = 184;

    public static UIMainMenu Build(StatusBar statusBar)
    {
        // Only the world's icon is in the bobbing layer, so the glow and the embers keep still
        // behind it. The icon and both labels start empty.
        var header = Row(
            Stack(
                PlanetSize,
                PlanetSize,
                Glow(Palette.Energy.WithAlpha(0.3f), 2 * PlanetSize),
                Rays(Palette.Ember, 1.8f * PlanetSize).Named("Embers").As(out var embers),
                Layer("Hover", Icon(null, PlanetSize).Named("World").Out(out Image planet)).Bobbing(5, 4)
            ),
            Column(
                    Headline("").Named("Chapter").Aligned(Align.Left).Out(out Label chapter),
                    Pill(Figure("").Named("Recommended").FontSize(TextSize.Small).Out(out Label power)).Tall(60)
                )
                .Spaced(0)
        );

        // Two handles to one control: play is the widget to be placed, button is the component
        // that carries the icon and the click.
        var play = PrimaryButton("Play", out var button, Art.Play).Sized(600, 168).FontSize(TextSize.Huge).Teachable();
        button.Icon.Widget.Sized(104);
        button.StaysLit = true;

        // The play stack has no size of its own, so the glow and the button both centre on a
        // single point, 432 above the bottom edge. UIMainMenu gets the whole stack as
        // tapToPlayObject, glow included, and the button alone as tapToPlayButton. Header and map
        // are placed from the top, where a negative y leads down.
        var page = CanvasOrder
            .Sheet(
                "UIMainMenu",
                CanvasOrder.Pages,
                header.Named("Header").Spaced(16).At(Align.Top, -24, -296).PoppingIn(fromScale: 0.85f),
                LevelMapPanel.Build(out var map).At(Align.Top, y: -520),
                Stack(
                        0,
                        0,
                        Glow(Palette.Amber.WithAlpha(0.3f), 0).Sized(1000, 440).Pulsing(0.12f),
                        play.At(Align.Centre)
                    )
                    .Named("TapToPlay")
                    .At(Align.Bottom, y: 432)
                    .As(out var tapToPlay)
            )
            .Add(
                new UIMainMenu
                {
                    experienceUIController = statusBar.ExperienceBar,
                    statusPopup = statusBar.Popup,
                    settingsPopup = statusBar.Settings,
                    overlayUI = statusBar.Overlay,
                    levelProgressionPanel = map,
                    iconChapter = planet,
                    FxChapter = embers,
                    nameChpaterText = chapter,
                    recomendedPowerText = power,
                    tapToPlayObject = tapToPlay,
                    tapToPlayButton = button,
                    dotsBackgroundPrefab = MenuStage.Template,
                }
            );
        // Wired last because the handler is a method of the page, which exists only once Add has
        // returned it.
        button.Clicked += page.PlayButton;
        return page;
    }
}
