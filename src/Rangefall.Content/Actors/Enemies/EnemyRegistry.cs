using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Worlds.Levels;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>Holds the lists of enemies and bosses to every member of <see cref="EnemyType"/>, each once.</summary>
public static class EnemyRegistry
{
    public static void Check()
    {
        var kinds = EnemyKinds.All.Select(kind => kind.Type).Concat(BossKinds.All.Select(kind => kind.Type)).ToArray();
        foreach (var type in Enum.GetValues<EnemyType>())
        {
            var count = kinds.Count(kind => kind == type);
            if (count != 1)
                throw ContentException.InCode(
                    count == 0 ? EnemyKinds.File : (BossKinds.Of(type) is null ? EnemyKinds.File : BossKinds.File),
                    $"{type}",
                    count == 0
                        ? $"no entry has it: add one to EnemyKinds.All, or to BossKinds.All in {BossKinds.File} for a boss"
                        : $"it has {count} entries among EnemyKinds.All and BossKinds.All: keep one"
                );
        }

        foreach (var kind in EnemyKinds.All)
            Assure(
                char.IsLower(kind.Letter) || kind.Letter == MapLegend.Mine,
                kind,
                $"its letter '{kind.Letter}' must be a small letter, as its capital draws its elite"
            );
        foreach (var letter in EnemyKinds.All.GroupBy(kind => kind.Letter).Where(group => group.Count() > 1))
            Assure(false, letter.Last(), $"'{letter.Key}' is the letter of {letter.First().Type} already");
        foreach (
            var kind in EnemyKinds.All.Where(kind => MapLegend.IsBare(kind.Letter) || kind.Letter == MapLegend.Exit)
        )
            Assure(false, kind, $"'{kind.Letter}' draws something else in the maps");
    }

    /// <summary>Why a table may not have a row for <paramref name="type"/>.</summary>
    internal static string Unlisted(EnemyType type) =>
        BossKinds.Of(type) is not null ? $"a boss: its row belongs in {BossCatalogue.TablePath}"
        : EnemyKinds.Of(type) is not null ? $"no boss: its row belongs in {EnemyCatalogue.TablePath}"
        : $"no entry has it: add one to EnemyKinds.All in src/Rangefall.Content/{EnemyKinds.File}, or to BossKinds.All";

    private static void Assure(bool holds, EnemyKind kind, string reason)
    {
        if (!holds)
            throw ContentException.InCode(EnemyKinds.File, $"{kind.Type}", reason);
    }
}
