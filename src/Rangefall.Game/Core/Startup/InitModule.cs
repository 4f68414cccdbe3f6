namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>A step of the start-up, which creates one of the services that outlive scenes.</summary>
public abstract class InitModule(string moduleName = "Default Module")
{
    public string moduleName = moduleName;

    /// <param name="initialiser">Its owner is the boot object, which hosts the services.</param>
    public abstract void CreateComponent(Initialiser initialiser);
}
