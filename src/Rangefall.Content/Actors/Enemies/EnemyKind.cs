using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>
/// One kind of ordinary enemy. Its member of <see cref="EnemyType"/> also keys its row of the enemy table, where its
/// name is; <paramref name="Letter"/> draws it in a room's map, and <paramref name="Build"/> joins that row to its model.
/// </summary>
/// <param name="Model">The class in <c>Actors/Enemies/Kinds</c> that models it.</param>
public sealed record EnemyKind(EnemyType Type, char Letter, string Model, Func<EnemySections, Func<SceneObject>> Build);
