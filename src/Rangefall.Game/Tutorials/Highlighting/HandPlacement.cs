using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

/// <summary>
/// The side from which the hand taps a control: the one where it hides the fewest words, figures and icons, and stays
/// inside the frame. The finger rests just inside the control's edge, so its caption stays clear too.
/// </summary>
public readonly record struct HandPlacement(Vector2 Outward)
{
    // Below first: a hand that comes up from under a control hides what is least often read.
    private static readonly Vector2[] Sides =
    [
        new(0, -1),
        new(1, 0),
        new(-1, 0),
        new(1, -1),
        new(-1, -1),
        new(0, 1),
        new(1, 1),
        new(-1, 1),
    ];

    /// <summary>How far inside its edge the finger taps a control, at most.</summary>
    private const float Inset = 16;

    /// <summary>How far towards a corner the finger taps from a diagonal, at least; this keeps it on a round button.</summary>
    private const float CornerReach = 0.65f;

    /// <summary>How far inside the corner of a large control the finger taps from a diagonal.</summary>
    private const float CornerInset = 3 * Inset;

    /// <summary>Turns the hand, which points up when unturned, towards the control.</summary>
    public float Turn => MathF.Atan2(Outward.X, -Outward.Y) * 180 / MathF.PI;

    /// <summary>The place that the finger taps on a control with that rectangle.</summary>
    public Vector3 SpotOn(Rect control)
    {
        var half = control.Size / 2;
        var reach =
            Outward.X != 0 && Outward.Y != 0
                ? Vector2.Max(half * CornerReach, half - new Vector2(CornerInset))
                : half - new Vector2(MathF.Min(Inset, half.X / 2), MathF.Min(Inset, half.Y / 2));
        return (control.Centre + Outward * reach).OnScreen;
    }

    /// <param name="reach">Where the hand draws over the whole of its tap, around the fingertip, pointing up.</param>
    /// <param name="ignored">What the hand may cover: the tutorial's own darkening, frame and hand.</param>
    public static HandPlacement Beside(Widget control, IReadOnlyList<Vector2> reach, params SceneObject[] ignored)
    {
        var covered = Coverage.Of(control, ignored);
        var (best, fewest) = (new HandPlacement(Sides[0]), float.MaxValue);
        foreach (var side in Sides)
        {
            var placement = new HandPlacement(Vector2.Normalize(side));
            var cost = covered.CostOf(placement.Footprint(control.WorldRect, reach));
            if (cost < fewest)
                (best, fewest) = (placement, cost);
        }

        return best;
    }

    private IEnumerable<Vector2> Footprint(Rect control, IReadOnlyList<Vector2> reach)
    {
        var spot = SpotOn(control).XY;
        var turn = Turn * MathF.PI / 180;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        foreach (var point in reach)
            yield return spot + new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }
}
