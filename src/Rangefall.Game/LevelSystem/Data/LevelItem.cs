using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

public enum LevelItemType
{
    Obstacle = 0,
    Environment = 1,
}

/// <summary>A piece of scenery in a world's catalogue. It has a pool while its world is the active one.</summary>
public sealed class LevelItem
{
    private Pool? pool;

    public required Template Prefab { get; init; }
    public required int Hash { get; init; }
    public LevelItemType Type { get; init; }
    public Pool Pool => pool ?? throw new InvalidOperationException($"The world of '{Prefab}' is not loaded.");

    public void OnWorldLoaded() => pool = new Pool(new PoolSettings(Prefab.Name, Prefab, 0, true));

    public void OnWorldUnloaded()
    {
        pool?.Clear();
        pool = null;
    }
}
