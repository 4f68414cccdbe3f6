using Quenta.Rangefall.Engine.Navigation;

namespace Quenta.Rangefall.Dev.Bot;

/// <summary>
/// The floor as the robot meets it: the room's map, with what stands fixed on it (a wreck, a turret) cut out as far as
/// the robot's body is kept from it. It is made anew whenever either changes.
/// </summary>
internal sealed class Ground
{
    /// <summary>A circle is cut as an octagon round it, whose sides are this much nearer than its corners.</summary>
    private static readonly float OctagonSide = MathF.Cos(MathF.PI / 8);

    /// <summary>What the robot keeps between itself and anything that stands, so as not to brush along it.</summary>
    private const float Margin = 0.1f;

    private NavMap? madeFrom;
    private (Vector2 Point, float Radius)[] cut = [];

    /// <summary>What to plan on.</summary>
    public NavMap Map { get; private set; } = NavMap.Current;

    /// <param name="standing">Each is walked round by the robot, as far as their radii add up.</param>
    public void Update(IEnumerable<NavAgent> standing, float robotRadius)
    {
        var circles = standing
            .Select(agent => (Point: agent.Position.XZ, Radius: agent.Radius + robotRadius))
            .ToArray();
        if (madeFrom == NavMap.Current && circles.SequenceEqual(cut))
            return;

        (madeFrom, cut) = (NavMap.Current, circles);
        var clearance = NavMap.Current.Clearance;
        Map =
            circles.Length == 0
                ? NavMap.Current
                : NavMap.Current.With(
                    circles.Select(circle => new Footprint(
                        [circle.Point],
                        Math.Max((circle.Radius + Margin) / OctagonSide - clearance, 0)
                    ))
                );
    }
}
