using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>
/// A label, number or bar over the world that lies under or touches a control of the fight: a button, a bar or the
/// stick. The game moves the labels off the controls; but the robot's own bar, moved off its robot, reads as nobody's,
/// so it is held where it belongs.
/// </summary>
public sealed class CoveredLabelCheck : ShotCheck
{
    /// <summary>
    /// Nearer than this, in pixels, a label touches the control. The game keeps them a whole gap apart, and half of one
    /// is rounding and the nudge of a moving label.
    /// </summary>
    private const float Touch = WorldLabels.Gap / 2;

    private readonly List<Canvas> shown = [];

    public override string Name => "covered";

    public override IEnumerable<string> Find(GameDriver game)
    {
        // A set that stages a studio has no pages at all.
        if (Camera.Main is not { } camera || !game.IsPlaying)
            return [];

        var page = UIController.GetPage<UIGame>();
        if (!game.IsShown(page.Owner))
            return [];

        var controls = Controls(game, page).ToList();
        var robotBar = game.Robot.healthbarBehaviour.healthBarTransform;
        Canvas.CollectShown(shown, CanvasSpace.World);
        return
        [
            .. from canvas in shown
            where canvas is { DrawsOnTop: true, IsOutOfFrame: false } && canvas.Root == canvas
            let drawn = WorldLabels.DrawnBounds(canvas, camera, isNudged: canvas.Owner != robotBar)
            where !drawn.IsEmpty
            from control in controls
            where !drawn.Intersect(control.WorldRect.Grown(Touch)).IsEmpty
            select $"{Describe(canvas)} under {control.Name}",
        ];
    }

    private static IEnumerable<Widget> Controls(GameDriver game, UIGame page)
    {
        var buttons = GameDriver.LiveComponents<Button>().Where(button => button.Owner.IsWithin(page.Owner));
        var bars = GameDriver.LiveComponents<WorldLabels.Bar>();
        IEnumerable<WidgetComponent> stick = Joystick.Instance is { } joystick ? [joystick.backgroundImage] : [];
        return buttons
            .Concat<WidgetComponent>(bars)
            .Concat(stick)
            .Select(component => component.Widget)
            .Where(widget => game.IsShown(widget) && !widget.WorldRect.IsEmpty)
            .Distinct();
    }

    private static string Describe(Canvas canvas) =>
        canvas.Owner.FindAllBelow<Label>().Find(label => label.Text.Length > 0) is { } label
            ? $"\"{label.PlainText}\" of {canvas.Owner.Parent?.Name ?? canvas.Owner.Name}"
            : $"{canvas.Owner.Name} of {canvas.Owner.Parent?.Name}";
}
