using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>Holds the enemy catalogue, and scales it to the robot at the start of each level.</summary>
public sealed class EnemyController : Component
{
    private static EnemyController? instance;

    public required EnemiesDatabase database;

    /// <summary>While this is off, an enemy that has been hurt goes after the robot even if it cannot see it.</summary>
    public static bool IgnoreAttackAfterDamage { get; set; }

    public static EnemiesDatabase Database =>
        instance?.database ?? throw new InvalidOperationException("The enemy controller is not initialised.");

    public void Initialise()
    {
        instance = this;
        RelateTo(
            CharactersController.GetCharacter(CharacterType.Character_Halvor) ?? CharactersController.SelectedCharacter
        );
    }

    public static void OnLevelWillBeStarted()
    {
        UpdateSats();
        Database.SetCurrentCharacterStats(
            CharactersController.SelectedCharacter.GetCurrentUpgrade().Stats.Health,
            LevelController.Player.Weapon?.Damage ?? 0
        );
    }

    public static void UpdateSats() => RelateTo(CharactersController.SelectedCharacter);

    private static void RelateTo(Character robot) => Database.InitialiseStatsRealation(robot.Upgrades[0].Stats.Health);
}
