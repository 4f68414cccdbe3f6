/*
 * Presents the vibration, music and sound settings kept by AudioController as plain switches,
 * through extension members on SwitchButtonType.
 */
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>The settings behind the switches, seen as plain on or off.</summary>
public static class SwitchedSettings
{
    extension(SwitchButtonType setting)
    {
        // Any volume but 0 reads as on, and a type with no arm of its own reads the sound volume.
        public bool IsOn =>
            setting switch
            {
                SwitchButtonType.Vibration => AudioController.IsVibrationEnabled(),
                SwitchButtonType.Music => AudioController.GetMusicVolume() != 0,
                _ => AudioController.GetSoundVolume() != 0,
            };

        // Switching a volume on writes 1 whatever it was before, so off and on again does not
        // bring back an earlier level.
        public void Set(bool isOn)
        {
            if (setting == SwitchButtonType.Vibration)
                AudioController.SetVibrationState(isOn);
            else if (setting == SwitchButtonType.Music)
                AudioController.SetMusicVolume(isOn ? 1 : 0);
            else
                AudioController.SetSoundVolume(isOn ? 1 : 0);
        }
    }
}
