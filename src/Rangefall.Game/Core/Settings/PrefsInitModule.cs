using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Game.Core.Settings;

/// <summary>Loads the settings at start-up, before anything reads one.</summary>
public sealed class PrefsInitModule() : InitModule("Prefs Settings")
{
    public required PrefsSettings prefsSettings;

    public override void CreateComponent(Initialiser initialiser) => prefsSettings.Initialise();
}
