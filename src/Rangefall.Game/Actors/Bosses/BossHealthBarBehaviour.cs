// SEED
namespace Quenta.Rangefall.Game.Actors.Bosses;

public sealed class BossHealthBarBehaviour : WidgetComponent
{
    public void Initialise(IHealth targetHealth, bool showAlways, int level, EnemyData? data) { }

    public void OnHealthChanged() { }

    public void DisableBar() { }
}
