namespace Quenta.Rangefall.Engine.Audio;

/// <summary>The player's ears: sources are heard only while the world holds a live listener.</summary>
public sealed class SoundListener : Component
{
    internal static int LiveCount { get; private set; }

    protected override void OnEnabled() => LiveCount++;

    protected override void OnDisabled() => LiveCount--;
}
