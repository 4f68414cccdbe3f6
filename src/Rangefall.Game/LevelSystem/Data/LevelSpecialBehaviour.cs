namespace Quenta.Rangefall.Game.LevelSystem.Data;

/// <summary>A script that a level carries, told of everything that happens to the level.</summary>
public abstract class LevelSpecialBehaviour
{
    /// <summary>Whether the script starts play by itself, so that the level needs no menu before it.</summary>
    public abstract bool StartsPlay { get; }

    public abstract void OnLevelInitialised();

    public abstract void OnLevelLoaded();

    public abstract void OnLevelUnloaded();

    public abstract void OnLevelStarted();

    public abstract void OnLevelFailed();

    public abstract void OnLevelCompleted();

    public abstract void OnRoomEntered();

    public abstract void OnRoomLeaved();

    public abstract void OnRoomEnterd(int roomIndex);
}
