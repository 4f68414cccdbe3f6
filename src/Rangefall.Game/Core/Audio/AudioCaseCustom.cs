/*
 * Wraps a source lent by AudioController for one holder, who gives it a clip, plays it and hands
 * it back through ReleaseCustomSource. Playing without a clip logs an error and leaves the source
 * untouched.
 */
using Quenta.Rangefall.Engine.Audio;

namespace Quenta.Rangefall.Game.Core.Audio;

/// <summary>A source that its holder has to itself until it is released.</summary>
public sealed class AudioCaseCustom(SoundSource source, AudioController.AudioType type, bool autoRelease)
    : AudioCase(source, type)
{
    public bool autoRelease { get; } = autoRelease;

    public override void Play()
    {
        if (source.Clip is null)
            Log.Error("Audio clip is null");
        else
            source.Play();
    }

    public void Play(SoundClip clip)
    {
        source.Clip = clip;
        Play();
    }

    public void ReleaseCustomSource(float fadeTime = 0) => AudioController.ReleaseCustomSource(this, fadeTime);
}
