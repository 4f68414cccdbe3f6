namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>The layers and tags that contacts and ray casts are tested against.</summary>
public static class PhysicsHelper
{
    public const int LAYER_DEFAULT = 0;
    public const int LAYER_GROUND = 1;
    public const int LAYER_OBSTACLE = 2;
    public const int LAYER_PLAYER = 3;
    public const int LAYER_ENEMY = 4;
    public const int LAYER_UI = 5;
    public const int LAYER_INTERACTABLE = 6;
    public const int LAYER_SPAWN_OBJECT = 7;

    public const string TAG_PLAYER = "Player";
    public const string TAG_ENEMY = "Enemy";
    public const string TAG_ITEM = "Item";
    public const string TAG_CHEST = "Chest";
    public const string TAG_GRAB_POINT = "GrabPoint";

    /// <summary>Enters the layers in the engine's table, for code that asks for one by name.</summary>
    public static void Init()
    {
        Layers.Define(LAYER_DEFAULT, "Default");
        Layers.Define(LAYER_GROUND, "Ground");
        Layers.Define(LAYER_OBSTACLE, "Obstacle");
        Layers.Define(LAYER_PLAYER, "Player");
        Layers.Define(LAYER_ENEMY, "Enemy");
        Layers.Define(LAYER_UI, "UI");
        Layers.Define(LAYER_INTERACTABLE, "Interactable");
        Layers.Define(LAYER_SPAWN_OBJECT, "SpawnObject");
    }
}
