/*
 * Holds the music clips in named slots and gathers them for a random pick; a new slot must also be
 * added to Clips by hand.
 */
using Quenta.Rangefall.Engine.Audio;

namespace Quenta.Rangefall.Game.Core.Audio;

/// <summary>The game's music; every clip is a loop.</summary>
public sealed class Music
{
    public required SoundClip menuMusic;
    public required SoundClip gameMusic;
    public required SoundClip homeScreen;
    public required SoundClip gameplayChap1;
    public required SoundClip gameplayChap2;

    public SoundClip[] Clips => [menuMusic, gameMusic, homeScreen, gameplayChap1, gameplayChap2];
}
