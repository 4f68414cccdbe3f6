using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Game.UI.LevelMap;

/// <summary>A preview with the level's number, which loads the level when it is tapped.</summary>
public abstract class NumberedLevelPreview : LevelPreviewBaseBehaviour
{
    public required SceneObject selectedImage;
    public required Button button;
    public required Label levelText;

    private int levelIndex;

    public override void Initialise(int levelIndex, int worldIndex)
    {
        this.levelIndex = levelIndex;

        // The first world's level 0 is the tutorial, which is not on the map.
        levelText.Text = $"{(worldIndex == 0 ? levelIndex : levelIndex + 1)}";
        Owner.Name = $"Level {worldIndex}-{levelIndex}";
        button.Clicked += OnClick;
    }

    public override void Activate(bool animate) => Draw(isSelected: true, isOpen: true);

    public override void Lock() => Draw(isSelected: false, isOpen: false);

    public override void Complete() => Draw(isSelected: false, isOpen: true);

    public void OnClick()
    {
        Log.Info(":: click");
        LevelController.RetryLevel(ActiveRoom.CurrentWorldIndex, levelIndex);
    }

    protected virtual void Draw(bool isSelected, bool isOpen) => selectedImage.Active = isSelected;
}
