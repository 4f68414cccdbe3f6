/*
 * Builds the in-level display and binds it to one UIGame component. Build assembles the layers
 * from back to front, with private helpers for the blood border, the progress panel and the skill
 * button. The parts that UIGame needs come out of those helpers as variables, so the tree has to
 * be built before the component is. The room row starts empty, and UIGame gets a template for the
 * marks to put in it.
 */
using Quenta.Rangefall.Content.Actors;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Pages;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.InGame;

/// <summary>The display over a level. It keeps to the edges, and leaves the middle to the fight.</summary>
public static class GameScreen
{
    private const float ProgressWidth = 424;
    private const float CoinsWidth = 232;
    private const float RoomMarkWidth = 56;
    private const float RoomMarkHeight = 32;
    private const float SkillSize = 200;
    /// <summary>
    /// Leaves a rim of 24 on each side of the icon within the 200 of the button.
    /// </summary>
    private const float SkillIconSize = 152;

    /// <summary>
    /// Refers to the builder method, so no mark exists until the template is used.
    /// </summary>
    private static readonly Template RoomMark = new("Room", BuildRoomMark);

    /// <param name="exitButton">The pause menu's way out of the level.</param>
    public static UIGame Build(Button exitButton)
    {
        // Built ahead because the display takes its widget and UIGame takes the component.
        var bossBar = BossBar.Build();
        // The order of the layers matters: the blood border lies beneath the controls, and the
        // boss bar comes last. The boss bar stands outside the safe area and relies on its own
        // distance from the top. Each of the four pinned items gets a WorldLabels.Bar; the boss
        // bar's body brings its own.
        var display = Layer(
            "Display",
            BloodBorder().As(out var blood),
            JoystickWidget.Build(out var joystick),
            Layer("FloatingTexts").As(out var floatingTexts),
            SafeArea(
                SquareButton("Pause", ButtonRole.Other, Art.Pause, out var pause)
                    .Pin(Align.TopLeft)
                    .With(new WorldLabels.Bar()),
                Progress(out var level, out var rooms).Pin(Align.Top).With(new WorldLabels.Bar()),
                Counter(Art.Coin, out var coins)
                    .Named("Coins")
                    .Wide(CoinsWidth)
                    .Pin(Align.TopRight, y: -Metrics.Gap)
                    .With(new WorldLabels.Bar()),
                SkillButton(out var skill).Pin(Align.BottomRight, y: Metrics.Margin).With(new WorldLabels.Bar())
            ),
            bossBar.Widget
        );

        // The group is taken from the display as a whole, so it covers every layer, the boss bar
        // included. The pause menu's exit button is only referenced here.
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

    // One vignette alone is too faint to be noticed in a fight.
    private static Widget BloodBorder()
    {
        // One edge holds steady while the other swells over it, so the border does not vanish
        // between pulses. Hidden applies to the layer around them, which is also what UIGame
        // receives, so both appear and disappear together.
        return Layer("BloodBorder", Edge(), Edge().Pulsing(swell: 0.2f, seconds: 0.8f)).Hidden();

        // A local function, because a widget has one place in the tree and each layer needs its
        // own.
        static Widget Edge() => Picture("Edge", Art.Vignette).Stretch().Tinted(ActorPalette.Danger.Darker(0.15f));
    }

    /// <summary>
    /// Stacks the level's label over the row of room marks, on a panel of fixed width. The row is
    /// handed out empty. The panel's picture lets the pointer through, so that it does not swallow
    /// touches meant for what lies beneath.
    /// </summary>
    private static Widget Progress(out Label level, out Widget rooms) =>
        Column(
                Figure("").FontSize(TextSize.Small).Named("Level").Out(out level),
                Row().Named("Rooms").Spaced(Metrics.SmallGap / 2).As(out rooms)
            )
            .Named("Progress")
            .Wide(ProgressWidth)
            .Spaced(Metrics.SmallGap)
            .Padded(Metrics.Gap, 2 * Metrics.SmallGap)
            .With(new Image { Sprite = Art.Panel, BlocksPointer = false });

    private static Widget BuildRoomMark()
    {
        // What the bar hands out is the fill graphic, while the indicator wants the widget that
        // carries it, hence Owner.
        var mark = ProgressBar(Palette.Gold, out var reached).Sized(RoomMarkWidth, RoomMarkHeight);
        return mark.With(new UIRoomIndicator { roomCompleteIndicator = reached.Owner });
    }

    private static Widget SkillButton(out SkillRobotInGame skill)
    {
        // Uses the icon that the round button already has as the skill's picture, instead of
        // stacking another on it. It shows the energy sign until a different sprite is set.
        var button = RoundButton("Skill", ButtonRole.Other, Art.Energy, out var press, SkillSize);
        var icon = press.Icon;
        // The shade is a child of the icon and stretches with it, so a change of SkillIconSize
        // needs no second edit.
        icon.Widget.Sized(SkillIconSize)
            .Holding(Icon(null).Named("Cooldown").Stretch().Tinted(Palette.Dimmer).Out(out Image shade));
        shade.Fill = ImageFill.Anticlockwise;

        // Sits on the button's widget, and is given the press, the icon and the shade that Build
        // does not see separately.
        skill = button.Add(
            new SkillRobotInGame
            {
                BtnSkill = press,
                IconSkill = icon,
                imageFillAmount = shade,
            }
        );
        return button;
    }
}
