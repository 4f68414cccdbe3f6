using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>The fixed part of a room: its light, ground and walls, and the land beyond them.</summary>
public static class RoomScenery
{
    private const int CellsBetweenPosts = 4;

    /// <summary>Nothing is worked out until the room is entered, and nothing is kept after it is left.</summary>
    public static CustomObjectData Of(RoomMap map, WorldLook look) =>
        new(new Template("Scenery", () => Build(map, look)), Vector3.Zero, Quaternion.Identity, Vector3.One);

    private static SceneObject Build(RoomMap map, WorldLook look)
    {
        var (terrain, room) = (new Terrain(map), new SceneObject("Scenery"));
        room.Add(new AtmosphereSource(look.Light with { Clearing = terrain.Walled }));
        room.AddMesh(new Mesh("Ground", model => new GroundPainter(model, terrain, look.Ground).Paint())).CastsShadow =
            false;

        AddColliders(room, GameLayers.Ground, terrain.Blocks(tile => tile >= GroundTile.Wall), -1);
        AddColliders(
            room,
            GameLayers.Obstacle,
            terrain.Blocks(tile => tile == GroundTile.Wall),
            SceneryCatalogue.ObstacleHeight
        );
        AddWalls(room.AddChild("Walls"), map, terrain, look);
        new Surroundings(room.AddChild("Surroundings"), terrain).Dress(look);
        return room;
    }

    /// <param name="top">The blocks reach from the floor to this height.</param>
    private static void AddColliders(SceneObject room, int layer, IEnumerable<Rect> blocks, float top)
    {
        foreach (var block in blocks)
        {
            var solid = room.AddChild("Block", block.Centre.OnFloor.SetY(top / 2));
            solid.Layer = layer;
            solid.Add(new BoxShape { Size = block.Size.OnFloor.SetY(MathF.Abs(top)) });
        }
    }

    private static void AddWalls(SceneObject walls, RoomMap map, Terrain terrain, WorldLook look)
    {
        var dice = new Dice(terrain.Seed);

        // The posts have dice of their own, so that a world's spans stay as they are whatever its number of posts.
        var postDice = new Dice(terrain.Seed + 1);
        var left = map.Cells.Where(cell => terrain[cell] == GroundTile.Wall).ToHashSet();
        Cell[] barrier = [terrain.Entrance + Cell.West, terrain.Entrance, terrain.Entrance + Cell.East];
        if (barrier.All(left.Contains))
        {
            walls.AddMesh(look.Entrance, terrain.Entrance.Centre);
            left.ExceptWith(barrier);
        }

        foreach (var cell in map.Cells.Where(left.Contains))
        {
            var (alongX, alongZ) = (Joins(Cell.East) + Joins(Cell.West), Joins(Cell.North) + Joins(Cell.South));
            var breaksLongRun =
                (cell.Z + 1) % CellsBetweenPosts == 0 && Joins(Cell.North * 2) + Joins(Cell.South * 2) == 2;
            var isSpan = (alongX, alongZ) is (2, 0) || (alongX, alongZ) is (0, 2) && !breaksLongRun;
            var piece = walls.AddMesh(isSpan ? dice.Pick(look.WallSpans) : postDice.Pick(look.WallPosts), cell.Centre);
            piece.Owner.LocalRotation = Quaternion.FromYaw(isSpan && alongZ > 0 ? 90 : 0);

            int Joins(Cell side) => map[cell + side] == MapLegend.Wall ? 1 : 0;
        }
    }
}
