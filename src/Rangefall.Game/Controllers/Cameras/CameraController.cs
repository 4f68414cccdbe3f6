using Quenta.Rangefall.Engine.Cameras;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Controllers.Cameras;

/// <summary>
/// Switches between the menu view and the play view. Both follow one internal target, which leads the robot in play
/// and rests at fixed places in the menus.
/// </summary>
public sealed class CameraController : Component
{
    private const int ACTIVE_CAMERA_PRIORITY = 100;
    private const int UNACTIVE_CAMERA_PRIORITY = 0;

    /// <summary>Where the player reads an exit, and about the middle of a boss, above the floor.</summary>
    private static readonly Vector3 Landmark = new(0, 2, 0);

    /// <summary>Screen pixels between a room's landmark and the title on its first frame.</summary>
    private const float TitleClearance = 40;

    /// <summary>How much further from the robot the view may stand on a room's first frame, and in what steps.</summary>
    private const float LongestPullBack = 1.4f;
    private const float PullBackStep = 0.01f;

    /// <summary>How far up the room the robot walks while the view comes back to its distance.</summary>
    private const float PullBackWalk = 6;

    private static readonly Vector3 CloseUpTarget = new(0, 18.6f, 0);
    private static readonly Vector3 PulledBackTarget = new(-2.34375f, 22.14375f, 8.0875f);

    public required CameraRig cameraBrain;
    public required VirtualCameraCase[] virtualCameras;
    public required Camera uiCamera;
    public CameraType firstCamera;

    // How far, and how fast, the view leads where the robot faces and toward its target.
    public float forwardX = 4;
    public float forwardZ = 1;
    public float forwardLerpMultiplier = 4;
    public float enemyShiftX = 4;
    public float enemyShiftZ = 1;
    public float enemyShiftLerpMultiplier = 4;

    private static CameraController cameraController = null!;
    private static Dictionary<CameraType, int> virtualCamerasLink = [];
    private static bool cameraShiftEnabled = true;
    private static Vector3 enemyDirection;
    private static BaseEnemyBehavior? targetEnemy;
    private static Vector3 targetPos;

    // A room that has just been entered is framed on its first frame in play: the view stands this many times further
    // back, and comes back to its distance as the robot walks up from where it stood.
    private static bool isEntryFramed = true;
    private static float openingPullBack = 1;
    private static float openedAtZ;
    private static Vector3 playOffset;

    private Vector3 forward;

    public static Camera UICamera => cameraController.uiCamera;
    public static Camera MainCamera { get; private set; } = null!;
    public static SceneObject MainTarget { get; private set; } = null!;
    public static SceneObject InternalTarget { get; set; } = null!;
    public static VirtualCameraCase ActiveVirtualCamera { get; private set; } = null!;

    public static VirtualCameraCase GetCamera(CameraType type) =>
        cameraController.virtualCameras[virtualCamerasLink[type]];

    public static void EnableCamera(CameraType type)
    {
        ActiveVirtualCamera = GetCamera(type);
        foreach (var view in cameraController.virtualCameras)
            view.VirtualCamera.Priority =
                view == ActiveVirtualCamera ? ACTIVE_CAMERA_PRIORITY : UNACTIVE_CAMERA_PRIORITY;
    }

    public static void SetMainTarget(SceneObject target)
    {
        MainTarget = target;
        openingPullBack = 1;
        InternalTarget.Position = targetPos = target.Position + CloseUpTarget;

        var brain = cameraController.cameraBrain;
        brain.Enabled = false;
        foreach (var view in cameraController.virtualCameras)
            view.VirtualCamera.Follow = view.VirtualCamera.LookAt = InternalTarget;
        brain.Position = target.Position;
        brain.Enabled = true;
    }

    public static void SetEnemyTarget(BaseEnemyBehavior? enemy) => targetEnemy = enemy;

    /// <summary>Has the next frame in play draw back from the room that has just been entered, so that its exit and its boss clear the title.</summary>
    public static void FrameEnteredRoom() => (isEntryFramed, openingPullBack) = (false, 1);

    public static void SetCameraShiftState(bool isEnabled) => cameraShiftEnabled = isEnabled;

    /// <summary>Places the view for the menu tab or popup that is showing.</summary>
    public static void changeTargetPosFollow()
    {
        // The view glides from tab to tab, but not all the way up from the room that was played in.
        if (InternalTarget.Position != targetPos)
            cameraController.cameraBrain.Cut();

        if (!cameraShiftEnabled || ActiveVirtualCamera.CameraType == CameraType.Menu)
            targetPos = MenuPlacement();

        InternalTarget.Position = targetPos;
    }

