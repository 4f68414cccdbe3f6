using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

/// <summary>
/// The side from which the hand taps a control, and where its line of what to do goes: where the two hide the fewest
/// words, figures and icons, none of the control's own words, and stay inside the frame. The finger rests just inside
/// the control's edge, at a place along it that keeps the hand off the control's caption.
/// </summary>
/// <param name="Outward">From the control towards the hand.</param>
/// <param name="Along">Where along its side of the control the finger taps, from one end (-1) to the other (1).</param>
/// <param name="LineOffset">From the place that the finger taps to the middle of the line.</param>
public readonly record struct HandPlacement(Vector2 Outward, float Along, Vector2 LineOffset)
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

    /// <summary>The middle of a side first, as a tap there reads most plainly.</summary>
    private static readonly float[] Alongs = [0, -0.5f, 0.5f, -1, 1];

    /// <summary>The sides on which the line may stand beside the hand, in the order of the axes.</summary>
    private static readonly Vector2[] LineSides = [new(0, -1), new(0, 1), new(1, 0), new(-1, 0)];

    /// <summary>How far inside its edge the finger taps a control, at most.</summary>
    private const float Inset = 16;

    /// <summary>How far towards a corner the finger taps from a diagonal, at least; this keeps it on a round button.</summary>
    private const float CornerReach = 0.65f;

    /// <summary>How far inside the corner of a large control the finger taps from a diagonal, or along a side.</summary>
    private const float CornerInset = 3 * Inset;

    /// <summary>Between the line and the hand, and between the line and the throbbing frame round a hole.</summary>
    private const float LineGap = 24;

    /// <summary>How far the frame round a hole reaches out of it, at most.</summary>
    private const float FrameReach = 20;

    /// <summary>How much further from the hand than it might the line is tried, to hide less or to clear a hole.</summary>
    private const float FurthestLine = 480;

    /// <summary>What each pixel costs by which the line stands further from the hand than it might.</summary>
    private const float FurtherCost = 1;

    /// <summary>Between two of the points at which the line is measured.</summary>
    private const float LineStep = 16;

    /// <summary>Turns the hand, which points up when unturned, towards the control.</summary>
    public float Turn => MathF.Atan2(Outward.X, -Outward.Y) * 180 / MathF.PI;

    private bool IsDiagonal => Outward.X != 0 && Outward.Y != 0;

    /// <summary>The place that the finger taps on a control with that rectangle.</summary>
    public Vector3 SpotOn(Rect control)
    {
        var half = control.Size / 2;
        if (IsDiagonal)
            return (
                control.Centre + Outward * Vector2.Max(half * CornerReach, half - new Vector2(CornerInset))
            ).OnScreen;

        var inward = half - new Vector2(MathF.Min(Inset, half.X / 2), MathF.Min(Inset, half.Y / 2));
        var across = new Vector2(MathF.Abs(Outward.Y), MathF.Abs(Outward.X));
        var slide = Vector2.Max(Vector2.Zero, half - new Vector2(CornerInset)) * across * Along;
        return (control.Centre + Outward * inward + slide).OnScreen;
    }

    /// <param name="covered">What lies in view, and where the hand has room.</param>
    /// <param name="reach">Where the hand draws over the whole of its tap, around the fingertip, pointing up.</param>
    /// <param name="line">The size of the line, and where it may lie.</param>
    /// <param name="holes">The holes in the darkening, which the line keeps clear of, with their frames.</param>
    internal static HandPlacement Beside(
        Widget control,
        Coverage covered,
        IReadOnlyList<Vector2> reach,
        (Vector2 Size, Rect Room) line,
        IEnumerable<Rect> holes
    )
    {
        var rect = control.WorldRect;
        Rect[] clear = [.. holes.Append(rect).Select(static hole => hole.Grown(FrameReach + LineGap))];

        // A hand on the control's words or off the frame is worse than a line on any words or in the way of the hand or
        // a hole, and that than anything else. The lines are tried for the hands that hide the least first, as a line
        // can only add to what its hand costs.
        var hands =
            from side in Sides
            from along in side.X != 0 && side.Y != 0 ? [0] : Alongs
            let placement = new HandPlacement(Vector2.Normalize(side), along, default)
            let spot = placement.SpotOn(rect).XY
            let footprint = placement.Footprint(spot, reach).ToList()
            let bounds = Rect.Between(footprint.Aggregate(Vector2.Min), footprint.Aggregate(Vector2.Max))
            let price = covered.CostOf(footprint, bounds)
            orderby price.Forbidden, price.Cost
            select (placement, spot, bounds, price);
        var (best, least) = (new HandPlacement(Sides[0], 0, default), (int.MaxValue, int.MaxValue, float.MaxValue));
        foreach (var (placement, spot, hand, (forbidden, _, cost)) in hands)
        {
            if ((forbidden, 0, cost).CompareTo(least) >= 0)
                break;

            var (centre, clashes, lineCost) = placement.LineBeside(hand, line, clear, covered);
            var price = (forbidden, clashes, cost + lineCost);
            if (price.CompareTo(least) < 0)
                (best, least) = (placement with { LineOffset = centre - spot }, price);
        }

        return best;
    }

    /// <summary>
    /// The line beside the hand, on the side where it hides the least, the one beyond the hand first; as near to the
    /// hand as the holes let it be.
    /// </summary>
    private (Vector2 Centre, int Clashes, float Cost) LineBeside(
        Rect hand,
        (Vector2 Size, Rect Room) line,
        Rect[] clear,
        Coverage covered
    )
    {
        var outward = Outward;
        var (least, most) = (line.Room.Min + line.Size / 2, line.Room.Max - line.Size / 2);
        var (best, fewest) = (hand.Centre, (int.MaxValue, float.MaxValue));
        foreach (var side in LineSides.OrderByDescending(side => Vector2.Dot(side, outward)))
        {
            var nearest = hand.Centre + side * (hand.Size / 2 + line.Size / 2 + new Vector2(LineGap));
            for (var (further, last) = (0f, new Vector2(float.NaN)); further <= FurthestLine; further += LineGap)
            {
                // Going further only adds to the cost of a line that is in nobody's way.
                if (fewest.Item1 == 0 && further * FurtherCost >= fewest.Item2)
                    break;

                var centre = Vector2.Clamp(
                    nearest + side * further,
                    Vector2.Min(least, most),
                    Vector2.Max(least, most)
                );
                if (centre == last)
                    break;

                last = centre;
                var area = new Rect(centre.X - line.Size.X / 2, centre.Y - line.Size.Y / 2, line.Size.X, line.Size.Y);
                List<Vector2> points = [.. Grid(area)];
                var (_, onWords, cost) = covered.CostOf(points, area);
                var near = Array.FindAll(clear, hole => hole.Intersect(area) is { Width: >= 0, Height: >= 0 });
                var clashes =
                    onWords
                    + points.Count(point => hand.Contains(point) || Array.Exists(near, hole => hole.Contains(point)))
                    + (covered.IsBesideNeighbour(area) ? points.Count : 0);
                var price = (clashes, cost + further * FurtherCost);
                if (price.CompareTo(fewest) < 0)
                    (best, fewest) = (centre, price);
            }
        }

        return (best, fewest.Item1, fewest.Item2);
    }

    private IEnumerable<Vector2> Footprint(Vector2 spot, IReadOnlyList<Vector2> reach)
    {
        var turn = Turn * MathF.PI / 180;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        foreach (var point in reach)
            yield return spot + new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    private static IEnumerable<Vector2> Grid(Rect area)
    {
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / LineStep), (int)MathF.Ceiling(area.Height / LineStep));
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
                yield return area.Min + area.Size * new Vector2((float)column / columns, (float)row / rows);
        }
    }
}
