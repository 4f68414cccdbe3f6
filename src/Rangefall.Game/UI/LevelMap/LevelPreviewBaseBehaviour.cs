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