    protected override void OnCreated()
    {
        cameraController = this;
        MainCamera = Owner.Get<Camera>();
        virtualCamerasLink = virtualCameras.Index().ToDictionary(entry => entry.Item.CameraType, entry => entry.Index);
        foreach (var view in virtualCameras)
            view.Initialise();
        playOffset = GetCamera(CameraType.Main).VirtualCamera.Offset;

        cameraBrain.Enabled = false;
        EnableCamera(firstCamera);
        MainTarget = InternalTarget = World.Add(new SceneObject("[Internal Camera Target]"));
    }

    protected override void OnLateFrame()
    {
        if (!cameraShiftEnabled)
            return;

        var facingLead = MainTarget.Forward * new Vector3(forwardX, 0, forwardZ);
        forward = Vector3.Blend(forward, facingLead, Clock.Delta * forwardLerpMultiplier);

        var toEnemy = targetEnemy.Exists() ? (targetEnemy.Position - MainTarget.Position).Normalised : Vector3.Zero;
        var enemyLead = toEnemy * new Vector3(enemyShiftX, 1, enemyShiftZ);
        enemyDirection = Vector3.Blend(enemyDirection, enemyLead, Clock.Delta * enemyShiftLerpMultiplier);

        var target = MainTarget.Position + forward + enemyDirection;
        if (!isEntryFramed && ActiveVirtualCamera.CameraType == CameraType.Main)
            OpenRoom(target);

        var walked = MathF.Max(0, MainTarget.Position.Z - openedAtZ);
        var pullBack = 1 + (openingPullBack - 1) * MathF.Max(0, 1 - walked / PullBackWalk);
        var view = GetCamera(CameraType.Main).VirtualCamera;
        view.Offset = view.LookOffset + (playOffset - view.LookOffset) * pullBack;
        InternalTarget.Position = target;
    }

    /// <summary>
    /// Draws the view back from a room that has just been entered, as little as it takes for its exit and its boss to
    /// clear the title, which brings the robot towards the middle too. An exit that is beyond the frame stays there.
    /// The robot may already walk while the cover lifts, and the display is laid out at the end of its first frame, so
    /// the view is framed afresh until the room shows whole under a title that has its place.
    /// </summary>
    private static void OpenRoom(Vector3 target)
    {
        var title = ((Widget)UIController.GamePage.nameChpaterText.Owner.Parent!).WorldRect;
        isEntryFramed = !Overlay.IsCovering && !title.IsEmpty;
        openedAtZ = MainTarget.Position.Z;
        var view = ActiveVirtualCamera.VirtualCamera;
        var look = Quaternion.Facing(view.LookOffset - playOffset);
        var half = MathF.Tan(view.FieldOfView / 2 * Scalar.DegreesToRadians) * new Vector2(Screen.Aspect, 1);

        for (openingPullBack = 1; openingPullBack < LongestPullBack; openingPullBack += PullBackStep)
        {
            var eye = target + view.LookOffset + (playOffset - view.LookOffset) * openingPullBack;
            if (!Landmarks().Any(landmark => IsBehindTitle(Project(landmark, eye))))
                return;
        }

        openingPullBack = 1;

        Vector2 Project(Vector3 point, Vector3 eye)
        {
            var seen = Quaternion.Inverse(look) * (point - eye);
            return (seen.XY / (seen.Z * half) + Vector2.One) / 2 * Screen.Size;
        }

        bool IsBehindTitle(Vector2 seen) =>
            seen.X >= title.X - TitleClearance
            && seen.X <= title.Max.X + TitleClearance
            && seen.Y > title.Y - TitleClearance
            && seen.Y < Screen.Height;
    }

    private static IEnumerable<Vector3> Landmarks()
    {
        if (ActiveRoom.ExitPointBehaviour is { } exit)
            yield return exit.Position + Landmark;
        // The view is framed before the room's enemies come to life, so a boss is framed where it is to come down.
        foreach (var enemy in ActiveRoom.Enemies)
        {
            if (enemy.Data.isBoss)
                yield return enemy.Position + Landmark;
        }
    }

    private static Vector3 MenuPlacement()
    {
        if (UIController.GetCurrentActivePopupType() == UIPopUpType.CharacterInfoPopupUI)
        {
            DebugHelper.BlueLog(":: current true");
            return PulledBackTarget;
        }

        return UIController.CurrentNavigation is NavigationType.Equipment or NavigationType.None
            ? CloseUpTarget
            : PulledBackTarget;
    }
}
