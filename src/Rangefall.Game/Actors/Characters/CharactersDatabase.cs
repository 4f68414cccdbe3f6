using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Upgrades;
using StepRow = (int Level, int PieceNeeded, int Price, float BonusPower, int Health);

namespace Quenta.Rangefall.Game.Actors.Characters;

/// <summary>The roster of robots, with the design-time commands that exchange their steps with the balance sheet.</summary>
public sealed class CharactersDatabase
{
    private BalanceTable<StepRow> characterData = [];

    /// <summary>In the order of their required levels.</summary>
    public required Character[] Characters { get; init; }

    public void Initialise()
    {
        foreach (var character in Characters)
            character.Initialise();
    }

    /// <summary>The first robot that the player's level does not reach; none when it reaches all.</summary>
    public Character? GetNextCharacterToUnlock() => Characters.ElementAtOrDefault(IndexOfNextToUnlock());

    /// <summary>The robot before <see cref="GetNextCharacterToUnlock"/>; none when there is no next one.</summary>
    public Character? GetLastUnlockedCharacter() =>
        IndexOfNextToUnlock() is var next and >= 0 ? Characters[Math.Max(next - 1, 0)] : null;

    public void ShowData() => LoadDataFromFile();

    public void LoadDataFromFile()
    {
        Log.Info($":: {DataFiles.PathOf(BalanceFile.Characters)}");
        if (BalanceFile.Read<StepRow>(BalanceFile.Characters, "File not found: ") is not { } table)
            return;

        characterData = table;
        foreach (var character in Characters)
        {
            if (characterData.RowsOf(character.Name) is not { } rows)
                continue;

            if (character.MaxLevels != rows.Count)
                character.Upgrades = StageTable.Resized(character.Upgrades, rows.Count);
            foreach (var (step, row) in character.Upgrades.Zip(rows))
                step.SetUpgradeData(row.Level, row.PieceNeeded, row.Price, row.BonusPower, row.Health);
        }
    }

    /// <summary>Writes the steps of the robots that the loaded file names back into it.</summary>
    public void OverrideData()
    {
        foreach (var character in Characters.Where(character => characterData.ContainsKey(character.Name)))
            characterData[character.Name] = [.. character.Upgrades.Select(RowOf)];

        SaveDataToFile();
    }

    public void SaveDataToFile() => BalanceFile.WriteBack(characterData, BalanceFile.Characters);

    private static StepRow RowOf(CharacterUpgrade step) =>
        (step.Level, step.PieceNeeded, step.Price, step.Stats.BonusPower, step.Stats.Health);

    private int IndexOfNextToUnlock() =>
        Array.FindIndex(Characters, character => character.RequiredLevel > ExperienceController.CurrentLevel);
}
