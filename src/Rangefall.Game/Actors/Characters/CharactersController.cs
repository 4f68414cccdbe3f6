using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Actors.Characters;

/// <summary>Remembers which robot is selected, dresses the player's robot as it, and announces selections and upgrades.</summary>
public sealed class CharactersController : Component
{
    /// <summary>Stands in for a stored selection that is locked, when the roster has it.</summary>
    public const CharacterType DEFAULT_CHARACTER_TYPE = CharacterType.Character_01;

    private static CharactersController? charactersController;
    private static CharacterGlobalSave characterSave = new();

    public required CharactersDatabase database;

    /// <summary>For development: every robot counts as unlocked and every skill as open.</summary>
    public bool isUnlockAllCharacters;

    public delegate void CharacterCallback(CharacterType characterType, Character character);

    public static event CharacterCallback? OnCharacterSelectedEvent;
    public static event CharacterCallback? OnCharacterUpgradedEvent;

    public static Character SelectedCharacter
    {
        get => field ?? throw NotInitialised();
        private set;
    }

    /// <summary>The steps that bear a key number.</summary>
    public static IReadOnlyList<CharacterUpgrade> KeyUpgrades { get; private set; } = [];

    /// <summary>The whole part of the power bonus of the key step numbered 0.</summary>
    public static int BasePower { get; private set; }
    public static bool IsUnlockAllCharacters => charactersController?.isUnlockAllCharacters ?? false;
    public static Character? LastUnlockedCharacter => GetDatabase().GetLastUnlockedCharacter();
    public static Character? NextCharacterToUnlock => GetDatabase().GetNextCharacterToUnlock();

    /// <summary>The player's robot does not exist yet; it takes the selection when it is spawned.</summary>
    public void Initialise()
    {
        charactersController = this;
        database.Initialise();
        characterSave = SaveController.GetSaveObject<CharacterGlobalSave>("characters");

        SelectedCharacter =
            GetCharacter(characterSave.SelectedCharacterType) is { } stored && stored.IsUnlocked()
                ? stored
                : GetCharacter(DEFAULT_CHARACTER_TYPE)
                    ?? GetCharacter(CharacterType.Character_Halvor)
                    ?? database.Characters[0];

        var steps = database.Characters.SelectMany(character => character.Upgrades);
        KeyUpgrades = [.. steps.Where(step => step.Stats.KeyUpgradeNumber != -1)];
        BasePower = (int)(KeyUpgrades.LastOrDefault(step => step.Stats.KeyUpgradeNumber == 0)?.Stats.BonusPower ?? 0);
    }

    public static CharactersDatabase GetDatabase() => charactersController?.database ?? throw NotInitialised();

    public static Character? GetCharacter(CharacterType type) =>
        GetDatabase().Characters.ElementAtOrDefault(GetCharacterIndex(type));

    /// <summary>-1 for a robot that the roster lacks.</summary>
    public static int GetCharacterIndex(CharacterType type) =>
        Array.FindIndex(GetDatabase().Characters, character => character.Type == type);

    public static bool IsCharacterUnlocked(CharacterType type) => GetCharacter(type)?.IsUnlocked() ?? false;

    public static void SelectCharacter(CharacterType type)
    {
        if (SelectedCharacter.Type == type || GetCharacter(type) is not { } character)
            return;

        SelectedCharacter = character;
        characterSave.SelectedCharacterType = type;
        SaveController.MarkAsSaveIsRequired();

        Dress(character);
        UIGeneralPowerIndicator.UpdateText(highlight: false);
        OnCharacterSelectedEvent?.Invoke(type, character);
    }

    /// <summary>Previews a robot, stats and all, until <see cref="ResetGraphics"/>.</summary>
    public static void TestGrahphics(CharacterType type)
    {
        if (GetCharacter(type) is { } character)
            Dress(character);
    }

    /// <summary>Dresses the player's robot as the selected one again.</summary>
    public static void ResetGraphics()
    {
        Dress(SelectedCharacter);
        OnCharacterSelectedEvent?.Invoke(SelectedCharacter.Type, SelectedCharacter);
    }

    internal static void OnCharacterUpgraded(Character character)
    {
        AudioController.PlaySound(AudioController.Sounds.upgrade);
        UIGeneralPowerIndicator.UpdateText(highlight: false);
        OnCharacterUpgradedEvent?.Invoke(character.Type, character);
    }

    private static void Dress(Character character)
    {
        var robot = CharacterBehaviour.Current;
        robot?.SetStats(character.GetCurrentUpgrade().Stats);
        robot?.SetGraphics(character.GetCurrentStage().Prefab, playParticle: false, playAnimation: false);
    }

    private static InvalidOperationException NotInitialised() => new("The roster has not been initialised.");
}
