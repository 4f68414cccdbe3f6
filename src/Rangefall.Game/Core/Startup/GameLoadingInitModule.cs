/*
 * Spawns the loading screen from an optional template during start-up and registers it as the
 * screen whose animation is played later. It can also hold back the end of loading until the game
 * gives its own signal. Initialiser calls the same static method for a screen that already stands
 * in the boot scene.
 */
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>Creates the loading screen.</summary>
public sealed class GameLoadingInitModule() : InitModule("Game Loading Settings")
{
    /// <summary>Keeps the screen up until the game calls <see cref="GameLoading.MarkAsReadyToHide"/>.</summary>
    public bool manualControlMode;

    public Template? loadingCanvasObject;

    public static void StartFakeLoading(LoadingGraphics screen)
    {
        screen.Owner.ResetGlobal();
        screen.StartFakeLoad();
    }

    public override void CreateComponent(Initialiser initialiser)
    {
        if (loadingCanvasObject is not null)
            StartFakeLoading(loadingCanvasObject.Spawn().Get<LoadingGraphics>());

        if (manualControlMode)
            GameLoading.EnableManualControlMode();
    }
}
