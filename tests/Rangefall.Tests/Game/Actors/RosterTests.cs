/*
 * Checks how robots are unlocked, upgraded and selected, and that this survives a restart. Each
 * test runs two sandboxes over one temporary folder: the first changes the state and saves it, and
 * the second starts anew from the same files and reads the selected robot.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Tests.Game.Actors;

public sealed class RosterTests
{
    /// <summary>
    /// Constants rather than fields, because the property patterns below accept nothing else.
    /// </summary>
    private const CharacterType Halvor = CharacterType.Character_Halvor;
    private const CharacterType Stingwyn = CharacterType.Character_Stingwyn;

    [Fact]
    public void A_robot_is_unlocked_by_pieces_changes_its_look_and_stays_selected()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static _ =>
            {
                var robot = CharactersController.GetDatabase().Characters[1];
                Assert.Equal(Halvor, CharactersController.SelectedCharacter.Type);
                Assert.Same(robot, CharactersController.NextCharacterToUnlock);

                // One piece short of the price must not unlock the robot; the next piece does,
                // though its skill stays locked.
                ResourceController.AddResources(robot.UnlockResourceType, robot.UnlockResourceAmount - 1);
                Assert.False(robot.IsUnlocked());
                ResourceController.AddResources(robot.UnlockResourceType, 1);
                Assert.True(robot.IsUnlocked());
                Assert.False(robot.isUnlockSkill);
                SaveController.Save();

                // Starts with the first look and gains the current one at each upgrade event.
                List<int> looks = [0];
                CharactersController.OnCharacterUpgradedEvent += (_, _) =>
                    looks.Add(Array.IndexOf(robot.Stages, robot.GetCurrentStage()));
                CharactersController.SelectCharacter(Stingwyn);
                // Asks for two more upgrades than MaxLevels, to try the calls at the top as well.
                for (var i = 0; i < robot.MaxLevels + 2; i++)
                    robot.UpgradeCharacter();

                // The leading 0 and nine events: the look changes at the third and the seventh.
                Assert.Equal([0, 0, 0, 1, 1, 1, 1, 2, 2, 2], looks);
                Assert.True(robot.isMaxOut && robot.isUnlockSkill);
                SaveController.Save();
            }
        );
        Sandbox.Run(
            folder,
            static _ => Assert.True(CharactersController.SelectedCharacter is { Type: Stingwyn, isMaxOut: true })
        );
    }

    [Fact]
    public void A_locked_selection_and_a_level_beyond_the_steps_are_repaired()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static _ =>
            {
                // Written straight into the save, past the checks of the game: a robot that is
                // still locked, and a level far beyond the last step.
                SaveController.GetSaveObject<CharacterGlobalSave>("characters").SelectedCharacterType = Stingwyn;
                SaveController.GetSaveObject<CharacterSave>("CharacterCharacter_Halvor").UpgradeLevel = 50;
                SaveController.Save(forceSave: true);
            }
        );
        // The selection falls back to Halvor, and his level is held at the last step rather than
        // reset.
        Sandbox.Run(
            folder,
            static _ => Assert.True(CharactersController.SelectedCharacter is { Type: Halvor, isMaxOut: true })
        );
    }
}
