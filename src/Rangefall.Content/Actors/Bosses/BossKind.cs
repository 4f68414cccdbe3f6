using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>
/// One boss. Its member of <see cref="EnemyType"/> also keys its row of the boss table, where its name is; it stands
/// where a room's map has the boss sign, and <paramref name="Build"/> joins that row to <paramref name="Look"/>.
/// </summary>
/// <param name="Model">The class in <c>Actors/Bosses</c> that models it.</param>
public sealed record BossKind(EnemyType Type, string Model, Func<EnemyModel> Look, BossBuilder Build);

public delegate Func<SceneObject> BossBuilder(EnemyType type, EnemyModel model, BossRow row);
