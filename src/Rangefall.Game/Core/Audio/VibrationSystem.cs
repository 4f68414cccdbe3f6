using Quenta.Rangefall.Game.Core.Singletons;

namespace Quenta.Rangefall.Game.Core.Audio;

/// <summary>Plays haptic patterns, unless the player has switched them off.</summary>
public sealed class VibrationSystem : Singleton<VibrationSystem>
{
    public required IHaptics haptics;

    public static void PlayVibration(HapticPreset preset)
    {
        if (AudioController.IsVibrationEnabled())
            Instance?.haptics.Play(preset);
    }
}
