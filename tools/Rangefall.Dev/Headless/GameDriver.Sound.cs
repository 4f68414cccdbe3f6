namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    /// <summary>A list that fills with every clip that starts from now on.</summary>
    public List<SoundClip?> ListenForSounds()
    {
        List<SoundClip?> heard = [];
        SoundStage.Started += source => heard.Add(source.Clip);
        return heard;
    }
}
