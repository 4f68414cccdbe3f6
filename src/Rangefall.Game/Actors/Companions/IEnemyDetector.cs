using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Game.Actors.Companions;

/// <summary>Whoever an <see cref="EnemyDetector"/> reports to.</summary>
public interface IEnemyDetector
{
    void OnCloseEnemyChanged(BaseEnemyBehavior? enemy);
}
