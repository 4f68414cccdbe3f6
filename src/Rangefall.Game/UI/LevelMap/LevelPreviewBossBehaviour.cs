using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.LevelMap;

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
