/*
 * Builds the top strip with the player's profile, and the settings button below it. The
 * constructor does the work in order: the profile yields the experience controller, strip and
 * button are each wrapped in a sliding panel, and both panels become children of one overlay
 * sheet. The results are kept in read-only properties for other screens to use. Bar is public and
 * static, so a bar of the same look can be built without a StatusBar.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Layouts;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Popups;
using Quenta.Rangefall.Game.UI.Settings;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Home;

/// <summary>The top of the menus: the player, the currencies and the settings button. It outlasts the main menu's page.</summary>
public sealed class StatusBar
{
    private const float PortraitSize = 120;
    private const float ProfileWidth = 304;
    /// <summary>
    /// Serves both panels, in different directions: the strip hides 200 upward, the settings button
    /// 200 to the right.
    /// </summary>
    private const float HiddenHeight = 200;

    public StatusBar()
    {
        // The profile must come first, as the strip wraps it and its controller leaves through the
        // out variable.
        var strip = TopBar.Around(Profile(out var experience));
        ExperienceBar = experience;
        Popup = SlidingPanel.Around("Status", strip, new Vector2(0, HiddenHeight)).Add(new StatusBarPopUp());

        // Pinned before it is wrapped, because SlidingPanel.Around takes the present position as
        // the one to return to. The y offset puts it a gap below the strip.
        var gear = SquareButton("Settings", ButtonRole.Quiet, Art.Settings, out var settings)
            .Pin(Align.TopRight, -Metrics.Padding, -TopBar.Height - Metrics.Gap);
        // The variable keeps the type SettingButton, whose method handles the click; the property
        // exposes it only as a PopupBase.
        var settingsPanel = SlidingPanel.Around("Options", gear, new Vector2(HiddenHeight, 0)).Add(new SettingButton());
        settings.Clicked += settingsPanel.SettingsButton;
        Settings = settingsPanel;

        // The sheet is made empty and the panels are attached through their owners, so both share
        // its canvas and its place in the order.
        Overlay = CanvasOrder.Sheet("StatusBar", CanvasOrder.Bars).Add(new OverlayUI());
        Overlay.Owner.AddChild(Popup.Owner);
        Overlay.Owner.AddChild(Settings.Owner);
    }

    /// <summary>On the canvas that holds it all.</summary>
    public OverlayUI Overlay { get; }

    public StatusBarPopUp Popup { get; }
    public PopupBase Settings { get; }
    public ExperienceUIController ExperienceBar { get; }

    /// <summary>A bar of experience, with a white fill to run ahead of it and its figures on top.</summary>
    public static Widget Bar(out SlicedFilledImage fill, out SlicedFilledImage whiteFill, out Label figures)
    {
        (fill, whiteFill) = (BarFill(Palette.Energy, amount: 0), BarFill(Color.White, amount: 0));
        // The white fill is listed first so that it lies beneath. With white at 0.6 and the
        // coloured fill at 0.4, only the stretch from 0.4 to 0.6 shows white.
        var bar = DoubleBar(
            whiteFill,
            fill,
            Figure("").Named("Progress").FontSize(TextSize.Small).Stretch().Out(out figures)
        );
        // Switches off the fill's whole widget, so whoever wants to run it ahead must make it
        // active first.
        whiteFill.Owner.Active = false;
        return bar;
    }

    /// <summary>
    /// Lays the portrait beside a column of figures and bar. The face spans 0.88 of the frame both
    /// ways, about 106 of 120, and touches its top edge. The power label takes the row's spare
    /// width, which pushes its text to the right end.
    /// </summary>
    private static Widget Profile(out ExperienceUIController experience)
    {
        var bar = Bar(out var fill, out var whiteFill, out var figures);
        var profile = Row(
                Picture("Portrait", Art.RareFrame)
                    .Sized(PortraitSize)
                    .Holding(Icon(null).Spanning(0.06f, 0.12f, 0.94f, 1).Out(out Image face)),
                Column(
                        Row(
                                Figure("").Named("Level").Out(out Label level),
                                Figure("").Named("Power").Aligned(Align.Right).FlexWidth().Out(out Label power)
                            )
                            .Spaced(Metrics.SmallGap),
                        bar
                    )
                    .Spaced(4)
                    .Wide(ProfileWidth)
            )
            .Named("Profile")
            .Spaced(12);

        // Added to the profile before the landing is built, since the landing's manager needs this
        // controller.
        experience = profile.Add(
            new ExperienceUIController
            {
                expProgressFillImage = fill,
                expProgressBackFillImage = whiteFill,
                expProgressText = figures,
                expLevelText = level,
                GeneralPowerText = power,
                statusIcon = face,
            }
        );
        // Attached to the bar after the fact, because the bar is made before the controller that
        // the landing depends on.
        bar.Holding(StarLanding(experience));
        return profile;
    }

    /// <summary>
    /// Sets up the spot at the bar's left end where experience stars arrive. The icon is the target
    /// that they fly to; trails and stars get separate empty holders, with the stars listed later
    /// so that they lie over the trails.
    /// </summary>
    private static Widget StarLanding(ExperienceUIController experience) =>
        new Widget("Landing")
            .At(Align.Left, x: 10)
            .Holding(
                Icon(Art.Experience, 64).As(out var icon),
                new Widget("Trails").As(out var trails),
                new Widget("Stars").As(out var stars)
            )
            .With(
                new ExperienceStarsManager
                {
                    experienceUIController = experience,
                    starsData = CurrencyTable.Shipped.BuildFlight(),
                    starsHolder = stars,
                    starUIPrefab = new Template("Flying Star", static () => Icon(Art.Experience)),
                    starIconTransform = icon,
                    starIconBounce = CurrencyPanels.IconBounce(),
                    particlesParent = trails,
                    trailPrefab = CurrencyPanels.Trail(Palette.Energy),
                    particlePrefab = CurrencyPanels.Glint,
                }
            );
}
