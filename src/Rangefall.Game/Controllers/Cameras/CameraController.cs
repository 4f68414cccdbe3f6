using Quenta.Rangefall.Engine.Cameras;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.UI;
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
        InternalTarget.Position = targetPos = target.Position + CloseUpTarget;

        var brain = cameraController.cameraBrain;
        brain.Enabled = false;
        foreach (var view in cameraController.virtualCameras)
            view.VirtualCamera.Follow = view.VirtualCamera.LookAt = InternalTarget;
        brain.Position = target.Position;
        brain.Enabled = true;
    }

    public static void SetEnemyTarget(BaseEnemyBehavior? enemy) => targetEnemy = enemy;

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

        InternalTarget.Position = MainTarget.Position + forward + enemyDirection;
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
