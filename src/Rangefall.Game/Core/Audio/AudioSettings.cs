namespace Quenta.Rangefall.Game.Core.Audio;

/// <summary>All that the game can play.</summary>
public sealed class AudioSettings
{
    public required Music Music { get; init; }
    public required Sounds Sounds { get; init; }
}
