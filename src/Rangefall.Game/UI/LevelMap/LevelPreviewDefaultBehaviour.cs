namespace Quenta.Rangefall.Game.UI.LevelMap;

/// <summary>An ordinary level: a circle that is lit once the level is open.</summary>
public sealed class LevelPreviewDefaultBehaviour : NumberedLevelPreview
{
    public required SceneObject circleDefaultImage;
    public required SceneObject circleLockedImage;

    protected override void Draw(bool isSelected, bool isOpen)
    {
        base.Draw(isSelected, isOpen);
        (circleDefaultImage.Active, circleLockedImage.Active) = (isOpen, !isOpen);
    }
}
