using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Content.Theme.Motions;

/// <summary>Plays a sound, a while after its widget has come into view.</summary>
public sealed class SoundCue(Func<Game.Core.Audio.Sounds, SoundClip> pick, float delaySeconds) : Cue
{
    protected override bool Play(float seconds)
    {
        if (seconds < delaySeconds)
            return true;

        AudioController.PlaySound(pick(AudioController.Sounds));
        return false;
    }
}
