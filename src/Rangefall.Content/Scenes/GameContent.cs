using Quenta.Rangefall.Content.Loading;

namespace Quenta.Rangefall.Content.Scenes;

/// <summary>Where a host gets the game from.</summary>
public static class GameContent
{
    /// <summary>Tells the engine about the game's layers and scenes, without starting anything.</summary>
    public static void Install()
    {
        GameLayers.Install();
        InterFont.Install();
        SceneLoader.Scenes = [BootScene.Scene, GameScene.Scene];
    }

    public static void Start()
    {
        Install();
        SceneLoader.LoadNow(0);
    }
}
