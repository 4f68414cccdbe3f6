using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Dev.Bot;

/// <summary>A way somewhere.</summary>
/// <param name="Pad">The first teleport on the way, if it takes one.</param>
internal readonly record struct Route(float Length, TeleportGateBehavior? Pad);

/// <summary>Finds ways across the room, from island to island by its teleports, and places to shoot from.</summary>
internal sealed class Wayfinder(List<TeleportGateBehavior> teleports, Ground ground)
{
    private const float TeleportLength = 8;
    private const float MuzzleHeight = 1.2f;
    private const float LaneHalfWidth = 0.5f;
    private const float PadBerth = 2.2f;
    private const int Bearings = 24;

    /// <summary>The distances at which to look for a place to shoot from, as shares of the reach.</summary>
    private static readonly float[] Rings = [0.95f, 0.7f, 0.45f];

    private readonly List<Vector3> corners = [];

    /// <summary>Whether a shot has room to pass between two places.</summary>
    public static bool IsLaneClear(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat;
        var side = new Vector3(way.Z, 0, -way.X).Normalised * LaneHalfWidth;
        var start = from.SetY(MuzzleHeight);
        return !IsBlocked(start + side) && !IsBlocked(start - side) && !IsBlocked(start);

        // The lane is as wide at its far end: bullets graze a corner that the line of sight just clears.
        bool IsBlocked(Vector3 origin) =>
            Probe.Cast(new Ray(origin, way), way.Length(), Layers.MaskOf(GameLayers.Obstacle), out _);
    }

    /// <summary>On foot if that is possible, and otherwise by the fewest teleports.</summary>
    public Route? Find(Vector3 from, Vector3 to)
    {
        Queue<(Vector3 Start, Route SoFar)> landings = new([(from, default)]);
        List<TeleportGateBehavior> untried = [.. teleports];
        while (landings.TryDequeue(out var landing))
        {
            var (start, soFar) = landing;
            if (WalkingDistance(start, to) is { } rest)
                return soFar with { Length = soFar.Length + rest };

            foreach (var pad in untried.ToArray())
            {
                if (pad.targetTelepoint is not { } partner || WalkingDistance(start, pad.Position) is not { } leg)
                    continue;

                untried.Remove(pad);
                var route = new Route(soFar.Length + leg + TeleportLength, soFar.Pad ?? pad);
                landings.Enqueue((partner.Position + partner.Forward * pad.distance, route));
            }
        }

        return null;
    }

    /// <summary>The place soonest reached, other than this one, from which the target is within reach and in the clear.</summary>
    public (Vector3 Place, float Length)? FindFiringPlace(Vector3 from, Vector3 target, float reach)
    {
        var places = Rings
            .SelectMany(ring =>
                Enumerable
                    .Range(0, Bearings)
                    .Select(step =>
                        target.Flat + Quaternion.FromYaw(step * 360f / Bearings) * Vector3.Forward * ring * reach
                    )
            )
            .Where(place => Vector3.Distance(from, place) > PathFollower.ArrivalDistance)
            .OrderBy(place => Vector3.Distance(from, place));

        (Vector3 Place, float Length)? best = null;
        foreach (var place in places)
        {
            if (Vector3.Distance(from, place) >= best?.Length)
                break;
            if (
                CanStandAt(place)
                && IsLaneClear(place, target)
                && Find(from, place) is { } route
                && !(route.Length >= best?.Length)
            )
                best = (place, route.Length);
        }

        return best;
    }

    private bool CanStandAt(Vector3 place) =>
        ground.Map.TryFindNearest(place, 0.1f, out _)
        && !teleports.Exists(pad => Vector3.Distance(pad.Position, place) < PadBerth);

    private float? WalkingDistance(Vector3 from, Vector3 to) =>
        ground.Map.FindPath(from, to, corners) ? corners.Zip(corners.Skip(1), Vector3.Distance).Sum() : null;
}
