/*
 * Builds room data for fights staged in code: one fixed, walled map as scenery, with the caller's
 * enemies, chests and walls placed on it. Build makes each rectangle an instance of a single wall
 * template, stretched to the rectangle's size.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Content.Worlds.Looks;
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>An empty room on Earth, to be furnished by exact coordinates where a map's cells are too coarse.</summary>
internal static class Arenas
{
    private const string Lane = "# . . . . : . . . . #";

    /// <summary>
    /// Sixteen rows of eleven cells. The row with '@' is the lane with its one ':', the middle
    /// cell, replaced.
    /// </summary>
    private static readonly RoomMap Map = new(
        "arena",
        "the room",
        ["# # # # # E # # # # #", .. Enumerable.Repeat(Lane, 12), Lane.Replace(':', '@'), Lane, "# # # # # # # # # # #"]
    );

    /// <summary>
    /// One unit wide and deep, so that an instance's scale is its size in units. The mesh is scaled
    /// down by the cell size to match the box, whose centre at half its height rests it on the
    /// floor.
    /// </summary>
    private static readonly Template Wall = new(
        "Wall",
        () =>
        {
            const float Height = SceneryCatalogue.ObstacleHeight;
            var wall = new SceneObject("") { Layer = GameLayers.Obstacle };
            wall.AddMesh(Earth.Look.WallSpans[0]).Owner.LocalScale = new(1 / Cell.Size, 1, 1 / Cell.Size);
            return wall.Add(new BoxShape { Size = new(1, Height, 1), Centre = new(0, Height / 2, 0) }).Owner;
        }
    );

    /// <summary>
    /// A rectangle of 3 by 2 gives a scale of (3, 1, 2): the wall's height stays as it is.
    /// </summary>
    public static RoomData Build(EnemyEntityData[] enemies, ChestEntityData[] chests, Rect[] walls) =>
        new()
        {
            SpawnPoint = Vector3.Zero,
            ExitPoint = Map.Gate.Centre,
            EnemyEntities = enemies,
            ChestEntities = chests,
            RoomCustomObjects =
            [
                RoomScenery.Of(Map, Earth.Look),
                .. walls.Select(wall => new CustomObjectData(
                    Wall,
                    wall.Centre.OnFloor,
                    Quaternion.Identity,
                    wall.Size.OnFloor.SetY(1)
                )),
            ],
        };
}
