using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Actors.Characters;

/// <summary>One playable robot: its steps and looks, and how far the player has taken it.</summary>
public sealed class Character
{
    public required CharacterType Type { get; init; }
    public required string Name { get; init; }

    /// <summary>The player level from which the robot is offered.</summary>
    public int RequiredLevel { get; init; }
    public ResourcePieceType UnlockResourceType { get; init; }
    public int UnlockResourceAmount { get; init; }
    public ResourcePieceType UpgradeResourceType { get; init; }
    public Sprite? LockedSprite { get; init; }
    public Sprite? IconStatus { get; init; }

    /// <summary>The looks.</summary>
    public required CharacterStageData[] Stages { get; init; }

    /// <summary>The steps, step 1 first.</summary>
    public required CharacterUpgrade[] Upgrades { get; set; }
    public CharacterSave Save { get; private set; } = new();
    public int MaxLevels => Upgrades.Length;
    public int CurrentLevel => Save.UpgradeLevel;
    public bool isMaxOut => GetCurrentUpgrade().Level >= MaxLevels;

    /// <summary>A robot's skill opens with its second step.</summary>
    public bool isUnlockSkill => GetCurrentUpgrade().Level > 1 || CharactersController.IsUnlockAllCharacters;

    public void Initialise()
    {
        Save = SaveController.GetSaveObject<CharacterSave>($"Character{Type}");
        Save.CharacterName = Name;

        // The save may have been written with a longer list of steps.
        Save.UpgradeLevel = Math.Clamp(Save.UpgradeLevel, 1, MaxLevels);
    }

    /// <summary>Holding enough pieces counts too, before they are spent on the unlock.</summary>
    public bool IsUnlocked()
    {
        if (Type == CharacterType.Character_Halvor)
            Save.IsUnlockSuccess = true;

        if (Save.IsUnlockSuccess)
            return true;

        if (CurrentLevel > 1)
        {
            Log.Info($"<color=orange>IsUnlocked</color>{Type}");
            return true;
        }

        return ResourceController.getDataByResourceType(UnlockResourceType).CardsAmount >= UnlockResourceAmount
            || CharactersController.IsUnlockAllCharacters;
    }

    public bool IsSelected() => CharactersController.SelectedCharacter.Type == Type;

    public CharacterUpgrade GetCurrentUpgrade() => Upgrades[CurrentLevel - 1];

    /// <summary>None at the last step.</summary>
    public CharacterUpgrade? GetNextUpgrade() => Upgrades.ElementAtOrDefault(CurrentLevel);

    public bool IsMaxUpgrade() => GetNextUpgrade() is null;

    public int GetCurrentUpgradeIndex() => CurrentLevel;

    public CharacterStageData GetCurrentStage() =>
        Upgrades[GetCurrentStageIndex()] is { ChangeStage: true } step ? Stages[step.StageIndex] : Stages[0];

    /// <summary>The index of the step that brought the current look; not an index into <see cref="Stages"/>.</summary>
    public int GetCurrentStageIndex() =>
        Math.Max(0, Array.FindLastIndex(Upgrades, CurrentLevel - 1, step => step.ChangeStage));

    /// <summary>Takes the next step, if there is one. The caller takes the price.</summary>
    public void UpgradeCharacter()
    {
        if (IsMaxUpgrade())
            return;

        Save.UpgradeLevel++;
        SaveController.MarkAsSaveIsRequired();
        CharactersController.OnCharacterUpgraded(this);
    }
}
