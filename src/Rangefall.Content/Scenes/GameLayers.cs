using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Scenes;

/// <summary>The layers that objects are on, and which of them meet.</summary>
public static class GameLayers
{
    public const int Default = PhysicsHelper.LAYER_DEFAULT;
    public const int Player = PhysicsHelper.LAYER_PLAYER;
    public const int UI = 5;
    public const int Ground = PhysicsHelper.LAYER_GROUND;

    /// <summary>The triggers of chests.</summary>
    public const int Interactable = PhysicsHelper.LAYER_INTERACTABLE;

    public const int Obstacle = PhysicsHelper.LAYER_OBSTACLE;
    public const int Enemy = PhysicsHelper.LAYER_ENEMY;

    /// <summary>The robot's bullets and missiles.</summary>
    public const int PlayerBullet = 11;

    public const int EnemyBullet = 12;
    public const int Detector = 13;
    public const int Ragdoll = 14;
    public const int Pickup = 15;

    /// <summary>The triggers of exits and teleport pads.</summary>
    public const int Gate = 16;

    public const int Grenade = 17;

    public static void Install()
    {
        // The robot's bullets end on anything that is not an enemy, so they must meet nothing but enemies and walls.
        CollisionRules.AllowOnly(
            (PlayerBullet, Layers.MaskOf(Enemy, Obstacle)),
            (EnemyBullet, Layers.MaskOf(Player, Obstacle)),
            (Detector, Layers.MaskOf(Enemy)),
            (Player, Layers.MaskOf(Default, Interactable, Pickup, Gate)),
            (Obstacle, Layers.MaskOf(Ragdoll, Grenade))
        );
        CollisionRules.SweptMask = Layers.MaskOf(PlayerBullet, EnemyBullet);

        // Bullets, loot, wreckage and trigger zones must not hide an enemy from the robot.
        CollisionRules.DefaultRayMask = Layers.MaskOf(Default, Player, Ground, Obstacle, Enemy);
    }
}
