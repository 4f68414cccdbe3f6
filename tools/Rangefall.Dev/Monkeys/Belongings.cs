/*
 * Describes the player's holdings as text, grouped by the save file that each belongs to. Files
 * lists the groups and KeptIn runs the function stored for one of them, which reads the game's
 * static state at that moment. Nothing is cached, so two calls around a change give different
 * texts.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>What the running game says that the player has, by the file that has to keep it.</summary>
public static class Belongings
{
    /// <summary>
    /// The values are functions, so that building the table reads no save data. File names must
    /// differ, because a repeated key would silently replace the earlier entry. Guns still at the
    /// first level are left out of the upgrade file's text, so an entry at that level reads the
    /// same as no entry.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<string>>> Parts = new()
    {
        [SaveController.SAVE_FILE_NAME] = Progress,
        [ReceivedWeaponSave.FileName] = () => ReceivedWeaponSave.Weapons.Select(Name),
        [ReceivedWeaponSave.SelectedFileName] = () => [Name(ReceivedWeaponSave.SavedWeapon)],
        [ReceivedWeaponUpgradeSave.FileName] = () =>
            ReceivedWeaponUpgradeSave
                .UpgradeDatas.Where(gun => gun.UpgradeLevel > StageTable.FirstLevel)
                .Select(gun => $"{gun.UpgradeType} #{gun.NumTypeIndex} at {gun.UpgradeLevel}"),
        [ReceivedGearSave.FileName] = () =>
            ReceivedGearSave.Gears.Select(gear =>
                $"{gear.GearName} #{gear.GearID} at {gear.UpgradeLevel}{(gear.IsSelected ? " worn" : "")}"
            ),
    };

    public static IReadOnlyCollection<string> Files => Parts.Keys;

    /// <summary>
    /// The file must be one of Files; another name throws. Items come in the order of the game's
    /// own lists, so the same items in another order give another text.
    /// </summary>
    public static string KeptIn(string file) => string.Join(", ", Parts[file]());

    /// <summary>
    /// Shared by the owned guns and the selected one, so that a gun reads the same in both files.
    /// </summary>
    private static string Name(WeaponSaveData gun) => $"{gun.WeaponType} #{gun.NumTypeIndex}";

    /// <summary>
    /// All of this belongs to the one main save file. Each amount stands beside its type, so a
    /// difference between two texts shows which figure moved.
    /// </summary>
    private static IEnumerable<string> Progress() =>
        [
            $"level {LevelController.getWorldSave()}-{LevelController.GetLevelSave()}",
            $"{ExperienceController.LevelText} with {ExperienceController.ExperiencePoints}",
            $"playing {CharactersController.SelectedCharacter.Type}",
            .. CurrenciesController.Currencies.Select(currency => $"{currency.Amount} {currency.CurrencyType}"),
            .. ResourceController.Database.Resources.Select(piece => $"{piece.CardsAmount} {piece.ResourceType}"),
            .. TalentController.TalentDatabase.Talents.Select(talent =>
                $"{talent.TalentType} {talent.CurrentUpgradeLevel}"
            ),
            .. CharactersController
                .GetDatabase()
                .Characters.Select(robot => $"{robot.Type} {robot.Save.UpgradeLevel} {robot.Save.IsUnlockSuccess}"),
        ];
}
