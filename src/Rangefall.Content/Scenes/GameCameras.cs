using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Cameras;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Controllers.Cameras;

namespace Quenta.Rangefall.Content.Scenes;

/// <summary>The camera and its two views.</summary>
public static class GameCameras
{
    /// <summary>How far the play view looks down, in degrees. Things drawn flat in the world lean back by as much.</summary>
    public const float PlayPitch = 60;

    /// <summary>High above the room that stands behind the menu, where the menu view cannot see it.</summary>
    public static readonly Vector3 PedestalPosition = new(0, 18, 0);

    private const float PlayDistance = 48;
    private const float MenuDistance = 100;
    private const float MenuAimBelowTarget = 1.55f;

    /// <summary>The play view is centred ahead of the robot, as rooms are crossed up the screen.</summary>
    private static readonly Vector3 PlayLead = Vector3.Forward * 3;

    public static SceneObject Build()
    {
        var root = new SceneObject("Cameras");
        var eye = root.AddChild("Camera");
        var camera = eye.Add(new Camera { Background = Palette.BackdropDark });
        eye.Add(
            new CameraController
            {
                cameraBrain = eye.Add(new CameraRig { BlendSeconds = 0 }),
                uiCamera = camera,
                firstCamera = CameraType.Menu,
                virtualCameras = [View(root, CameraType.Menu, Menu()), View(root, CameraType.Main, Play())],

                // The frame is narrow: a longer sideways lead would swing the room out of it.
                forwardX = 1.2f,
                forwardZ = 1.5f,
                enemyShiftX = 2.1f,
                enemyShiftZ = 1.5f,
                forwardLerpMultiplier = 2.5f,
                enemyShiftLerpMultiplier = 2.5f,
            }
        );
        return root;
    }

    private static VirtualCamera Play() =>
        new()
        {
            Offset = Quaternion.FromAngles(PlayPitch, 0, 0) * new Vector3(0, 0, -PlayDistance) + PlayLead,
            LookOffset = PlayLead,
            FieldOfView = 36,
            NearClip = 10,
            FarClip = 100,
        };

    // The tabs' two targets are fixed. Seen along the line between them, the robot stays in the middle; seen a little
    // below that line, it stands high on the equipment tab and low on the others. A long lens keeps it large on both.
    private static VirtualCamera Menu() =>
        new()
        {
            Offset =
                Quaternion.FromAngles(7.5f, 163.84f, 0) * new Vector3(0, 0, -MenuDistance)
                - Vector3.Up * MenuAimBelowTarget,
            LookOffset = Vector3.Up * -MenuAimBelowTarget,
            Damping = 0.35f,
            FieldOfView = 6.1f,
            NearClip = MenuDistance - 20,
            FarClip = MenuDistance + 25,
        };

    private static VirtualCameraCase View(SceneObject root, CameraType type, VirtualCamera lens)
    {
        var view = root.AddChild($"{type} View");
        view.Add(new CameraNoise());
        return new VirtualCameraCase { CameraType = type, VirtualCamera = view.Add(lens) };
    }
}
