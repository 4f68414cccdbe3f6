using Quenta.Rangefall.Game.Core.Settings;

namespace Quenta.Rangefall.Game.Core.Audio;

// The volumes and the vibration switch, which are stored as soon as they change.
public sealed partial class AudioController
{
    public static float GetMusicVolume() => PrefsSettings.GetFloat(PrefsSettings.Key.Volume);

    public static float GetSoundVolume() => PrefsSettings.GetFloat(PrefsSettings.Key.SoundVolume);

    public static bool IsVibrationEnabled() => PrefsSettings.GetBool(PrefsSettings.Key.Vibration);

    public static bool IsAudioModuleEnabled() => instance is not null;

    public static bool IsVibrationModuleEnabled() => VibrationSystem.Instance.Exists();

    /// <summary>Music that is playing takes the volume as it is, without the factor it was started with.</summary>
    public static void SetMusicVolume(float volume)
    {
        PrefsSettings.SetFloat(PrefsSettings.Key.Volume, volume);
        foreach (var source in Instance.activeMusicSources)
            source.Volume = volume;
        foreach (var custom in Instance.activeCustomSourcesCases.Where(custom => custom.type == AudioType.Music))
            custom.source.Volume = volume;

        OnMusicVolumeChanged?.Invoke(volume);
    }

    public static void SetSoundVolume(float volume)
    {
        PrefsSettings.SetFloat(PrefsSettings.Key.SoundVolume, volume);
        foreach (var source in Instance.activeSoundSources)
            source.Volume = volume;

        OnSoundVolumeChanged?.Invoke(volume);
    }

    public static void SetVibrationState(bool isEnabled)
    {
        PrefsSettings.SetBool(PrefsSettings.Key.Vibration, isEnabled);
        OnVibrationChanged?.Invoke(isEnabled);
    }
}
