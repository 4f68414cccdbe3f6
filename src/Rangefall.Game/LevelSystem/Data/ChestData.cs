/*
 * Ties a chest type to its prefab and pool; Pool stays null until Initialise has run, which
 * GameSettings.Initialise sees to.
 */
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

/// <summary>A kind of chest.</summary>
public sealed class ChestData(LevelChestType type, Template prefab)
{
    public LevelChestType Type => type;
    public Template Prefab => prefab;
    public Pool Pool { get; private set; } = null!;

    public void Initialise() => Pool = PoolManager.AddPool(new PoolSettings(prefab.Name, prefab, 1, true));
}
