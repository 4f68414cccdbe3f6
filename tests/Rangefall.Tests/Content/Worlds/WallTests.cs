using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Content.Worlds.Looks;
using Quenta.Rangefall.Content.Worlds.Scenery;

namespace Quenta.Rangefall.Tests.Content.Worlds;

public sealed class WallTests
{
    // The cells of a wall stop the robot at their edges, so a piece that stood out of its cell would be walked into.
    private const float Overhang = 0.05f;

    [Fact]
    public void Every_piece_of_every_world_s_walls_stands_within_its_cell()
    {
        foreach (var look in (WorldLook[])[Earth.Look, Moon.Look, Ferrox.Look])
        {
            foreach (var piece in look.WallSpans.Concat(look.WallPosts))
            {
                var (min, max) = piece.Geometry.Measure();
                var reach = Math.Max(Math.Max(-min.X, max.X), Math.Max(-min.Z, max.Z));
                Assert.True(reach <= Cell.Size / 2 + Overhang, $"{look.World}'s {piece.Name} reaches {reach}.");
            }
        }
    }
}
