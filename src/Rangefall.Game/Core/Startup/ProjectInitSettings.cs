using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>The init modules of the start-up, in the order in which they run.</summary>
public sealed class ProjectInitSettings
{
    /// <summary>Run first, and silently, as logging needs the settings. The first slot is reserved and never runs.</summary>
    public InitModule?[] coreModules = [];

    public InitModule?[] modules = [];

    public void Initialise(Initialiser initialiser)
    {
        foreach (var module in coreModules.Skip(1))
            module?.CreateComponent(initialiser);

        foreach (var module in modules.OfType<InitModule>())
        {
            module.CreateComponent(initialiser);
            DebugHelper.BlueLog($":: {module.moduleName}");
        }
    }
}
