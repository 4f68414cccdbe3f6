using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Screens.Notices;
using Quenta.Rangefall.Content.Services;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Content.Scenes;

/// <summary>The first scene: the boot object with the services that outlive scenes, and the loading screen.</summary>
public static class BootScene
{
    public static Scene Scene { get; } = new("Boot", Build);

    private static SceneObject[] Build()
    {
        var connection = ConnectionScreen.Build();
        var system = CanvasOrder.Screen("System", CanvasOrder.System).Holding(connection.Owner);

        var boot = new SceneObject("Boot");
        boot.AddChild(system);
        boot.Add(
            new Initialiser
            {
                initSettings = Modules(),
                screenSettings = new ScreenSettings(),
                systemCanvas = system.Get<Canvas>(),
                popupConnectFailed = connection,
            }
        );

        boot.Add(new StorageNotices());

        // The services start first, or the first-open message would leave before its address is known.
        return [ServicesHolder.Build(), boot];
    }

    // The settings come before anything that reads or logs, and the tweens before anything that animates.
    private static ProjectInitSettings Modules() =>
        new()
        {
            coreModules = [null, FrameworkModules.Prefs(), FrameworkModules.Tweens()],
            modules =
            [
                FrameworkModules.Audio(),
                FrameworkModules.Controls(),
                FrameworkModules.FloatingMessages(),
                new GameLoadingInitModule { loadingCanvasObject = LoadingScreen.Template },
            ],
        };
}
