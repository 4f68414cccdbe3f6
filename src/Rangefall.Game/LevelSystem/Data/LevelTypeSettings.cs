using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.LevelSystem.Data;

/// <summary>How a kind of level shows on the level map.</summary>
public sealed class LevelTypeSettings(LevelType levelType, Template previewObject)
{
    public LevelType LevelType => levelType;
    public Pool PreviewPool { get; private set; } = null!;

    public void Initialise() => PreviewPool = new Pool(new PoolSettings(previewObject.Name, previewObject, 0, true));
}
