using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Controllers;

/// <summary>Plays the game scene's music on a source of its own, and fades from one piece to the next.</summary>
public static class CustomMusicController
{
    private static AudioCaseCustom? musicAudioCase;
    private static TweenCase? fadeTweenCase;

    private static AudioCaseCustom MusicCase =>
        musicAudioCase ?? throw new InvalidOperationException("The music was used before it was initialised.");

    public static void Initialise(SoundClip defaultMusic)
    {
        musicAudioCase = AudioController.GetCustomSource(autoRelease: true, AudioController.AudioType.Music);
        PlayMusic(defaultMusic);
    }

    public static void PlayMusic(SoundClip audioClip) => MusicCase.Play(audioClip);

    /// <summary>Fades out, changes the clip and fades in. Both fades last <paramref name="fadeInTime"/>.</summary>
    /// <param name="defaultVolume">The new clip's share of the player's music volume.</param>
    public static void ToggleMusic(SoundClip audioClip, float fadeInTime, float fadeOutTime, float defaultVolume = 1)
    {
        var source = MusicCase.source;
        if (source.IsPlaying && source.Clip == audioClip)
            return;

        fadeTweenCase.KillActive();
        fadeTweenCase = source.DOVolume(0, fadeInTime).OnComplete(FadeIn);

        void FadeIn()
        {
            PlayMusic(audioClip);
            fadeTweenCase = Tween.DoFloat(
                0,
                defaultVolume,
                fadeInTime,
                share => source.Volume = share * AudioController.GetMusicVolume()
            );
        }
    }
}
