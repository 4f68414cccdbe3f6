/*
 * Builds small physics scenes out of objects with one shape each and puts them in the shared
 * World. Wall, Enemy and Floor all go through Place, and the layer each one gives decides what the
 * navigation bake and the ray cast take into account. Walls therefore have to be placed before
 * Floor is called.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>Bare walls, floors and bodies for testing the engine without the game.</summary>
public static class Props
{
    public static T Place<T>(T component, Vector3 position, int layer = GameLayers.Default, string name = "Prop")
        where T : Component
    {
        var owner = new SceneObject(name) { Layer = layer, LocalPosition = position };
        owner.Add(component);
        World.Add(owner);
        return component;
    }

    public static BoxShape Wall(float x, float z, float width, float depth, float yaw = 0)
    {
        // Four high and centred at 2, so the wall stands on height 0, where the floor has its top.
        var wall = Place(new BoxShape { Size = new(width, 4, depth) }, new(x, 2, z), GameLayers.Obstacle, "Wall");
        wall.Owner.Rotation = Quaternion.FromYaw(yaw);
        return wall;
    }

    public static CapsuleShape Enemy(float x, float z, string name = "Enemy") =>
        Place(CapsuleShape.Standing(0.5f, 3, isTrigger: true), new(x, 0, z), GameLayers.Enemy, name);

    /// <summary>A square floor about the origin, baked with the walls that stand now.</summary>
    public static NavSurface Floor(GameDriver game, float size = 30)
    {
        var floor = Place(new BoxShape { Size = new(size, 1, size) }, new(0, -0.5f, 0), GameLayers.Ground);
        var surface = floor.Owner.Add(
            new NavSurface
            {
                FloorMask = Layers.MaskOf(GameLayers.Ground),
                ObstacleMask = Layers.MaskOf(GameLayers.Obstacle),
            }
        );
        // The bake may still be going on when the call returns, so the game runs until it is done
        // and the caller gets a finished surface.
        var bake = surface.Bake();
        game.WaitUntil(() => bake.IsDone);
        return surface;
    }

    /// <summary>
    /// The ray is raised by Vector3.Up to meet the walls above their foot. Its length stops it at
    /// the far point, so a wall beyond that does not count, nor do enemies, which are on another
    /// layer.
    /// </summary>
    public static bool IsWallBetween(Vector3 from, Vector3 to) =>
        Probe.Cast(
            new Ray(from + Vector3.Up, to - from),
            Vector3.Distance(from, to),
            Layers.MaskOf(GameLayers.Obstacle),
            out _
        );
}
