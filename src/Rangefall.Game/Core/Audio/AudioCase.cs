using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Audio;

/// <summary>A handle on a source that is playing something.</summary>
public class AudioCase(SoundSource source, AudioController.AudioType type)
{
    private Routine? endRoutine;

    public delegate void AudioCallback();

    public SoundSource source { get; } = source;
    public AudioController.AudioType type { get; } = type;
    public AudioCallback? onAudioEnded { get; private set; }

    public virtual void Play() => source.Play();

    public void Stop() => source.Stop();

    public void FadeIn(float value, float time) => source.DOVolume(value, time);

    public void FadeOut(float value, float time, bool stop = false) =>
        source.DOVolume(value, time).OnComplete(stop ? Stop : null);

    /// <summary>Calls back when the clip's length has passed, counted from now. It replaces an earlier callback.</summary>
    public AudioCase OnComplete(AudioCallback callback)
    {
        onAudioEnded = callback;
        Tween.StopRoutine(endRoutine);
        endRoutine = Tween.InvokeRoutine(AwaitEnd());
        return this;
    }

    private IEnumerator<Wait> AwaitEnd()
    {
        yield return Wait.Seconds(source.Clip?.Seconds ?? 0);
        onAudioEnded?.Invoke();
    }
}
