using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Actors.Player;

namespace Quenta.Rangefall.Dev.Bot;

/// <summary>Picks the direction to hold for the next moment, by imagining a short walk along each.</summary>
internal static class Footwork
{
    private const int Strides = 6;
    private const float StrideSeconds = 0.1f;

    // Against a hazard's weight; turning away from the goal costs from 0 to 2.
    private const float CostOfStandingIdle = 1.3f;
    private const float CostOfLeavingPost = 0.25f;
    private const float CostOfDithering = 0.1f;
    private const float CostOfBeingCornered = 1.5f;

    /// <summary>How far ahead a retreat must stay open, so as not to end in a corner.</summary>
    private const float RetreatLength = 7;

    /// <summary>The eight that the keys can give.</summary>
    public static readonly Vector2[] Directions =
    [
        .. Enumerable.Range(0, 8).Select(step => new Vector2(Scalar.Sin(step * 45), Scalar.Cos(step * 45))),
    ];

    private static readonly Vector2[] Moves = [Vector2.Zero, .. Directions];

    /// <param name="wish">The way to the goal; zero to hold the ground.</param>
    /// <param name="caution">Scales every hazard.</param>
    public static Vector2 Choose(
        NavMap ground,
        CharacterBehaviour robot,
        Vector2 wish,
        Vector2 previous,
        List<Hazard> hazards,
        float caution
    )
    {
        if (Danger(ground, robot, wish, hazards) == 0)
            return wish;

        return Moves.MinBy(move =>
            Danger(ground, robot, move, hazards) * caution
            + Detour(move, wish)
            + Vector2.Distance(move, previous) * CostOfDithering
            + (wish == Vector2.Zero ? Cramp(ground, robot.Position, move) * CostOfBeingCornered : 0)
        );
    }

    private static float Detour(Vector2 move, Vector2 wish) =>
        wish == Vector2.Zero ? move.Length() * CostOfLeavingPost
        : move == Vector2.Zero ? CostOfStandingIdle
        : 1 - Vector2.Dot(move, wish);

    /// <summary>The share of a retreat that walls would cut off.</summary>
    private static float Cramp(NavMap ground, Vector3 from, Vector2 move)
    {
        var end = ground.Slide(from, from + move.OnFloor * RetreatLength);
        return move.Length() - Vector2.Dot((end - from).XZ, move) / RetreatLength;
    }

    private static float Danger(NavMap ground, CharacterBehaviour robot, Vector2 move, List<Hazard> hazards)
    {
        if (hazards.Count == 0)
            return 0;

        var stride = move.OnFloor * robot.MovementSettings.MoveSpeed * StrideSeconds;
        var (here, danger) = (robot.Position, 0f);
        for (var i = 0; i < Strides; i++)
        {
            var next = ground.Slide(here, here + stride);
            foreach (var hazard in hazards)
                danger += hazard.Weight * hazard.Depth(here.XZ, next.XZ, i * StrideSeconds, (i + 1) * StrideSeconds);

            here = next;
        }

        // A bullet counts in a stride or two and a bomb's circle in all: half way between suits both.
        return danger / (Strides / 2f);
    }
}
