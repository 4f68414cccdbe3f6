/*
 * Looks up enemies by type and passes the robot's numbers on to the stats of each entry.
 * InitialiseStatsRealation has to run before SetCurrentCharacterStats, which builds its results
 * from the ratios stored by the first.
 */
using Quenta.Rangefall.Game.Controllers.Balance;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>The enemy catalogue.</summary>
public sealed class EnemiesDatabase
{
    public required EnemyData[] enemies;

    /// <summary>A type that is missing is an error, and yields the first entry.</summary>
    public EnemyData GetEnemyData(EnemyType type)
    {
        // If two entries share a type, the earlier one wins.
        if (Array.Find(enemies, enemy => enemy.enemyType == type) is { } found)
            return found;

        Log.Error($"[Enemies Database] Enemy of type {type} + is not found!");
        // This fallback needs at least one entry in the catalogue.
        return enemies[0];
    }

    public void InitialiseStatsRealation(int baseCharacterHealth)
    {
        foreach (var enemy in enemies)
            enemy.stats.InitialiseStatsRelation(baseCharacterHealth);
    }

    public void SetCurrentCharacterStats(int characterHealth, int weaponDmg)
    {
        var difficulty = BalanceController.GetActiveDifficultySettings();
        foreach (var enemy in enemies)
            enemy.stats.SetCurrentCreatureStats(characterHealth, weaponDmg, difficulty);
    }
}
