using System.Text;

namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>Questions about an enumeration's declared members.</summary>
public static class EnumUtils
{
    public static T GetDefaultEnum<T>()
        where T : struct, Enum => Enum.GetValues<T>()[0];

    public static T GetRandomEnum<T>()
        where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    public static bool IsEnumValid<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value);

    /// <summary>A member's words as a player reads them: VitalCore and Nano_ArmorSuit give "Vital Core", "Nano Armor Suit".</summary>
    public static string SpacedName(Enum value)
    {
        var words = new StringBuilder();
        foreach (var letter in $"{value}")
        {
            if (char.IsUpper(letter) && words.Length > 0 && words[^1] != ' ')
                words.Append(' ');
            if (letter != '_')
                words.Append(letter);
            else if (words.Length > 0 && words[^1] != ' ')
                words.Append(' ');
        }

        return words.ToString();
    }
}
