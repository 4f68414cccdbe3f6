namespace Quenta.Rangefall.Game.UI.LevelMap;

/// <summary>How a level shows on the map.</summary>
public abstract class LevelPreviewBaseBehaviour : Component
{
    public virtual void Initialise(int levelIndex, int worldIndex) { }

    /// <summary>This is the level behind the menu.</summary>
    public virtual void Activate(bool animate) { }

    public virtual void Lock() { }

    /// <summary>The level is open, but another is chosen.</summary>
    public virtual void Complete() { }
}

/// <summary>A mark on the map that looks the same in every state.</summary>
public sealed class LevelPreviewSimpleBehaviour : LevelPreviewBaseBehaviour;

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

/// <summary>A boss level: a plate in its world's colours, open or not.</summary>
public sealed class LevelPreviewBossBehaviour : NumberedLevelPreview
{
    public required Image squareImage;
    public required Image iconImage;
    public required SkinLevelPreviewBos[] list_Skin_By_World;

    public override void Initialise(int levelIndex, int worldIndex)
    {
        base.Initialise(levelIndex, worldIndex);
        if (GetSkinByWorld(worldIndex) is { } skin)
            (squareImage.Sprite, levelText.Style, iconImage.Sprite) = (
                skin.SquareColor,
                skin.FontMaterial,
                skin.iconMassage
            );
    }

    /// <summary>A world without a skin keeps the look of the template.</summary>
    public SkinLevelPreviewBos? GetSkinByWorld(int worldIndex) =>
        Array.Find(list_Skin_By_World, skin => skin.worldIndex == worldIndex);
}

/// <summary>The look of one world's boss levels.</summary>
public sealed record SkinLevelPreviewBos(
    int worldIndex,
    Sprite SquareColor,
    TextStyle FontMaterial,
    Sprite iconMassage
);
