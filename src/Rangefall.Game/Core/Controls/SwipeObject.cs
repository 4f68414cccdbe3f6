/*
 * Pointer events add horizontal drag to a target angle, and OnFrame eases the robot towards it
 * while the press lasts and the main menu is showing. The robot is looked up on first need, and
 * its rotation at that moment is what ResetRotation restores. The target outlives a release, so
 * the next swipe continues from it.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>An area of the menu across which a drag turns the robot on its pedestal.</summary>
public sealed class SwipeObject : Component, IPressHandler, IDragHandler
{
    /// <summary>Degrees for each pixel of the drag.</summary>
    public float rotationSpeed = 0.5f;
    public float smoothness = 5;

    private SceneObject? characterTransform;
    private Quaternion defaultRotaion;
    private Vector2 lastPointerPosition;
    private float targetRotationY;
    private bool isRotating;

    public void OnPointerDown(PointerEvent pointer) => (isRotating, lastPointerPosition) = (true, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => isRotating = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (!isRotating)
            return;

        // Adds only the step since the last event: moving from x 100 to 140 at 0.5 adds 20
        // degrees.
        targetRotationY += (pointer.Position.X - lastPointerPosition.X) * rotationSpeed;
        lastPointerPosition = pointer.Position;
    }

    /// <summary>Turns the robot back at once to how it stood before the first swipe.</summary>
    public void ResetRotation()
    {
        DebugHelper.GreenLog("ResetRotation");
        targetRotationY = 0;
        characterTransform?.Rotation = defaultRotaion;
    }

    protected override void OnFrame()
    {
        // Letting go stops the turn where it is, even short of the target.
        if (!isRotating || GameController.currentGameStates != GameStates.MainMenu || FindRobot() is not { } robot)
            return;

        // The share covered grows with frame time: at smoothness 5, a frame of 1/60 second covers
        // a twelfth of what is left.
        robot.Rotation = Quaternion.Blend(
            robot.Rotation,
            Quaternion.FromYaw(-targetRotationY),
            Clock.Delta * smoothness
        );
    }

    protected override void OnDisabled() => isRotating = false;

    private SceneObject? FindRobot()
    {
        // Once the remembered robot is gone, the current one replaces it and its rotation becomes
        // the new default.
        if (!characterTransform.Exists() && CharacterBehaviour.Current is { } robot)
        {
            robot.swipeObject = this;
            (characterTransform, defaultRotaion) = (robot.Owner, robot.Owner.Rotation);
        }

        return characterTransform;
    }
}
