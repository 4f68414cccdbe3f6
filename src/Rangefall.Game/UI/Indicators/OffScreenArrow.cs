using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.UI.Indicators;

/// <summary>An enemy's, a chest's or a heal pack's claim on an arrow, held only while its owner is off the screen.</summary>
public sealed class OffScreenArrow(NavigationIndicatorType type)
{
    // The top of the screen belongs to the coins and the room marks.
    private const float ExtraTopMargin = 100;

    /// <summary>From the screen's edges to the arrow, in canvas units.</summary>
    public float screanMarginValues = 50;

    /// <summary>How many pixels beyond the edge the owner must be to get an arrow.</summary>
    public float minRangeFind = 10;

    /// <summary>Further from the robot than this, in world units, the arrow is left as it is.</summary>
    public float dariusFind = 30;

    private NavigationIndicator? navigationIndicator;

    // A room load takes every arrow back without asking, and may have handed this one to someone else since.
    private NavigationIndicator? Held => navigationIndicator?.User == this ? navigationIndicator : null;

    private Vector4 ScreenMargin
    {
        get
        {
            var far = Screen.Size / NavigationIndicatorManager.scaleRatio - new Vector2(screanMarginValues);
            var clearance = NavigationIndicatorManager.Clearance;
            return new Vector4(
                screanMarginValues + clearance.Left,
                far.X - clearance.Right,
                far.Y - ExtraTopMargin - clearance.Top,
                screanMarginValues + clearance.Bottom
            );
        }
    }

    /// <summary>Shows, moves or hides the arrow as the owner's place calls for. Meant for the late step.</summary>
    public void PointAt(Vector3 ownerPosition)
    {
        var robotPosition = LevelController.Player.Position;
        if (
            GameController.currentGameStates != GameStates.InGame
            || CameraController.ActiveVirtualCamera.CameraType == CameraType.Menu
            || Vector3.Distance(ownerPosition, robotPosition) > dariusFind
        )
            return;

        var ownerPos = CameraController.MainCamera.WorldToScreen(ownerPosition).XY;
        if (Screen.Bounds.Grown(minRangeFind).Contains(ownerPos))
        {
            Hide();
            return;
        }

        var playerPos = CameraController.MainCamera.WorldToScreen(robotPosition).XY;
        var direction = (ownerPos - playerPos).Normalised;
        if (Held is { } arrow)
        {
            arrow.Widget.AnchoredPosition = NavigationIndicatorManager.FindIndicatorPosition(
                ownerPos,
                playerPos,
                direction,
                ScreenMargin
            );
            arrow.LookAt(direction);
        }
        else
        {
            navigationIndicator = NavigationIndicatorManager.Spawn(Vector2.Zero, type);
            navigationIndicator?.User = this;
        }
    }

    public void Hide()
    {
        if (Held is { } arrow)
            NavigationIndicatorManager.ReturnToPool(arrow);

        navigationIndicator = null;
    }
}
