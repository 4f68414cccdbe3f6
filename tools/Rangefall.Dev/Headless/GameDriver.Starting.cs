using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Services;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Tutorials;

namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    /// <summary>Adds the services to a bare world, after <see cref="StartFramework"/>. They load in the next few frames.</summary>
    public void StartServices() => World.Add(ServicesHolder.Build());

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

    /// <summary>
    /// Boots to the home screen as a player who is past the first level and every tutorial, and owns nothing. A data
    /// folder that has a save already is started as it is.
    /// </summary>
    /// <param name="untaught">The tutorials that the player has yet to be given.</param>
    public void BootAtHome(int world = 0, int level = 1, params TutorialID[] untaught)
    {
        if (!File.Exists(PathOf(SaveController.SAVE_FILE_NAME)))
        {
            var save = TutorialDriver.PassTutorials(
                Enum.GetValues<TutorialID>().Except([TutorialID.None, .. untaught])
            );
            save[LevelSave.Name] = new LevelSave { WorldIndex = world, LevelIndex = level };
            WriteSave(save);
        }
        Boot();
    }

    private static void WriteSave(Dictionary<string, ISaveObject> objects)
    {
        var containers = objects.Select(entry => new
        {
            hash = SaveKey.Of(entry.Key),
            json = SaveJson.Write(entry.Value),
        });
        DataFiles.Write(
            SaveController.SAVE_FILE_NAME,
            System.Text.Json.JsonSerializer.Serialize(new { saveObjects = containers })
        );
    }

    /// <summary>A list that fills with every clip that starts from now on.</summary>
    public List<SoundClip?> ListenForSounds()
    {
        List<SoundClip?> heard = [];
        SoundStage.Started += source => heard.Add(source.Clip);
        return heard;
    }
}
