using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>
/// The floating stick: its ring jumps to wherever its widget is pressed. The widget covers the play field, so it takes
/// the pointer under every control, and offers each press to the buttons in the world first.
/// </summary>
public sealed class Joystick : WidgetComponent, IControlBehavior, IPressHandler, IDragHandler
{
    private const float RestingAlpha = 0.85f;
    private const float HeldAlpha = 0.5f;

    /// <summary>The ring, anchored to one point.</summary>
    public required Image backgroundImage;

    /// <summary>The knob, a child of the ring.</summary>
    public required Image handleImage;

    /// <summary>How far the knob travels, in radii of the ring.</summary>
    public float handleRange = 1;
    public float deadZone;

    /// <summary>Shows <see cref="pointerObject"/> and plays this object's animator until the player first steers.</summary>
    public bool useTutorial;
    public required SceneObject pointerObject;

    private Canvas? canvas;
    private Vector2 input;
    private Vector2? defaultAnchoredPosition;

    public event SimpleCallback? OnMovementInputActivated;

    public static Joystick? Instance { get; private set; }

    public Vector3 MovementInput => input.OnFloor;
    public Vector3 Input => input.OnScreen;

    /// <summary>Holds for the whole press, inside the dead zone too.</summary>
    public bool IsMovementInputNonZero { get; private set; }

    public Vector3 LookInput => Vector3.Zero;
    public bool IsLookInputNonZero => false;
    public bool IsTutorialDisplayed => pointerObject.Active;

    /// <summary>A note for whoever wants it; the joystick shows itself by which control is in use.</summary>
    public bool HideVisualsActive { get; private set; }

    private Widget Ring => backgroundImage.Widget;
    private Widget Knob => handleImage.Widget;

    public void Initialise(Canvas mainCanvas)
    {
        (canvas, Instance) = (mainCanvas, this);
        Ring.Pivot = Align.Centre.Fraction;
        Knob.Pin(Align.Centre);
        ResetControl();
        ShowHint(useTutorial);
    }

    public void EnableMovementControl() => Owner.Active = true;

    public void DisableMovementControl()
    {
        Owner.Active = false;
        ResetControl();
    }

    public void ResetControl()
    {
        (IsMovementInputNonZero, input) = (false, Vector2.Zero);
        Ring.AnchoredPosition = defaultAnchoredPosition ??= Ring.AnchoredPosition;
        Knob.AnchoredPosition = Vector2.Zero;
        SetOpacity(RestingAlpha);
    }

    public void HideVisuals() => HideVisualsActive = true;

    public void ShowVisuals() => HideVisualsActive = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (WorldSpaceRaycaster.Raycast(pointer))
            return;

        if (Control.InputType != InputType.UIJoystick)
            Control.ChangeInputType(InputType.UIJoystick);

        ShowHint(false);
        defaultAnchoredPosition ??= Ring.AnchoredPosition;
        Ring.AnchoredPosition = RingPositionAt(pointer.Position);
        IsMovementInputNonZero = true;
        OnMovementInputActivated?.Invoke();
        OnDrag(pointer);
        SetOpacity(HeldAlpha);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsMovementInputNonZero)
            return;

        var radius = Ring.Size / 2;
        var offset = (pointer.Position - Ring.LocalToScreen(Vector2.Zero)) / (radius * (canvas?.ScaleFactor ?? 1));
        input = offset.Length() <= deadZone ? Vector2.Zero : offset.Limited(1);
        Knob.AnchoredPosition = input * radius * handleRange;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        WorldSpaceRaycaster.OnPointerUp(pointer);
        ResetControl();
    }

    /// <summary>A player who steers by keys or gamepad needs neither the ring nor the hint.</summary>
    internal void RefreshVisibility()
    {
        Ring.Active = Control.InputType == InputType.UIJoystick;
        if (!Ring.Active)
            ShowHint(false);
    }

    protected override void OnCreated()
    {
        RefreshVisibility();
        Control.Register(this);
    }

    // The release of a press that is under way will not arrive.
    protected override void OnDisabled()
    {
        WorldSpaceRaycaster.CancelPress();
        ResetControl();
    }

    private Vector2 RingPositionAt(Vector2 screenPoint) =>
        Widget.ContainsScreenPoint(screenPoint)
            ? Widget.ScreenToLocal(screenPoint) + (Widget.Pivot - Ring.AnchorMax) * Widget.Size
            : Vector2.Zero;

    private void ShowHint(bool isShown)
    {
        Owner.Find<Animator>()?.Enabled = isShown;
        pointerObject.Active = isShown;
        Knob.AnchoredPosition = Vector2.Zero;
    }

    private void SetOpacity(float alpha) => handleImage.Color = backgroundImage.SetAlpha(alpha).Color;
}
