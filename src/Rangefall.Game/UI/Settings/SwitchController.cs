/*
 * Joins one stored setting to a sliding knob. OnStarted reads the setting and places the knob
 * without animation; a click then runs Slide, and the end of the slide runs Flip, which stores the
 * new value and updates the picture and word.
 */
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.UI.Settings;

public enum SwitchButtonType
{
    Vibration = 0,
    Music = 1,
    SFX = 2,
}

/// <summary>The on/off switch of one setting. The setting changes when the knob has slid across.</summary>
public sealed class SwitchController : KnobSwitch
{
    public required SwitchButtonType switchType;

    private bool isOn = true;

    protected override void OnStarted()
    {
        isOn = switchType.IsOn;
        switchButton.Clicked += Slide;
        ShowAtOnce(isOn);
    }

    private void Slide()
    {
        DebugHelper.GreenLog("Switch1");
        // SwitchAnim aims at the negative of the knob's current x. A second press midway, at 10 on
        // the way from 30 to -30, would send it to -10, so presses wait until Flip.
        switchButton.IsInteractable = false;
        SwitchAnim().OnComplete(Flip);
        DebugHelper.GreenLog("Switch2");
    }

    private void Flip()
    {
        DebugHelper.GreenLog("Switch3");
        isOn = !isOn;
        DebugHelper.GreenLog("Switch4");
        switchType.Set(isOn);
        ApplyToggleVisuals(isOn);
        switchButton.IsInteractable = true;

        DebugHelper.GreenLog(isOn ? "Switch5" : "Switch6");
        DebugHelper.CutLog();
        DebugHelper.GreenLog($"{AudioController.GetSoundVolume()}");
    }
}
