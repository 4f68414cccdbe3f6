using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>Chooses the control that the game starts with, and lets the others take over from then on.</summary>
public sealed class ControlInitModule() : InitModule("Control Manager")
{
    public bool selectAutomatically = true;
    public InputType inputType;
    public GamepadData? gamepadData;

    public bool IsJoystickCondition() => selectAutomatically || inputType == InputType.UIJoystick;

    public override void CreateComponent(Initialiser initialiser) => CreateOn(initialiser.Owner);

    public void CreateOn(SceneObject host)
    {
        Control.Initialise(selectAutomatically ? ControlUtils.GetCurrentInputType() : inputType, gamepadData, host);
        host.Add(new DeviceWatcher());
    }
}

/// <summary>What the platform suggests for controls.</summary>
public static class ControlUtils
{
    public static InputType GetCurrentInputType() => InputType.UIJoystick;
}
