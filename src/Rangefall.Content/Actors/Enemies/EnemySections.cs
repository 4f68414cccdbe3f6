using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>The attack sections of an enemy's row, each of which is a fault of the table when its kind needs it and it is missing.</summary>
public sealed class EnemySections(EnemyType type, EnemyRow row)
{
    public GunRow Gun => Needed(row.Gun);
    public FanRow Fan => Needed(row.Fan);
    public LaserRow Laser => Needed(row.Laser);
    public StrikeRow Strike => Needed(row.Strike);
    public ThrowRow Throw => Needed(row.Throw);
    public BlastRow Blast => Needed(row.Blast);

    private T Needed<T>(T? section)
        where T : class =>
        section
        ?? throw new ContentException(
            EnemyCatalogue.TablePath,
            $"{type}",
            $"its {typeof(T).Name[..^"Row".Length].ToLowerInvariant()} section is missing"
        );
}
