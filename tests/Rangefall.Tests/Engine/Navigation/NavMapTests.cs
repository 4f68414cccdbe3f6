/*
 * Checks the navigation map through properties that hold for any room and through a few small maps
 * with known numbers. The random test bakes a floor with walls, then tests routes and slides on it
 * by sampling points with `TryFindNearest`. The helpers read `NavMap.Current`, so they are
 * meaningful only after a bake has finished and describe whichever map is current at the call. The
 * other tests build a map directly from footprints or follow two overlapping bakes.
 */
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Tests.Engine.Navigation;

public class NavMapTests
{
    [Fact]
    public void In_random_rooms_paths_keep_to_the_floor_take_no_long_way_and_slides_pass_no_wall() =>
        Sandbox.Bare(static game =>
        {
            var surface = Props.Floor(game);
            List<Vector3> path = [];
            List<float> detours = [];
            for (var room = 0; room < 25; room++)
            {
                // Even rooms put walls at multiples of 2 with lengths of the form 4n + 2, so their
                // edges fall on odd coordinates and often coincide: a length of 6 centred on 4
                // runs from 1 to 7. Odd rooms use free positions, sizes and angles.
                var walls = Enumerable.Range(0, 14).Select(_ => RandomWall(isOnGrid: room % 2 == 0)).ToList();
                var bake = surface.Bake();
                game.WaitUntil(() => bake.IsDone);
                var map = NavMap.Current;
                for (var trip = 0; trip < 60; trip++)
                {
                    var (from, to) = (RandomSpot(), RandomSpot());
                    Assert.True(map.TryFindNearest(map.Slide(from, to), 0.001f, out _));
                    var stepped = map.Slide(from, from + Rng.OnUnitCircle.OnFloor * 1.5f);
                    Assert.False(Props.IsWallBetween(from, stepped));
                    // Walls may part the two spots, so a trip without a route is skipped. The
                    // count below still demands 1000 of the 25 * 60 = 1500 trips.
                    if (!map.FindPath(from, to, path))
                        continue;

                    Near.Equal(to, path[^1], 0.001f);
                    Assert.All(path.Zip(path.Skip(1)), leg => Assert.True(IsWalkable(leg.First, leg.Second)));
                    var there = Length(path);
                    if (IsWalkable(from, to))
                        Assert.Equal(Vector3.Distance(from, to), there, 0.05f);

                    map.FindPath(to, from, path);
                    // Adding 1 to both lengths keeps tiny trips from dominating: 0.1 against 0.2
                    // gives 1.09 instead of 2.
                    detours.Add((Math.Max(there, Length(path)) + 1) / (Math.Min(there, Length(path)) + 1));
                }

                // The walls must be gone at once, or the next room's bake would include them.
                walls.ForEach(wall => wall.Owner.DestroyNow());
            }

            // The shortest way is as long in both directions, so a difference is a detour.
            Assert.InRange(detours.Count, 1000, 1500);
            Assert.InRange(detours.Average(), 1, 1.01f);
            Assert.InRange(detours.Max(), 1, 1.35f);
        });

    [Fact]
    public void Tiles_join_scraps_are_dropped_and_a_path_to_another_island_ends_at_the_shore()
    {
        Rect[] floors = [new(0, 0, 10, 10), new(10.05f, 0, 10, 10), new(30, 0, 2, 2)];
        // The tiles are 0.05 apart and must still join. The obstacle covers x from 14 to 15 across
        // the full depth, so with a clearance of 0.5 the near shore lies at 13.5.
        var map = new NavMap(floors.Select(Footprint.Of), [Footprint.Of(new Rect(14, -1, 1, 12))], clearance: 0.5f);
        List<Vector3> path = [];

        Assert.True(map.FindPath(new(1, 0, 5), new(12, 0, 5), path));
        Assert.Equal(2, path.Count);
        Assert.False(map.FindPath(new(1, 0, 5), new(18, 0, 5), path));
        Near.Equal(new(13.5f, 0, 5), path[^1], 0.01f);
        // The clearance moves the floor's edge from 0 to 0.5. The point at 0.1 is then 0.4 away
        // and found, while the one at -0.1 is 0.6 away and out of reach.
        Assert.True(map.TryFindNearest(new(0.1f, 0, 5), 0.5f, out _));
        Assert.False(map.TryFindNearest(new(-0.1f, 0, 5), 0.5f, out _));
        Assert.False(map.TryFindNearest(new(31, 0, 1), 0.5f, out _));
        Assert.False(new NavMap([], [], 0.5f).FindPath(Vector3.Zero, Vector3.One, path));
    }

    [Fact]
    public void A_bake_takes_a_frame_and_an_older_one_never_replaces_a_newer() =>
        Sandbox.Bare(static game =>
        {
            var surface = Props.Floor(game);
            var older = surface.Bake();
            Props.Wall(0, 0, 4, 4);
            var newer = surface.Bake();
            Assert.False(newer.IsDone);
            // Until the frame has run, the map from before the wall stays in use.
            Assert.True(NavMap.Current.TryFindNearest(Vector3.Zero, 0.5f, out _));

            game.Step();
            Assert.True(newer.IsDone && older.IsDone);
            Assert.False(NavMap.Current.TryFindNearest(Vector3.Zero, 0.5f, out _));
        });

    private static BoxShape RandomWall(bool isOnGrid) =>
        isOnGrid
            ? Props.Wall(Rng.Range(-7, 8) * 2, Rng.Range(-7, 8) * 2, Rng.Range(0, 3) * 4 + 2, 2, Rng.Range(0, 2) * 90)
            : Props.Wall(
                Rng.Range(-14f, 14),
                Rng.Range(-14f, 14),
                Rng.Range(1f, 9),
                Rng.Range(0.05f, 2),
                Rng.Value * 180
            );

    private static Vector3 RandomSpot()
    {
        // Whole coordinates are drawn and then snapped to the map; a reach of 99 spans the room.
        Assert.True(NavMap.Current.TryFindNearest(new(Rng.Range(-15, 16), 0, Rng.Range(-15, 16)), 99, out var spot));
        return spot;
    }

    /// <summary>
    /// Samples 300 points, the end itself excluded, so a leg of 30 is tested every 0.1.
    /// </summary>
    private static bool IsWalkable(Vector3 from, Vector3 to) =>
        Enumerable
            .Range(0, 300)
            .All(i => NavMap.Current.TryFindNearest(Vector3.Lerp(from, to, i / 300f), 0.002f, out _));

    private static float Length(List<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();
}
