using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.Core.Audio;

public enum HapticPreset
{
    LightImpact,
    MediumImpact,
}

/// <summary>Whatever can shake the player's hands.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}

/// <summary>A desktop has nothing to shake, so this only notes each pattern in the developer log.</summary>
public sealed class LoggedHaptics : IHaptics
{
    public void Play(HapticPreset preset) =>
        DebugHelper.Log(preset == HapticPreset.LightImpact ? "Haptics: light impact" : "Haptics: medium impact");
}
