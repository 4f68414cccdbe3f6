using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

public enum WorldType
{
    Earth = 1,
    Moon = 2,
    Ferrox = 3,
}

/// <summary>A world: its levels in play order and the scenery that its rooms are furnished from.</summary>
public sealed class WorldData
{
    private Dictionary<int, LevelItem> itemsDisctionary = [];

    public required Sprite PreviewSprite { get; init; }
    public required WorldType WorldType { get; init; }
    public required LevelData[] Levels { get; init; }
    public LevelItem[] Items { get; init; } = [];

    /// <summary>Spawned into every room, of any world, while the save points at this one.</summary>
    public CustomObjectData[] WorldCustomObjects { get; init; } = [];

    public required Template PedestalPrefab { get; init; }

    public void Initialise()
    {
        foreach (var level in Levels)
            level.Initialise(this);

        itemsDisctionary = Items.ToDictionary(item => item.Hash);
    }

    public void LoadWorld()
    {
        foreach (var item in Items)
            item.OnWorldLoaded();
    }

    public void UnloadWorld()
    {
        foreach (var item in Items)
            item.OnWorldUnloaded();
    }

    public LevelItem? GetLevelItem(int hash) => itemsDisctionary.GetValueOrDefault(hash);

    public override string ToString() => $"{WorldType}";
}
