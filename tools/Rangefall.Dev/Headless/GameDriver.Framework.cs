using Quenta.Rangefall.Content.Scenes;

namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    /// <summary>Gives an empty world the settings, tweens, controls and pools that most parts take for granted.</summary>
    public void StartFramework()
    {
        var host = World.Add(new SceneObject("Framework"));
        FrameworkModules.Prefs().prefsSettings.Initialise();
        FrameworkModules.Tweens().CreateOn(host);
        FrameworkModules.Audio().CreateOn(host);
        FrameworkModules.Controls().CreateOn(host);
        host.Add(new PoolManager());
    }
}
