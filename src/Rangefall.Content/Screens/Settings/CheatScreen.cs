/*
 * Builds the cheat sheet: a hidden panel of switches, a speed control and grant buttons, next to a
 * frame rate pill and a log box. The switch rows are generated from one table, and their
 * CheatToggle components are then collected from the finished panel for the CheatingController.
 * The two displays are siblings of the panel, not children, so hiding the panel does not hide
 * them. The speed control and the grant buttons carry components of their own and work apart from
 * the toggle list.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Services.Cheats;
using static Quenta.Rangefall.Content.Theme.Kit;
using Key = Quenta.Rangefall.Game.Core.Settings.PrefsSettings.Key;

namespace Quenta.Rangefall.Content.Screens.Settings;

/// <summary>The testers' panel, and the two displays that it can leave on over the game.</summary>
public static class CheatScreen
{
    /// <summary>
    /// Shared by the switches and the speed control to keep the rows even. Eleven switches and one
    /// speed control with no spacing come to 12 x 112 = 1344 units of controls, so a new row makes
    /// the panel noticeably taller.
    /// </summary>
    private const float SwitchHeight = 112;

    /// <summary>
    /// Both limits go to the LogDisplay and have to suit its box: 440 units over 9 lines is about
    /// 49 a line, before the insets are taken off.
    /// </summary>
    private const int LogLines = 9;
    private const int LogLetters = 44;

    /// <summary>Below the status bar and the top of the in-game display.</summary>
    private const float DisplayTop = -184;

    /// <summary>
    /// An entry here is enough to add a switch, as its row and its place in the controller's list
    /// both follow from it. The key decides which setting is switched and also names the widget,
    /// while the text is only a caption: "Blind enemies" stands for EnemyKinematic.
    /// </summary>
    private static readonly (Key Key, string Name, Sprite Icon)[] Switches =
    [
        (Key.MaxDame, "Max damage", Art.Damage),
        (Key.MinDame, "Min damage", Art.Damage),
        (Key.Immortal, "Immortal", Art.Shield),
        (Key.MaxHP, "Max health", Art.Health),
        (Key.MinHP, "Min health", Art.Health),
        (Key.EnemyMinDame, "Harmless bullets", Art.Skull),
        (Key.EnemyKinematic, "Blind enemies", Art.Range),
        (Key.AdsRemoved, "Remove ads", Art.Video),
        (Key.CheatTutorial, "Tutorials", Art.Hand),
        (Key.CheatFPS, "Frame rate", Art.Clock),
        (Key.CheatLog, "Log", Art.Info),
    ];

    public static CheatingController Build()
    {
        var panel = Dialog(
                "Cheats",
                out _,
                out var back,
                Inset([.. Switches.Select(entry => SwitchRow(entry.Key, entry.Name, entry.Icon)), SpeedRow()])
                    .Spaced(0),
                Row(
                    Grant("Coins", Art.Coin, ResType.Coins),
                    Grant("Gems", Art.Gem, ResType.Gems),
                    Grant("Pieces", Art.ResourcesTab, ResType.Resources)
                )
            )
            .Named("CheatPanel")
            .Hidden();
        // Built ahead of the sheet because each is used twice, as a child of it and as a reference
        // in the controller.
        var (frameRate, log) = (FrameRate(), LogLinesBox());
        // The panel is the last child, so it covers the displays while it is open. The toggles are
        // searched for below the panel, so a switch placed elsewhere on the sheet would be missed.
        return CanvasOrder
            .Sheet("Cheats", CanvasOrder.Cheats, log, frameRate, panel)
            .Add(
                new CheatingController
                {
                    toggles = [.. panel.FindAllBelow<CheatToggle>()],
                    backButton = back,
                    fpsText = frameRate,
                    ingameDebug = log,
                    cheatingHolder = panel,
                }
            );
    }

    private static Widget SwitchRow(Key key, string name, Sprite icon) =>
        SettingRow(
            icon,
            name,
            Switch($"{key}", out var parts)
                .Tall(SwitchHeight)
                .With(
                    new CheatToggle
                    {
                        switchKey = key,
                        switchButton = parts.Button,
                        toggle = parts.Knob,
                        textSwitch = parts.State,
                        onPos = parts.OnPosition,
                        onToggle = Art.KnobOn,
                        offToggle = Art.KnobOff,
                        onTextColor = Palette.Text,
                        offTextColor = Palette.Text,
                    }
                )
        );

    private static Widget SpeedRow()
    {
        var lamp = Picture("Lamp", Art.Badge).Sized(144, 40).Out(out Image light);
        // The whole 232 by 112 stack takes the tap, which is more than the 224 by 72 track that is
        // seen.
        var control = Stack(232, SwitchHeight, Picture("Track", Art.Pill).Sized(224, 72), lamp)
            .Named("Speed")
            .Tappable(out var button);
        // The component is added and subscribed in one step: Add returns the CheatSpeed, whose
        // method then answers the click.
        button.Clicked += control.Add(new CheatSpeed { toggleImage = light }).ACtiveHighSpeed;
        return SettingRow(Art.Energy, "High speed", control);
    }

    /// <summary>
    /// The button reference is discarded, as the CheatButton on the same widget is told only which
    /// resource it is for.
    /// </summary>
    private static Widget Grant(string caption, Sprite icon, ResType type) =>
        OtherButton(caption, out _, icon)
            .Sized(248, 124)
            .FontSize(TextSize.Small)
            .With(new CheatButton { type = type });

    /// <summary>
    /// The pill lies over the running game, so its canvas group lets taps through to what is
    /// beneath.
    /// </summary>
    private static Widget FrameRate() =>
        Pill(Figure("").FontSize(TextSize.Small).Out(out Label figures))
            .Named("FrameRate")
            .Pin(Align.TopLeft, Metrics.Margin, DisplayTop)
            .With(new FPS { fpsText = figures }, new CanvasGroup { BlocksPointer = false });

    /// <summary>
    /// DisplayTop is negative because it is an offset downwards, and subtracting it turns it into a
    /// positive inset: the box begins at RowHeight + 184, one row below the top of the frame rate
    /// pill. The text is aligned to the bottom, so a short log sits at the foot of the box.
    /// </summary>
    private static Widget LogLinesBox() =>
        Picture("Log", Art.Inset)
            .Tinted(Color.White.WithAlpha(0.75f))
            .Dock(Align.Top, 440, new Insets(Metrics.Margin) with { Top = Metrics.RowHeight - DisplayTop })
            .Holding(
                Lettering("Lines", "", TextStyles.Body, TextSize.Small)
                    .Aligned(Align.BottomLeft)
                    .Stretch(new Insets(Metrics.Gap))
                    .Out(out Label lines)
            )
            .With(
                new LogDisplay
                {
                    text = lines,
                    mostLines = LogLines,
                    mostLetters = LogLetters,
                }
            );
}
