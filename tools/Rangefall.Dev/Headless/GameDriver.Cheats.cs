namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    /// <summary>With the settings open, taps the hidden sequence.</summary>
    public void OpenCheats() => TapSecrets("Music", "Music", "Music", "Sound", "Sound", "Vibration", "Title");

    public void TapSecrets(params ReadOnlySpan<string> places)
    {
        foreach (var place in places)
            Click($"SettingPopup/Secret{place}");
    }

    /// <summary>Taps a switch of the open cheat panel, and waits until its knob has arrived.</summary>
    public void FlipCheat(PrefsSettings.Key key)
    {
        Click($"CheatPanel/{key}");
        WaitUntil(() => CanClick($"CheatPanel/{key}"));
    }
}
