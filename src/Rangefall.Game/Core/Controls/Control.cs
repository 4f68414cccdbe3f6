namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>The control that steers the robot now, and the game's switch for movement, which holds for every control.</summary>
public static class Control
{
    private static SceneObject? host;
    private static Joystick? joystick;
    private static bool isMovementEnabled = true;

    public static event Action<InputType>? OnInputChanged;

    public static InputType InputType { get; private set; } = InputType.UIJoystick;

    /// <summary>None while the joystick is chosen and the scene has none yet.</summary>
    public static IControlBehavior? CurrentControl { get; private set; }

    public static GamepadData? GamepadData { get; private set; }

    /// <param name="deviceHost">The object that the keyboard's or gamepad's control is added to.</param>
    public static void Initialise(InputType inputType, GamepadData? gamepadData, SceneObject deviceHost)
    {
        (GamepadData, host) = (gamepadData, deviceHost);
        ChangeInputType(inputType);
    }

    public static void ChangeInputType(InputType inputType)
    {
        InputType = inputType;
        CurrentControl?.ResetControl();

        // The joystick stays: it is how a press of the pointer takes over again, and how it reaches the world's buttons.
        (CurrentControl as DeviceControl)?.Destroy();
        SetControl(
            inputType switch
            {
                InputType.Keyboard => host?.Add(new KeyboardControl()),
                InputType.Gamepad => host?.Add(new GamepadControl()),
                _ => joystick,
            }
        );

        joystick?.RefreshVisibility();
        OnInputChanged?.Invoke(inputType);
    }

    public static void SetControl(IControlBehavior? controlBehavior)
    {
        CurrentControl = controlBehavior;
        ApplyMovementSwitch(controlBehavior);
    }

    public static void EnableMovementControl() => SwitchMovement(true);

    public static void DisableMovementControl() => SwitchMovement(false);

    internal static void Register(Joystick sceneJoystick)
    {
        joystick = sceneJoystick;
        if (InputType == InputType.UIJoystick)
            CurrentControl = sceneJoystick;

        ApplyMovementSwitch(sceneJoystick);
    }

    private static void SwitchMovement(bool isEnabled)
    {
        isMovementEnabled = isEnabled;
        ApplyMovementSwitch(CurrentControl);
        ApplyMovementSwitch(joystick);
    }

    private static void ApplyMovementSwitch(IControlBehavior? control)
    {
        if (isMovementEnabled)
            control?.EnableMovementControl();
        else
            control?.DisableMovementControl();
    }
}
