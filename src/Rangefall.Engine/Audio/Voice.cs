namespace Quenta.Rangefall.Engine.Audio;

/// <summary>One playing of a clip in a <see cref="Mixer"/>. The default, and one that has ended, name nothing.</summary>
public readonly record struct Voice(int Slot, int Serial);
