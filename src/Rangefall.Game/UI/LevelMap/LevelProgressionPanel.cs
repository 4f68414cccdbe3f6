// SEED
namespace Quenta.Rangefall.Game.UI.LevelMap;

public sealed class LevelProgressionPanel : Component
{
    public void LoadPanel() { }

    public void UpdateStateStatus() { }
}
