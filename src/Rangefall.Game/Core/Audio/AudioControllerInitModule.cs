using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Game.Core.Audio;

/// <summary>Creates the audio controller. The settings and the tween host must be there first.</summary>
public sealed class AudioControllerInitModule() : InitModule("Audio Controller")
{
    public required AudioSettings audioSettings;
    public bool playRandomMusic;

    public override void CreateComponent(Initialiser initialiser) => CreateOn(initialiser.Owner);

    public void CreateOn(SceneObject host)
    {
        new AudioController().Initialise(audioSettings, host);
        AudioController.CreateAudioListener();
        if (playRandomMusic)
            AudioController.PlayRandomMusic();
    }
}
