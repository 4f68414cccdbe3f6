namespace Quenta.Rangefall.Game.UI.Settings;

public enum SwitchButtonType
{
    Vibration = 0,
    Music = 1,
    SFX = 2,
}

/// <summary>The on/off switch of one setting. The setting changes when the knob has slid across.</summary>
public sealed class SwitchController : Component
{
    public required SwitchButtonType switchType;
    public required Button switchButton;
    public required Image toggle;
    public required Sprite onToggle;
    public required Sprite offToggle;
    public required Label textSwitch;
    public required Color onTextColor;
    public required Color offTextColor;

    /// <summary>The knob's local position when on; off is its negative.</summary>
    public required Vector2 onPos;

    public float duration = 0.25f;

    private bool isOn = true;

    protected override void OnStarted()
    {
        isOn = switchType.IsOn;
        switchButton.Clicked += Slide;
        toggle.Owner.LocalPosition = (isOn ? onPos : -onPos).OnScreen;
        Redraw();
    }

    private void Slide()
    {
        DebugHelper.GreenLog("Switch1");
        switchButton.IsInteractable = false;

        // On real time, as the popup is also the pause menu.
        var knob = toggle.Owner;
        Motion.To(knob, PoseProperties.LocalPositionX, -knob.LocalPosition.X, duration).InRealTime().OnComplete(Flip);
        DebugHelper.GreenLog("Switch2");
    }

    private void Flip()
    {
        DebugHelper.GreenLog("Switch3");
        isOn = !isOn;
        DebugHelper.GreenLog("Switch4");
        switchType.Set(isOn);
        Redraw();
        switchButton.IsInteractable = true;

        DebugHelper.GreenLog(isOn ? "Switch5" : "Switch6");
        DebugHelper.CutLog();
        DebugHelper.GreenLog($"{AudioController.GetSoundVolume()}");
    }

    private void Redraw() =>
        (toggle.Sprite, textSwitch.Text, textSwitch.Color) = isOn
            ? (onToggle, "ON", onTextColor)
            : (offToggle, "OFF", offTextColor);
}
