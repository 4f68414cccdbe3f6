/*
 * Lends whole sources to single holders and ends what the pool is playing. GetCustomSource takes a
 * source from the customSources queue, or creates one, and lists its case as active;
 * ReleaseCustomSource takes the case off that list and queues the source again. Pooled sources go
 * through Stop, which removes them from their active list. Both finish through AfterFade, either
 * at once or when the volume has run down.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Audio;

// Lending out sources, and stopping what plays.
public sealed partial class AudioController
{
    public static AudioCaseCustom GetCustomSource(bool autoRelease, AudioType audioType = AudioType.Music)
    {
        var source = Instance.customSources.TryDequeue(out var free) ? free : CreateSource();
        // A returned source may still be at volume 0 from its fade, so its settings are made anew
        // for each loan.
        SetSourceDefaultSettings(source, audioType);

        var audioCase = new AudioCaseCustom(source, audioType, autoRelease);
        Instance.activeCustomSourcesCases.Add(audioCase);
        return audioCase;
    }

    /// <summary>A case that has been released already is ignored, even if its source has been lent out again.</summary>
    public static void ReleaseCustomSource(AudioCaseCustom audioCase, float fadeTime = 0)
    {
        if (!Instance.activeCustomSourcesCases.Contains(audioCase))
            return;

        AfterFade(
            audioCase.source,
            fadeTime,
            () =>
            {
                // Another call may have released the case during the fade. Queuing the source
                // twice would lend it to two holders.
                if (!Instance.activeCustomSourcesCases.Remove(audioCase))
                    return;

                audioCase.source.Clip = null;
                Instance.customSources.Enqueue(audioCase.source);
            }
        );
    }

    public static void StopSound(SoundSource source, float fadeTime = 0) => Stop(source, AudioType.Sound, fadeTime);

    public static void StopMusic(SoundSource source, float fadeTime = 0) => Stop(source, AudioType.Music, fadeTime);

    public static void StopStream(AudioCase audioCase, float fadeTime = 0)
    {
        // A custom source has to return to its queue; Stop would only look for it in lists that do
        // not hold it.
        if (audioCase is AudioCaseCustom custom)
            ReleaseCustomSource(custom, fadeTime);
        else
            Stop(audioCase.source, audioCase.type, fadeTime);
    }

    public static void ReleaseStreams()
    {
        ReleaseMusic();
        ReleaseSounds();
        ReleaseCustomStreams();
    }

    public static void ReleaseMusic() => StopAll(Instance.activeMusicSources);

    public static void ReleaseSounds() => StopAll(Instance.activeSoundSources);

    public static void ReleaseCustomStreams()
    {
        // The loop walks a copy, because an immediate release removes the case from the list and
        // would break the enumeration.
        foreach (var audioCase in Instance.activeCustomSourcesCases.ToArray())
            ReleaseCustomSource(audioCase);
    }

    private static void Stop(SoundSource source, AudioType type, float fadeTime) =>
        AfterFade(
            source,
            fadeTime,
            () =>
            {
                source.Stop();
                Instance.ActiveSources(type).Remove(source);
            }
        );

    private static void StopAll(List<SoundSource> sources)
    {
        sources.ForEach(static source => source.Stop());
        sources.Clear();
    }

    private static void AfterFade(SoundSource source, float fadeTime, SimpleCallback onSilent)
    {
        // Without a fade the last step runs before this returns; with one, the source counts as
        // active until the tween ends.
        if (fadeTime > 0)
            source.DOVolume(0, fadeTime).OnComplete(onSilent);
        else
            onSilent();
    }
}
