/*
 * Named constants with no state or logic; being const, their values are built into the code that
 * uses them, so a changed value reaches another assembly only when that is rebuilt too.
 */
namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>The layers and tags that contacts and ray casts are tested against.</summary>
public static class PhysicsHelper
{
    public const int LAYER_DEFAULT = 0;
    public const int LAYER_PLAYER = 3;
    public const int LAYER_GROUND = 6;
    public const int LAYER_INTERACTABLE = 7;
    public const int LAYER_OBSTACLE = 8;
    public const int LAYER_ENEMY = 9;
    public const int LAYER_SPAWN_OBJECT = 10;

    public const string TAG_PLAYER = "Player";
    public const string TAG_ENEMY = "Enemy";
    public const string TAG_ITEM = "Item";
    public const string TAG_CHEST = "Chest";
    public const string TAG_GRAB_POINT = "GrabPoint";
}
