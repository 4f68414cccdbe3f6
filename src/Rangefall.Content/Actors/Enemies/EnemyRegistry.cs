/*
 * Checks the hand-written lists of enemies and bosses against EnumType's members and the map's
 * symbols, and throws a ContentException at the first fault. Check first counts the entries of
 * each type over both lists, then looks for clashes among the enemies' letters. Unlisted words the
 * error for a row that is in the wrong table, and shares its advice with Check through WhereToAdd.
 */
using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>Holds the lists of enemies and bosses to every member of <see cref="EnemyType"/>, each once.</summary>
public static class EnemyRegistry
{
    public static void Check() => Check(EnemyKinds.All, BossKinds.All);

    /// <summary>
    /// Takes the lists as arguments, so it can also be run on lists other than the real ones.
    /// </summary>
    public static void Check(EnemyKind[] enemies, BossKind[] bosses)
    {
        // Both lists go into one, so a type that is listed as an enemy and as a boss counts twice
        // and fails below.
        EnemyType[] listed = [.. enemies.Select(kind => kind.Type), .. bosses.Select(kind => kind.Type)];
        foreach (var type in Enum.GetValues<EnemyType>())
        {
            var count = listed.Count(other => other == type);
            // Zero is tested before the test for exactly one, so that a forgotten type gets advice
            // on where to add it and not the message about duplicates.
            Assure(count > 0, EnemyKinds.File, type, $"no entry has it: {WhereToAdd}");
            Assure(count == 1, EnemyKinds.File, type, "it has more than one entry in EnemyKinds.All and BossKinds.All");
        }

        foreach (var kind in enemies)
        {
            // First can't come up empty, since the entry matches itself. If it finds an earlier
            // entry instead, that one owns the letter and this one is the duplicate.
            var first = enemies.First(other => other.Letter == kind.Letter);
            Assure(first == kind, EnemyKinds.File, kind.Type, $"'{kind.Letter}' draws {first.Type} already");
            Assure(
                char.IsLower(kind.Letter) || kind.Letter == MapLegend.Mine,
                EnemyKinds.File,
                kind.Type,
                $"its letter '{kind.Letter}' must be a small one, as the capital draws its elite"
            );
            // A character without a capital stays as it is, and both lookups below then ask for
            // the same symbol.
            var elite = char.ToUpperInvariant(kind.Letter);
            if (MapLegend.Symbols.TryGetValue(kind.Letter, out var drawn))
                Assure(false, EnemyKinds.File, kind.Type, TakenByTheMap($"its letter '{kind.Letter}'", drawn));
            if (MapLegend.Symbols.TryGetValue(elite, out drawn))
                Assure(
                    false,
                    EnemyKinds.File,
                    kind.Type,
                    TakenByTheMap($"the capital of its letter, '{elite}', which draws its elite,", drawn)
                );
        }
    }

    /// <summary>Why a table may not have a row for <paramref name="type"/>.</summary>
    internal static string Unlisted(EnemyType type) =>
        BossKinds.Of(type) is not null ? $"a boss: its row belongs in {BossCatalogue.TablePath}"
        : EnemyKinds.Of(type) is not null ? $"no boss: its row belongs in {EnemyCatalogue.TablePath}"
        : $"no entry has it: {WhereToAdd}";

    private static string TakenByTheMap(string letter, string drawn) =>
        $"{letter} is taken by the map for {drawn} (src/Rangefall.Content/{MapLegend.File}): "
        + "give it a letter of its own";

    private static string WhereToAdd =>
        $"add one to EnemyKinds.All ({EnemyKinds.File}), or for a boss to BossKinds.All ({BossKinds.File})";

    /// <summary>
    /// The reason is built before the call even when the check holds, so it must not depend on the
    /// check having failed.
    /// </summary>
    private static void Assure(bool holds, string file, EnemyType type, string reason)
    {
        if (!holds)
            throw ContentException.InCode(file, $"{type}", reason);
    }
}
