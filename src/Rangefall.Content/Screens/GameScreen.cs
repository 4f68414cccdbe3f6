/*
 * Builds the widget tree of the display over a level and binds its parts to one UIGame component.
 * The kit helpers return the tree's widgets and hand out the labels, buttons and holders inside
 * them; Build then copies those into UIGame's fields, so the tree has to be complete before the
 * component is made. The exit button comes from the caller and is only referenced, not placed in
 * this tree. Room marks are not built up front: UIGame gets an empty row and a template to fill it
 * from.
 */
using Quenta.Rangefall.Content.Theme;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>The display over a level. It keeps to the edges, and leaves the middle to the fight.</summary>
public static class GameScreen
{
    private const float RoomMarkWidth = 56;
    private const float RoomMarkHeight = 32;
    private const float SkillSize = 208;
    private const float SkillIconSize = 168;

    /// <summary>
    /// Holds the method rather than a finished widget, so that a mark's parts can be made afresh
    /// for a room.
    /// </summary>
    private static readonly Template RoomMark = new("Room", BuildRoomMark);

    /// <param name="exitButton">The pause menu's way out of the level.</param>
    public static UIGame Build(Button exitButton)
    {
        // Kept as a variable because it is needed twice: its widget goes into the display, and the
        // component itself goes into UIGame.
        var bossBar = BossBar.Build();
        var display = Layer(
            "Display",
            Picture("BloodBorder", Art.Vignette).Stretch().Tinted(Palette.Danger).Pulsing().Hidden().As(out var blood),
            JoystickWidget.Build(out var joystick),
            Layer("FloatingTexts").As(out var floatingTexts),
            SafeArea(
                SquareButton("Pause", ButtonRole.Other, Art.Pause, out var pause).Pin(Align.TopLeft),
                Column(Figure("").Named("Level").Out(out Label level), Row().Named("Rooms").As(out var rooms))
                    .Spaced(Metrics.SmallGap)
                    .Pin(Align.Top),
                Counter(Art.Coin, out var coins).Named("Coins").Pin(Align.TopRight),
                SkillButton(out var skill).Pin(Align.BottomRight, y: 200)
            ),
            bossBar.Widget
        );
        // The column's own Spaced call sets only the gap between the level's label and this row;
        // the gap between the marks has to be set on the row.
        rooms.Spaced(Metrics.SmallGap);

        return CanvasOrder
            .Sheet("UIGame", CanvasOrder.Pages, display.Grouped(out var group))
            .Add(
                new UIGame
                {
                    canvasGroup = group,
                    Joystick = joystick,
                    FloatingTextHolder = floatingTexts,
                    nameChpaterText = level,
                    RoomsHolder = rooms,
                    roomIndicatorPrefab = RoomMark,
                    coinsText = coins.Amount,
                    PauseButton = pause,
                    pauseExitButton = exitButton,
                    skillRobotInGame = skill,
                    BloodBorder = blood,
                    BossHealthBarBehaviour = bossBar,
                }
            );
    }

    private static Widget BuildRoomMark()
    {
        // The indicator takes the fill's widget, not the fill graphic, hence Owner.
        var mark = ProgressBar(Palette.Gold, out var reached).Sized(RoomMarkWidth, RoomMarkHeight);
        return mark.With(new UIRoomIndicator { roomCompleteIndicator = reached.Owner });
    }

    private static Widget SkillButton(out SkillRobotInGame skill)
    {
        // Picture and shade have the same size and share a stack, so the shade can cover the
        // picture whole. Both start without a sprite.
        var picture = Icon(null, SkillIconSize).Out(out Image icon);
        var shade = Icon(null, SkillIconSize).Named("Cooldown").Tinted(Palette.Dimmer).Out(out Image sweep);
        sweep.Fill = ImageFill.Anticlockwise;

        var button = Stack(SkillSize, SkillSize, picture, shade).Named("Skill").Tappable(out var press);
        // The component sits on the tappable widget itself, and leaves through the out parameter
        // so that Build can pass it on.
        skill = button.Add(
            new SkillRobotInGame
            {
                BtnSkill = press,
                IconSkill = icon,
                imageFillAmount = sweep,
            }
        );
        return button;
    }
}
