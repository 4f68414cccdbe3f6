namespace Quenta.Rangefall.Content.Loading;

/// <summary>Holds a list of kinds in the code to the members of its enum.</summary>
public static class KindList
{
    /// <summary>Each member has exactly one entry; with <paramref name="inOrder"/>, also in the enum's order.</summary>
    public static void CheckEachOnce<TKind, TKey>(
        TKind[] kinds,
        Func<TKind, TKey> key,
        string file,
        string list,
        bool inOrder = false
    )
        where TKey : struct, Enum
    {
        var (listed, members) = (kinds.Select(key).ToArray(), Enum.GetValues<TKey>());
        foreach (var member in members)
        {
            var count = listed.Count(other => other.Equals(member));
            Assure(count > 0, member, $"no entry has it: add one to {list}.All");
            Assure(count == 1, member, $"it has more than one entry in {list}.All");
        }

        foreach (var (index, member) in listed.Index())
        {
            Assure(Enum.IsDefined(member), member, $"it is no member of {typeof(TKey).Name}");
            Assure(
                !inOrder || member.Equals(members[index]),
                member,
                $"saves store these by position, so entry {index + 1} of {list}.All must be {members[index]}"
            );
        }

        void Assure(bool holds, TKey member, string reason)
        {
            if (!holds)
                throw ContentException.InCode(file, $"{member}", reason);
        }
    }

    /// <summary>The entry of <paramref name="member"/>, or the fault that names the list to add it to.</summary>
    public static TKind Find<TKind, TKey>(TKind[] kinds, Func<TKind, TKey> key, TKey member, string file, string list)
        where TKind : class
        where TKey : struct, Enum =>
        Array.Find(kinds, kind => key(kind).Equals(member))
        ?? throw ContentException.InCode(file, $"{member}", $"no entry has it: add one to {list}.All");
}
