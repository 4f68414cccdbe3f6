/*
 * Moves an invisible stand through the maps and asks the real play camera what a player would see.
 * One pass goes up the spawn point's column and ticks off enemies, chests and the gate as they
 * come into the free part of the frame. A second follows WayToTheExit and measures how much of the
 * frame's width falls outside the walls. Faults are gathered over all the rooms and reported
 * together, with the maps coming from the content files and not from loaded rooms.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Worlds;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Cameras;
using static Quenta.Rangefall.Content.Worlds.Levels.MapLegend;

namespace Quenta.Rangefall.Tests.Content.Worlds;

/// <summary>Every room of the campaign through the play camera and under the level's display, cell by cell.</summary>
public class RoomViewTests
{
    // Shares of the frame's width, at the robot, that may show what lies beyond the room's outer walls.
    private const float MostBeyondTheWalls = 0.21f;
    /// <summary>
    /// Tighter than the limit for the rest of the way, and applied only to the last cell before the
    /// gate.
    /// </summary>
    private const float MostBeyondTheWallsAtTheExit = 0.1f;

    /// <summary>How far inside the part of the frame that the display leaves free a thing must be, in pixels.</summary>
    private const float Inset = 40;

    [Fact]
    public void Walking_up_a_room_shows_all_that_is_in_it_and_the_way_to_the_exit_keeps_the_room_in_the_frame() =>
        Sandbox.Run(static game =>
        {
            // The arena is started for its camera and display. The rooms under test are never
            // built, only their cells are looked up.
            game.Levels.StartArena(Staging.Bystander);
            var free = FreePart(game);
            var stand = World.Add(new SceneObject("Stand"));
            CameraController.SetMainTarget(stand);
            game.Wait(2);

            List<string> faults = [];
            foreach (var (name, map) in Maps())
            {
                // Up the spawn point's column, whatever stands in the way, as the player's eye goes.
                var sought = map.Where(symbol => IsEnemy(symbol) || IsChest(symbol)).Append(map.Gate).ToList();
                for (var row = 0; row < map.Gate.Z; row++)
                {
                    StandAt(new Cell(0, row));
                    // A cell is struck off once a point 1 unit above its floor has been in view,
                    // so what is left at the end was never seen from any row.
                    sought.RemoveAll(cell => free.Contains(Seen(cell.Centre + Vector3.Up)));
                }
                if (sought.Count > 0)
                    faults.Add($"{name}: {string.Join(", ", sought)} never come into view");

                var way = WayToTheExit(map);
                // ShareBeyond moves the stand to the cell it measures. The last cell of the way is
                // the one before the gate.
                var (most, atExit) = (way.Max(cell => ShareBeyond(map, cell)), ShareBeyond(map, way[^1]));
                if (most > MostBeyondTheWalls || atExit > MostBeyondTheWallsAtTheExit)
                    faults.Add($"{name}: up to {most:P0} of the frame beyond the walls, {atExit:P0} at the exit");
            }

            Assert.Empty(faults);

            void StandAt(Cell cell)
            {
                stand.Position = cell.Centre;
                game.Step();
            }

            float ShareBeyond(RoomMap map, Cell cell)
            {
                StandAt(cell);
                // The width is measured along the row of pixels in which the cell appears, because
                // perspective makes the visible strip of ground wider further up the frame.
                var row = Seen(cell.Centre).Y;
                var (left, right) = (Ground(new Vector2(0, row)).X, Ground(new Vector2(Screen.Width, row)).X);
                // Half a cell is added to reach the outer edge of the outermost cells. With walls
                // from -7 to 7 and a frame that shows -8 to 10, the share is (1 + 3) / 18, about
                // 22%, which is over the limit.
                var (west, east) = ((map.Min.X - 0.5f) * Cell.Size, (map.Max.X + 0.5f) * Cell.Size);
                return (MathF.Max(0, west - left) + MathF.Max(0, right - east)) / (right - left);
            }
        });

    private static Vector2 Seen(Vector3 point) => CameraController.MainCamera.WorldToScreen(point).XY;

    private static Vector3 Ground(Vector2 pixel)
    {
        var ray = CameraController.MainCamera.RayThrough(pixel);
        // Meets the ray with the floor at Y = 0: from 10 units up with a Direction.Y of -0.5, that
        // is 20 along. The ray must point downwards.
        return ray.At(ray.Origin.Y / -ray.Direction.Y);
    }

    /// <summary>Between the top bar and the banner's strip.</summary>
    private static Rect FreePart(GameDriver game)
    {
        var top = ((ReadOnlySpan<string>)["UIGame/Pause", "UIGame/Progress", "UIGame/Coins"]);
        var below = float.MaxValue;
        // Y grows upwards, so WorldRect.Y is a widget's lower edge, and the lowest of these bounds
        // the free part.
        foreach (var path in top)
            below = MathF.Min(below, ((Widget)game.Find(path)).WorldRect.Y);

        var above = ((Widget)game.Find("InlineAds/Footer")).WorldRect.Max.Y;
        return Rect.Between(new Vector2(0, above), new Vector2(Screen.Width, below)).Grown(-Inset);
    }

    private static IEnumerable<(string Name, RoomMap Map)> Maps() =>
        from look in Campaign.Looks
        from file in ContentFiles.In($"worlds/{look.World.ToString().ToLowerInvariant()}")
        from room in ContentFiles.ParseJson<LevelFile>(file, ContentFiles.ReadText(file)).Rooms
        select ($"{file}, {room.Name}", new RoomMap(file, room.Name, room.Map));

    /// <summary>The shortest walk from the spawn point to the exit, by teleport where there is one.</summary>
    private static List<Cell> WayToTheExit(RoomMap map)
    {
        // The walk ends on the cell below the gate, not on the gate itself.
        var goal = map.Gate + Cell.South;
        // The default cell is the spawn point. Keys double as the set of visited cells, and the
        // start is entered as its own predecessor so that it is not visited again.
        var cameFrom = new Dictionary<Cell, Cell> { [default] = default };
        var open = new Queue<Cell>([default]);
        while (open.TryDequeue(out var cell) && cell != goal)
        {
            foreach (var side in Cell.Sides)
            {
                var next = cell + side;
                // Stepping onto a pad counts as one step to the cell in front of its partner, so
                // the way jumps there and the cells between are not measured.
                if (IsTeleport(map[next]))
                {
                    var partner = map.Only(PartnerOf(map[next]));
                    next = partner + Facings[map.MarkAt(partner)];
                }

                // The search is breadth first, so the first arrival at a cell is by a shortest
                // way, and TryAdd keeps later ones from replacing it.
                if (IsClear(map[next]) && cameFrom.TryAdd(next, cell))
                    open.Enqueue(next);
            }
        }

        List<Cell> way = [goal];
        // Follows the predecessors back from the goal. A goal that was never reached has no entry,
        // and the lookup throws.
        while (way[^1] != default)
            way.Add(cameFrom[way[^1]]);
        // Turned round to run from the spawn point, as the caller takes the last cell for the
        // exit's.
        way.Reverse();
        return way;
    }
}
