// SEED
namespace Quenta.Rangefall.Game.Actors.Bosses;

public sealed class BossHealthBarBehaviour : WidgetComponent;
