using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Actors.Characters;

/// <summary>The progress of one robot.</summary>
public sealed class CharacterSave : ISaveObject
{
    /// <summary>The current step, counted from 1.</summary>
    public int UpgradeLevel = 1;
    public string CharacterName = "";
    public bool IsUnlockSuccess;

    public void Flush() { }
}

/// <summary>Which robot the player has chosen.</summary>
public sealed class CharacterGlobalSave : ISaveObject
{
    public CharacterType SelectedCharacterType = CharacterType.Character_Halvor;

    public void Flush() { }
}
