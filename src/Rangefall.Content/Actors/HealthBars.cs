using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Companions;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Actors;

/// <summary>The bar that floats over the robot and over every enemy but the bosses.</summary>
public static class HealthBars
{
    /// <summary>The bar is laid out in the kit's pixels, and this much of the world is one of them.</summary>
    private const float UnitsPerPixel = 0.0092f;

    private const float ShieldSize = 84;
    private const float FigureSize = 52;

    private static readonly HealthbarLook Robot = new(Palette.Confirm, Palette.Other);
    private static readonly HealthbarLook Enemy = new(Palette.Danger, Palette.Danger.Darker(0.15f));
    private static readonly HealthbarLook Elite = new(Palette.Epic, Palette.Legendary);

    /// <summary>Tall enough to hold the figure of its health.</summary>
    public static HealthbarBehaviour OverRobot(SceneObject robot) => AddTo(robot, default, width: 216, height: 62);

    public static HealthbarBehaviour OverEnemy(SceneObject enemy, Vector3 offset) =>
        AddTo(enemy, offset, width: 210, height: 42);

    /// <summary>The bar stays hidden until it is initialised.</summary>
    private static HealthbarBehaviour AddTo(SceneObject owner, Vector3 offset, float width, float height)
    {
        var (fill, trail) = (BarFill(Color.White), BarFill(Color.White));
        var track = DoubleBar(trail, fill).Stretch();
        var shield = Icon(Art.Named("panels/shield"), ShieldSize)
            .Named("Shield")
            .At(Align.Left, x: -ShieldSize / 3)
            .Out(out Image crest);
        var figure = Figure("").FontSize(FigureSize).Out(out Label text);

        var visual = new Widget("Health Bar")
            .Sized(width, height)
            .InWorld(UnitsPerPixel, drawsOnTop: true)
            .Grouped(out var group)
            .Holding(track, shield, figure)
            .Hidden();

        var holder = owner.AddChild("Healthbar");
        holder.AddChild(visual);
        return holder.Add(
            new HealthbarBehaviour
            {
                healthBarTransform = visual,
                healthbarOffset = offset,
                canvasGroup = group,
                healthFillImage = fill,
                maskFillImage = trail,
                healthText = text,
                shieldImage = crest,
                standartHealthbar_Character = Robot,
                standartHealthbar_Enemy = Enemy,
                specialHealthbar_Enemy = Elite,
            }
        );
    }
}
