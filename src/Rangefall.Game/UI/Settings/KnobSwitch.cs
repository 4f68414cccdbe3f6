using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>The looks of an on/off switch: a knob that slides across, and then changes its picture and its word.</summary>
public abstract class KnobSwitch : Component
{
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

    public void ApplyToggleVisuals(bool isOn) =>
        (toggle.Sprite, textSwitch.Text, textSwitch.Color) = isOn
            ? (onToggle, "ON", onTextColor)
            : (offToggle, "OFF", offTextColor);

    /// <summary>Slides the knob to the other side; on real time, as switches are also used while the game is paused.</summary>
    public Motion SwitchAnim() =>
        Motion.To(toggle.Owner, PoseProperties.LocalPositionX, -toggle.Owner.LocalPosition.X, duration).InRealTime();

    protected void ShowAtOnce(bool isOn)
    {
        toggle.Owner.LocalPosition = (isOn ? onPos : -onPos).OnScreen;
        ApplyToggleVisuals(isOn);
    }
}
