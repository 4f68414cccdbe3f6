/*
 * Steers by mouse, keys and gamepad and checks what the game's current control makes of it. Most
 * of the tests put a lone joystick on an otherwise empty page and read the direction through one
 * rounded property, while two run the whole game and measure how the robot itself moves or turns.
 * The current control and its input type are static, so each test begins in a sandbox of its own.
 * Input takes effect in steps, which is why steps or waits stand between a change of input and the
 * check.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Screens.InGame;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Controls;

namespace Quenta.Rangefall.Tests.Game.Core.Controls;

public class ControlTests
{
    /// <summary>
    /// Gives zero both when there is no control and when the control reports no input. Rounding to
    /// two decimals lets a diagonal of 0.7071 be compared as 0.71.
    /// </summary>
    private static Vector2 Steering =>
        Control.CurrentControl is { IsMovementInputNonZero: true } control
            ? Vector2.Round(control.MovementInput.XZ * 100) / 100
            : Vector2.Zero;

    [Fact]
    public void The_ring_jumps_to_the_press_follows_the_drag_and_returns() =>
        Sandbox.Bare(static game =>
        {
            var joystick = StartJoystick(game);
            var ring = joystick.backgroundImage.Widget;
            // The place of rest has to be noted before the press, which moves the ring.
            var (rest, press, radius) = (ring.Position, new Vector2(300, 900), ring.Size.X / 2);
            joystick.deadZone = 0.2f;
            Assert.True(joystick.IsTutorialDisplayed);

            game.PressAt(press);
            game.MovePointerTo(press + new Vector2(0.1f * radius, 0));
            // A drag of 0.1 radius lies within the dead zone of 0.2, so the direction stays zero.
            // The joystick reports input all the same, because it is held.
            Assert.Equal((press, Vector2.Zero, true), (ring.Position.XY, Steering, joystick.IsMovementInputNonZero));
            Assert.False(joystick.IsTutorialDisplayed);

            game.MovePointerTo(press + new Vector2(0.5f * radius, 0));
            Assert.Equal(new Vector2(0.5f, 0), Steering);
            game.MovePointerTo(press + new Vector2(0, -2 * radius));
            // Two radii are cut down to a length of 1, and the handle stops at its own range
            // rather than under the pointer.
            Assert.Equal(new Vector2(0, -1), Steering);
            Assert.Equal(-radius * joystick.handleRange, joystick.handleImage.Widget.AnchoredPosition.Y, 0.01f);

            game.Release();
            Assert.Equal((rest, false), (ring.Position, joystick.IsMovementInputNonZero));
        });

    [Fact]
    public void Every_device_moves_the_robot_in_a_level_and_none_on_its_pedestal() =>
        Sandbox.Run(static game =>
        {
            Assert.Equal([0, 0], [Travel(game.SteerByKeys), Travel(game.SteerByGamepad)]);

            game.Levels.StartArena(Staging.Bystander);
            game.Wait(0.5f);
            Assert.All(
                [Travel(game.SteerByMouse), Travel(game.SteerByKeys), Travel(game.SteerByGamepad)],
                distance => Assert.InRange(distance, 0.3f, 2.5f)
            );

            // Measures how far the robot gets along X in 0.3 s of steering. The second after
            // letting go counts too, and brings the robot to rest so that the next device starts
            // from a standstill.
            float Travel(Action<Vector2> steer)
            {
                var start = game.Robot.Position.X;
                steer(Vector2.UnitX);
                game.Wait(0.3f);
                game.StopSteering();
                game.Wait(1);
                return game.Robot.Position.X - start;
            }
        });

    [Fact]
    public void Whichever_device_was_used_last_steers() =>
        Sandbox.Bare(static game =>
        {
            var joystick = StartJoystick(game);
            // Checks the device in charge, its direction and that the ring is on screen only while
            // the joystick is that device.
            void Expect(InputType type, float x, float y)
            {
                game.Step(2);
                Assert.Equal((type, new Vector2(x, y)), (Control.InputType, Steering));
                Assert.Equal(type == InputType.UIJoystick, joystick.backgroundImage.IsShown);
            }

            game.SteerByKeys(Vector2.One);
            // Two keys at once give (1, 1), which is brought down to length 1: 0.7071 each way,
            // rounded to 0.71.
            Expect(InputType.Keyboard, 0.71f, 0.71f);
            game.SteerByGamepad(new Vector2(-0.5f, 0));
            Expect(InputType.Gamepad, -0.5f, 0);

            // The keys have been held all along.
            game.Input.HasGamepad = false;
            Expect(InputType.Keyboard, 0.71f, 0.71f);
            game.SteerByMouse(new Vector2(0, -1));
            Expect(InputType.UIJoystick, 0, -1);
            game.Release();
            // Letting go of the mouse hands the steering back to the keys, which are still down.
            Expect(InputType.Keyboard, 0.71f, 0.71f);

            game.StopSteering();
            game.SteerByGamepad(new Vector2(0.05f, 0));
            // A push of 0.05 is too slight for the gamepad to take over, so the keyboard stays in
            // charge, with no key held.
            Expect(InputType.Keyboard, 0, 0);
        });

    [Fact]
    public void Switching_movement_off_stops_every_control_even_across_a_change_of_device() =>
        Sandbox.Bare(static game =>
        {
            StartJoystick(game);
            Action<Vector2>[] devices = [game.SteerByMouse, game.SteerByKeys, game.SteerByGamepad];
            foreach (var steer in devices)
            {
                // Each pass ends with movement switched off, so the next has to switch it on
                // first.
                Control.EnableMovementControl();
                steer(Vector2.UnitX);
                game.Step(2);
                Assert.Equal(Vector2.UnitX, Steering);

                Control.DisableMovementControl();
                game.Step(2);
                Assert.Equal(Vector2.Zero, Steering);
                game.StopSteering();
                game.Step();
            }

            game.SteerByKeys(Vector2.UnitY);
            game.Step(2);
            // The keyboard takes over from the gamepad even while movement is off, but its
            // direction is held at zero. Once movement is on again the key counts without a new
            // press.
            Assert.Equal((InputType.Keyboard, Vector2.Zero), (Control.InputType, Steering));
            Control.EnableMovementControl();
            game.Step();
            Assert.Equal(Vector2.UnitY, Steering);
        });

    [Fact]
    public void A_press_goes_to_the_nearest_button_in_the_world_under_any_control() =>
        Sandbox.Bare(static game =>
        {
            var joystick = StartJoystick(game);
            World.Add(new SceneObject("Camera")).Add(new Camera());
            List<string> clicks = [];
            Widget Place(string name, float distance, float depth)
            {
                var button = new Button();
                button.Clicked += () => clicks.Add(name);
                // The deep box is 10 deep around 12 and so begins at 7, while the near one begins
                // at 9.5. The nearest button is therefore told by its position, not by where the
                // ray first enters a box.
                var box = new BoxShape { Size = new Vector3(1, 1, depth) };
                return World.Add(
                    new Widget(name) { Position = new Vector3(0, 0, distance) }.With(
                        button,
                        box,
                        new WorldSpaceButton()
                    )
                );
            }

            // The deep one's box is met first, but it stands further off.
            var (deep, near) = (Place("deep", 12, 10), Place("near", 10, 1));
            game.SteerByKeys(Vector2.UnitX);
            game.Step();
            game.PressAt(Screen.Size / 2);
            game.MovePointerTo(Vector2.One);
            // The button takes the press, so the joystick does not move. The click counts although
            // the pointer has left the button by the time of the release.
            Assert.Equal((InputType.Keyboard, false), (Control.InputType, joystick.IsMovementInputNonZero));
            game.Release();
            Assert.Equal(["near"], clicks);

            // A press that loses its release must not be completed by a later one.
            game.PressAt(Screen.Size / 2);
            Control.DisableMovementControl();
            game.Release();
            Control.EnableMovementControl();
            (deep.Active, near.Active) = (false, true);
            // At a distance of 120 the button is out of reach and the press falls to the joystick.
            // Its release must not click the button that was pressed before movement was switched
            // off.
            near.Position = new Vector3(0, 0, 120);
            game.PressAt(Screen.Size / 2);
            Assert.True(joystick.IsMovementInputNonZero);
            game.Release();
            Assert.Equal(["near"], clicks);
        });

    [Fact]
    public void A_swipe_turns_the_robot_while_it_lasts_and_a_reset_turns_it_back() =>
        Sandbox.Run(static game =>
        {
            var swipe = World.Add(CanvasOrder.Screen("Swipe", CanvasOrder.Ad)).Add(new SwipeObject());
            var robot = Assert.IsType<CharacterBehaviour>(CharacterBehaviour.Current).Owner;
            var standing = robot.Rotation;

            game.PressAt(Screen.Size / 2);
            game.MovePointerTo(Screen.Size / 2 + new Vector2(180, 0));
            game.Wait(2);
            // The turn is not immediate, so the pointer is held still for 2 s until the robot has
            // caught up.
            Assert.Equal(270, robot.Angles.Y, 0.5f);

            game.MovePointerTo(Screen.Size / 2, frames: 1);
            game.Release();
            game.Wait(1);
            // The drag back lasts one frame before the release, and the robot has by then turned
            // only a little past 270. It stays there instead of going on to where the pointer
            // ended.
            Assert.InRange(robot.Angles.Y, 271, 290);

            swipe.ResetRotation();
            Assert.Equal(0, Quaternion.AngleBetween(standing, robot.Rotation), 0.1f);
        });

    /// <summary>
    /// Brings up a joystick on a page of its own, without a level or a robot. The page joins the
    /// world first, as the joystick is initialised with its canvas.
    /// </summary>
    private static Joystick StartJoystick(GameDriver game)
    {
        GameContent.Install();
        game.StartFramework();
        var page = World.Add(CanvasOrder.Screen("Page", 0).Holding(JoystickWidget.Build(out var joystick)));
        joystick.Initialise(page.Get<Canvas>());
        game.Step();
        return joystick;
    }
}
